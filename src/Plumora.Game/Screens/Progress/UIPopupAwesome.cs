/*
 * Runs the win screen for a level off the progress track. ShowPopup offers the coins of
 * Game.LastWin and wakes the board, then brings in the coin icon and, if the level allows it, the
 * video after timeShowPopup. ClickCollect or a watched video pays through CoinReward, and
 * OnNextLevel then fades, returns to the board and hands NextGame to ShowInters.
 */
namespace Plumora.Game.Screens;

/// <summary>Celebrates a won level that is not on the progress track, and pays for it.</summary>
public sealed class UIPopupAwesome : UIPopupBase
{
    public required Node firework, board;
    public required Label AweSome;
    public required CoinReward reward;

    public override PopupId Index => PopupId.Complete;

    public override void ShowPopup(bool doFadeIn)
    {
        // The board starts over even when it comes back from the shop, because it is what brings Collect in.
        board.Active = false;
        // Without a recorded win the offer is 0 coins.
        reward.Offer(Game.LastWin?.Coins ?? 0, RemoteConfigData.reward_complete_multiply_value);
        reward.AllowVideo(false);
        reward.SetAlphaIcon(false);
        base.ShowPopup(doFadeIn);
        Game.EScreen = EScreenName.PopupComplete;
        BannerSaleController.instance.ShowBanerSale(isDelay: true);

        AweSome.Alpha = 0;
        AweSome.FadeTo(1, 0.5f);
        // Waking the board starts the delay for Collect, so it has to follow Offer, which would
        // kill that delay.
        firework.Active = board.Active = true;
        After.Real(timeShowPopup, () =>
        {
            reward.SetAlphaIcon(true);
            reward.AllowVideo(CoinReward.IsVideoOffered);
        });
    }

    public override void HidePopup(bool doFadeOut)
    {
        base.HidePopup(doFadeOut);
        BannerSaleController.instance.HideBanerSale();
    }

    public void ClickCollect()
    {
        if (reward.TryCollect())
        {
            popupCtr.HoldInputDuring(After.Game(timeShowPopup + 1.5f, OnNextLevel));
        }
    }

    public void ClickWatchAds() => reward.Multiply("get_coin", "get_complete_coin", new("reward_complete", "get_coin"), () =>
    {
        popupCtr.HoldInputDuring(After.Game(timeShowPopup + 1, OnNextLevel));
        Game.OnResetAudio();
    });

    void OnNextLevel()
    {
        firework.Active = false;
        Game.FadeIn();
        popupCtr.HoldInputDuring(After.Real(GameDefine.TIME_DELAY_FADE, () =>
        {
            BackToBoard();
            Game.ShowInters("next_level", Game.NextGame);
        }));
    }
}
