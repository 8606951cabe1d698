namespace Plumora.Game.Shop;

/// <summary>The frame of the sale-pack popup. However it was opened, it leads on to the shop's pack tab.</summary>
public sealed class UI_PackPopUp : UIPopupBase
{
    public override PopupId Index => PopupId.SalePack;

    public bool IsOpenFromShop { get; set; }

    /// <summary>Shows the popup first, so that it is listening when its pack arrives.</summary>
    public static void Open(PackId packId, bool doFadeIn)
    {
        popupCtr.DoShowPopup(PopupId.SalePack, doFadeIn);
        EventDispatcher.Instance.Emit(Evt.ON_OPEN_SALE_PACK_POP_UP, ShopSkinsController.Instance.GetSalePackInitData(packId));
    }

    public override void ShowPopup(bool doFadeIn)
    {
        GameController.Instance.EScreen = EScreenName.SalePackPopup;
        base.ShowPopup(doFadeIn);
    }

    public void ClosePopup() => ShowShop();

    public void ShowShop()
    {
        SoundManager.Click();
        StepAside();
        ShopSkinsController.Instance.CurrentTab = TabShop.pack;
        popupCtr.DoShowPopup(PopupId.Shop, doFadeIn: false);
    }
}
