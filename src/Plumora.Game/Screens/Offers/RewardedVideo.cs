namespace Plumora.Game.Screens;

/// <summary>Shows the video of an offer.</summary>
static class RewardedVideo
{
    /// <summary>Whether there is one to show. When there is not, the player is told.</summary>
    public static bool CheckReady() => NotifyController.instance.CheckVideoLoaded();

    public static void Show(string placement, LogParameter parameter, Action onReward) =>
        Kernel.Resolve<AdsManager>()?.ShowVideoAds(onReward, placement, parameter);

    public static void OfferBooster(EBooster kind, Action onReward)
    {
        if (CheckReady())
        {
            Show("get_booster", new("reward_booster", $"{kind}"), () =>
            {
                onReward();
                EventTracking.LogEventAppflyerShowVideoBooster();
            });
        }
    }
}
