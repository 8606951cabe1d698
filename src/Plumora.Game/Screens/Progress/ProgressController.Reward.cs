/*
 * Pays for a win on the progress board and leads on to the next level. FillDataPopup prepares the
 * amounts before the board's routine starts. NextLevel or a watched video then counts them in, and
 * GoOnAfterFlight gives the coins time to fly before OnNextLevel fades, hides the popup and hands
 * NextGame to ShowInters.
 */
namespace Plumora.Game.Screens;

public sealed partial class ProgressController
{
    public required CoinReward reward;

    public void NextLevel()
    {
        if (reward.TryCollect())
        {
            GoOnAfterFlight();
            SoundManager.Click();
        }
    }

    public void ClickWatchAds() =>
        reward.Multiply("get_coin", "get_complete_coin", new("reward_complete", $"coin_{reward.Multiplied}"), GoOnAfterFlight);

    // A win that completes the set is paid on the completion board instead.
    void FillDataPopup()
    {
        reward.Offer(earned.Coins, RemoteConfigData.reward_complete_multiply_value);
        // The video stays withdrawn until StartProgress has brought the board in and decides
        // whether to offer it.
        reward.AllowVideo(false);
        reward.SetAlphaIcon(false);
        if (!CompletesSet)
        {
            reward.AllowCollect(RemoteConfigData.time_delay_show_collect_value);
        }
    }

    void GoOnAfterFlight() =>
        UIPopupController.Instance.HoldInputDuring(After.Game(GameDefine.TIME_SHOW_POPUP + 1.5f, OnNextLevel));

    void OnNextLevel()
    {
        fireworks.Active = false;
        Game.FadeIn();
        Game.EScreen = EScreenName.Ingame;
        EventTracking.LogEventShowClaimProgress("next");
        UIPopupController.Instance.HoldInputDuring(After.Real(GameDefine.TIME_DELAY_FADE, () =>
        {
            UIPopupController.Instance.DoHidePopup(PopupId.Progress, doFadeOut: true);
            Game.ShowInters("next_level", Game.NextGame);
        }));
    }
}
