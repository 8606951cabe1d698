namespace Plumora.Game.Shop;

/// <summary>The way in which the shop asks for a video.</summary>
static class RewardedVideo
{
    /// <param name="reward">Runs only when it has been earned, once the game has its sound back.</param>
    public static void Show(string placement, Action reward, params LogParameter[] logs) => Kernel.Resolve<AdsManager>()?.ShowVideoAds(
        () =>
        {
            GameController.Instance.OnResetAudio();
            reward();
        },
        placement,
        logs);
}
