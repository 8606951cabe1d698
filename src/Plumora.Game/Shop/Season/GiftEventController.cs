/*
 * Start notes where each gift stands and hides it. ShowItems puts the gifts back there and grows
 * them in, and a timer then has HideItems fly them to the shop button while the mask fades. The
 * noted places allow a replay, since the flight moves the nodes themselves. Until Start has run,
 * gifts is empty.
 */
namespace Plumora.Game.Shop;

/// <summary>Shows the three December gifts, and lets them fly into the shop's button.</summary>
public sealed class GiftEventController : Component
{
    const float ArrivalScale = 0.2f;

    public required Node imageBird, imageBg, imageBranch, mask;
    public required ShopButton btnShop;
    public float durationScaleIn = 0.2f;
    public float delay = 0.5f;
    public float durationMove = 0.5f;

    (Node Image, Vector2 Place)[] gifts = [];

    public void ShowItems()
    {
        // Ends an earlier showing's fade and its waiting HideItems, which would otherwise switch
        // the mask off during this one.
        mask.KillTweens();
        (mask.Alpha, mask.Active) = (1, true);
        SoundManager.Instance.PlaySound(TypeAudio.BG_Win);
        SoundManager.Instance.PlaySound(TypeAudio.booster_appear);
        Array.ForEach(gifts, gift => ShowItem(gift.Image, gift.Place));
        // With the default values the flight begins after 0.2 + 0.5 = 0.7 seconds.
        After.Real(durationScaleIn + delay, HideItems).Targeting(mask);
    }

    protected override void Start()
    {
        gifts = Array.ConvertAll([imageBird, imageBg, imageBranch], image => (image.Hidden(), image.Offset));
        mask.Active = false;
    }

    void HideItems()
    {
        mask.FadeTo(0, durationMove).OnComplete(() =>
        {
            btnShop.PlayEffect();
            mask.Active = false;
        });
        Array.ForEach(gifts, gift => HideItem(gift.Image, btnShop.Node.Position));
    }

    void ShowItem(Node image, Vector2 place) => image.At(place).GrowIn(durationScaleIn);

    void HideItem(Node image, Vector2 goal)
    {
        image.KillTweens();
        image.ScaleTo(ArrivalScale, durationMove).Eased(Ease.Linear);
        image.MoveTo(goal, durationMove).Eased(Ease.InQuad).OnComplete(() =>
        {
            SoundManager.Instance.PlaySound(TypeAudio.coin_collect);
            image.Active = false;
        });
    }
}
