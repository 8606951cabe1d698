/*
 * Trades coins or a video for moves, or lets the bomb explode when the player closes the popup.
 * Both payments meet in GetReward, which adds the moves at once and hides the popup a second
 * later. Until then isWaiting shuts out closing, and the controller's shield holds back taps.
 */
namespace Plumora.Game.Screens;

/// <summary>Sells five more moves when a bomb has run down. Declining sets it off.</summary>
public sealed class UIPopupMoreMove : UIPopupBase
{
    const int Moves = 5;
    const string Item = "move_x5";

    bool isWaiting;

    public required Button btnWatchAds, btnBuy;
    public required Label txtPriceMove;

    public override PopupId Index => PopupId.MoreMove;

    static int PriceMove => RemoteConfigData.price_more_move_value;

    public override void ShowPopup(bool doFadeIn)
    {
        base.ShowPopup(doFadeIn);
        SoundManager.Instance.PlaySound(TypeAudio.eff_lose);
        InitProgress();
        Game.EScreen = EScreenName.PopupMoreMove;
    }

    public void ClickBuyMove()
    {
        SoundManager.Click();
        GetReward(isBuy: true);
    }

    public void ClickWatchAds()
    {
        SoundManager.Click();
        if (RewardedVideo.CheckReady())
        {
            RewardedVideo.Show("get_move", new("reward_more_move", Item), () =>
            {
                // Runs only once the video has earned its reward, so a video that earns none
                // leaves the popup open and its buttons usable.
                GetReward(isBuy: false);
                EventTracking.LogEventAppflyerShowVideoBooster();
            });
        }
    }

    public void ClickClose()
    {
        // Once moves have been given, closing must do nothing, or the bomb would explode despite
        // the payment.
        if (!isWaiting)
        {
            SoundManager.Click();
            HidePopup(doFadeOut: true);
            popupCtr.HoldInputDuring(After.Real(timeShowPopup, Game.GameLoseWithBoomExplode));
        }
    }

    void InitProgress()
    {
        txtPriceMove.Text = $"{PriceMove}";
        btnBuy.Interactable = Wallet.BirdCoin > PriceMove;
        // The popup is reused, and GetReward left this button off the last time moves were given.
        btnWatchAds.Interactable = true;
    }

    void GetReward(bool isBuy)
    {
        isWaiting = true;
        btnBuy.Interactable = btnWatchAds.Interactable = false;
        if (isBuy)
        {
            Wallet.MoreBirdCoin(-PriceMove, "more_move", "move", Item, timeDelay: 0);
        }

        // The moves are stored with the price, and the second that follows only lets the player see them given.
        GameModeController.instance.MoreMoveModeBoom(Moves);
        popupCtr.HoldInputDuring(After.Real(1, () =>
        {
            HidePopup(doFadeOut: true);
            After.Real(0, () => Game.EScreen = EScreenName.Ingame);
            isWaiting = false;
        }));
    }
}
