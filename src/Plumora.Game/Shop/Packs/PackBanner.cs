/*
 * Draws the shop's pack banner and opens the pack's popup from it. New data arrives by two ways:
 * PackBanner listens for ON_CHANGE_SALE_PACK itself, and BannerInShopController calls Init after
 * ButtonSaleIngame has decided on a pack or when it is enabled. Only the controller switches the
 * banner's node on or off.
 */
namespace Plumora.Game.Shop;

/// <summary>The banner at the top of the shop's pack tab.</summary>
public sealed class PackBanner : Component
{
    public required Image imagePromo;
    public required IReadOnlyList<PackSaleTextContent> packSaleTextContent;

    PackId packId;

    public void Init(SalePackInitData data)
    {
        packId = data.packId;
        imagePromo.Sprite = data.spriteBanner;
        PackSaleTextContent.SetActiveTextContent(packSaleTextContent, packId);
    }

    public void OnClickPackButton()
    {
        GameController.Instance.EScreen = EScreenName.SalePackPopup;
        SoundManager.Click();
        UIPopupController.Instance.DoHidePopup(PopupId.Shop, doFadeOut: false);
        // The packId is read when this callback runs, not at the click, so an Init in between
        // changes which pack opens.
        After.Game(0, () =>
        {
            UI_PackPopUp.Open(packId, doFadeIn: false);
            EventDispatcher.Instance.Emit(Evt.ON_INIT_SALE_PACK, true);
        }).DiesWith(this);
    }

    protected override void Awake() => this.Listen<SalePackInitData>(Evt.ON_CHANGE_SALE_PACK, Init);
}

/// <summary>Keeps the shop's banner on the pack that the offers show, and hides it when there is none.</summary>
public sealed class BannerInShopController(PackBanner banner) : Component
{
    protected override void Start() => ButtonSaleIngame.OnChangeSale += UpdateBanner;

    protected override void OnEnable() => UpdateBanner();

    protected override void OnDestroy() => ButtonSaleIngame.OnChangeSale -= UpdateBanner;

    void UpdateBanner()
    {
        var shop = ShopSkinsController.Instance;
        // The offer is null for a claimed pack as well as for one that is not in packList.
        var offer = shop.IsOnOffer(shop.packInShop) ? shop.GetSalePackInitData(shop.packInShop) : null;
        banner.Node.Active = offer is not null;
        if (offer is not null)
        {
            banner.Init(offer);
        }
    }
}
