/*
 * Draws the gift track from the manager's progress and handles the collecting of a gift.
 * RefreshListGiftItems redraws the slots, the active gift and the buttons, and FillBars writes the
 * text and fills both bars, at once or over time. Nothing here follows the manager by itself, so a
 * change of its progress or diamonds must be followed by a refresh.
 */
namespace Plumora.Game.MiniGame;

// The gift track and its bar.
public sealed partial class UIPopupMinigame
{
    const float giftBoardPos_1 = 30.5f, giftBoardPos_2 = 15;

    public IReadOnlyList<UIGiftItem> listUIGiftItems = [];
    public Image progressBar = null!, progressBarGlow = null!, activeGiftIcon = null!;
    public Label progressText = null!, activeGiftAmount = null!;
    public Button collectBtn = null!, collectBtn2 = null!;
    public Node doneBtn = null!;

    /// <summary>
    /// CurrentProgressID must stay a valid index even when the track is complete, because the
    /// refresh reads this gift then too.
    /// </summary>
    MGGiftData activeGiftData => mgManager.mgGiftDatas[mgManager.CurrentProgressID];

    int Price => activeGiftData.fullProgressAmount;

    /// <param name="keepOldProgress">Leaves the bar as it is, for the diamonds that are about to fly into it.</param>
    public void RefreshListGiftItems(bool keepOldProgress)
    {
        var (reached, isComplete) = (mgManager.CurrentProgressID, mgManager.IsCompleteMiniGame);
        foreach (var (index, slot) in listUIGiftItems.Index())
        {
            // With 2 gifts reached, slots 0 and 1 are passed, slot 2 is active and the rest are
            // locked.
            var state = index < reached ? GiftState.Pass : index == reached ? GiftState.Active : GiftState.Locked;
            slot.RefreshUI(mgManager.mgGiftDatas[index], state);
        }

        ShowGift(activeGiftData, activeGiftIcon, activeGiftAmount, alone: giftBoardPos_2, overAmount: giftBoardPos_1);
        // A complete track ignores keepOldProgress and shows the price against itself, which is a
        // full bar.
        if (isComplete || !keepOldProgress)
        {
            FillBars(isComplete ? Price : mgManager.DiamondAmount, seconds: 0);
        }

        collectBtn.Interactable = collectBtn2.Interactable = !isComplete && mgManager.DiamondAmount >= Price;
        (doneBtn.Active, collectBtn.Node.Active) = (isComplete, !isComplete);
    }

    public void CollectGift()
    {
        SoundManager.Click();
        // The manager takes the gift first and hands it over for the panel; the refresh after it
        // then already shows the next one.
        ShowGiftCollectPopup(mgManager.CollectGift());
        RefreshListGiftItems(keepOldProgress: false);
        ShowTutHandCollect(false);
        ShowTutHandEmptyEgg(false);
        EventTracking.LogEventShowMiniGame("collect_rewards");
    }

    void FillBars(int diamonds, float seconds)
    {
        progressText.Text = $"{diamonds}/{Price}";
        // The cast keeps the fraction: 30 of 120 gives 0.25. A surplus such as 150 of 120 stops at
        // 1 though the text shows it in full, and a price of 0 gives a full bar instead of a
        // division by zero.
        var share = Price > 0 ? Math.Min((float)diamonds / Price, 1) : 1;
        foreach (var bar in (Image[])[progressBar, progressBarGlow])
        {
            // A fill that is still running would go on to overwrite the new value.
            bar.KillTweens();
            if (seconds > 0)
            {
                bar.FillTo(share, seconds);
            }
            else
            {
                bar.FillAmount = share;
            }
        }
    }

    /// <summary>A single gift needs no number, and its icon moves down into the room.</summary>
    void ShowGift(MGGiftData gift, Image icon, Label amount, float alone, float overAmount)
    {
        icon.Sprite = mgManager.IconOf(gift);
        icon.Node.At(0, gift.amount == 1 ? alone : overAmount);
        amount.Text = $"{gift.amount}";
        amount.Node.Active = gift.amount != 1;
    }
}
