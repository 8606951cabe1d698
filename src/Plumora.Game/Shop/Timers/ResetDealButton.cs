namespace Plumora.Game.Shop;

/// <summary>Draws new deals for one tab, for a video.</summary>
public sealed class ResetDealButton : Component
{
    public required TabShop tabShop;

    /// <summary>The tab shows the season's deals, which cannot be drawn again.</summary>
    public bool IsEvent { get; set; }

    public void OnClickButton()
    {
        SoundManager.Click();
        if (RewardedVideo.CheckReady())
        {
            var shop = ShopSkinsController.Instance;
            var reward = new LogParameter("reward_shop", $"reset_{shop.CurrentTab}");
            ShopVideo.Show($"get_deal_{shop.CurrentTab}", () => shop.ResetDeal(tabShop), reward);
        }
    }
}
