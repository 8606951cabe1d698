/*
 * Paints one gift's stand, icon and amount from its table record and the state that the caller
 * passes in.
 */
namespace Plumora.Game.MiniGame;

/// <summary>One stop on the gift track.</summary>
public sealed class UIGiftItem : Component
{
    const float iconPos_1 = 92.5f, iconPos_2 = 75.5f;
    const float textPos_1 = 35, textPos_2 = 18;

    public required Puppet stand;
    public required Image giftIcon;
    public required Label giftAmount;

    public int giftID { get; private set; }

    public GiftState giftState { get; private set; }

    public void RefreshUI(MGGiftData data, GiftState state)
    {
        var isTrackComplete = Manager.Instance.IsCompleteMiniGame;
        giftID = data.giftID;
        // CollectGift leaves CurrentProgressID on the last gift once the track is complete, so the
        // index alone cannot tell that this gift is collected. The flag therefore overrides the
        // passed state.
        giftState = isTrackComplete ? GiftState.Pass : state;
        (stand.Skin, giftIcon.Alpha) = giftState switch
        {
            GiftState.Locked => ("1", 0.55f),
            GiftState.Pass => ("2", isTrackComplete ? 1 : 0.35f),
            _ => ("3", 1),
        };

        var isActive = giftState == GiftState.Active;
        giftIcon.Sprite = Manager.Instance.IconOf(data);
        // A locked gift of 3 puts its icon at 92.5; a gift of 1, or the active one, at 75.5.
        giftIcon.Node.At(0, isActive || data.amount == 1 ? iconPos_2 : iconPos_1);
        giftAmount.Text = $"{data.amount}";
        giftAmount.Alpha = isActive ? 1 : 0.5f;
        giftAmount.Node.At(0, isActive ? textPos_2 : textPos_1);
    }
}
