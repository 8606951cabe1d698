namespace Plumora.Game.Shop;

/// <summary>The way in which the shop shows a rewarded video.</summary>
static class ShopVideo
{
    /// <param name="reward">Runs only when it has been earned, once the game has its sound back.</param>
    public static void Show(string placement, Action reward, params LogParameter[] logs)
    {
        Kernel.Resolve<AdsManager>()?.ShowVideoAds(Earn, placement, logs);

        void Earn()
        {
            GameController.Instance.OnResetAudio();
            reward();
        }
    }
}
