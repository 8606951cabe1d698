/*
 * Shows the starter pack's banner and its popup, both only while ShopSkinsController still has
 * that pack on offer. The popup takes over the game's EScreen when it opens and gives the covered
 * screen back when it closes. Closing also removes the banner if the pack is no longer to be had.
 */
namespace Plumora.Game.Shop;

/// <summary>Promotes the starter pack until it is claimed: in a banner under a win, and in an offer of its own.</summary>
public sealed class BannerSaleController : Component
{
    const float Fade = GameDefine.TIME_SHOW_POPUP;
    const float BannerDelay = 0.5f;

    static readonly RunLocal<BannerSaleController?> Current = new();

    public required Node banner, popupPack;
    public PackId packId = PackId.PACK_STARTER;

    EScreenName coveredScreen;

    public static BannerSaleController instance => Current.Value!;

    static GameController Game => GameController.Instance;

    static bool IsOnOffer => ShopSkinsController.Instance.IsOnOffer(PackId.PACK_STARTER);

    public void ShowBanerSale(bool isDelay)
    {
        // With a configured value of 5, the banner appears from CurrentLevel 4 on.
        if (IsOnOffer && Game.CurrentLevel + 1 >= RemoteConfigData.level_show_banner_value)
        {
            banner.FadeIn(Fade).Delayed(isDelay ? BannerDelay : 0);
        }
    }

    public void HideBanerSale() => banner.FadeOut(Fade);

    public void ShowPopupStarterPack()
    {
        // Opening twice would store PopupStarterPack itself as the covered screen, and closing
        // could not restore the real one. The node stays active until its fade-out ends, so a call
        // during that time is ignored too.
        if (!IsOnOffer || popupPack.Active)
        {
            return;
        }
        packId = PackId.PACK_STARTER;
        coveredScreen = Game.EScreen;
        Game.EScreen = EScreenName.PopupStarterPack;
        popupPack.FadeIn(Fade);
        SoundManager.Click();
    }

    public void ClosePopup()
    {
        // The game may have moved on behind the offer.
        if (Game.EScreen == EScreenName.PopupStarterPack)
        {
            Game.EScreen = coveredScreen;
        }
        if (!IsOnOffer)
        {
            HideBanerSale();
        }
        popupPack.FadeOut(Fade);
        SoundManager.Click();
    }

    protected override void Awake() => Current.Value = this;
}
