/*
 * Opens the shop and, when it closes, uses Game.saveScreen to decide where the player lands.
 * ShowPopup raises Game.showPopupShop and opens the pack tab, and HidePopup lowers the flag again.
 * ClosePopup either goes back to the board or steps aside and reopens the popup that
 * ConvertEscreenToPopupType finds for the saved screen.
 */
namespace Plumora.Game.Screens;

/// <summary>The frame of the shop. It leads back to whatever it was opened from.</summary>
public sealed class UIPopupShop : UIPopupBase
{
    public required ShopPopUp PopupShopTab;

    public override PopupId Index => PopupId.Shop;

    /// <summary>
    /// The ExtraBooster arm is a numeric range, so it depends on the order of EScreenName: a member
    /// placed between its two ends maps there too. None means that the screen has no popup to
    /// reopen.
    /// </summary>
    public static PopupId ConvertEscreenToPopupType(EScreenName eScreenName) => eScreenName switch
    {
        EScreenName.SettingPopup => PopupId.Settings,
        EScreenName.ShopPopup => PopupId.Shop,
        EScreenName.PopupPolicy => PopupId.Policy,
        EScreenName.ProgressPopup or EScreenName.ProgressCompletePopup => PopupId.Progress,
        EScreenName.RetryPopup => PopupId.Retry,
        EScreenName.SalePackPopup => PopupId.SalePack,
        EScreenName.RatePopup => PopupId.Rating,
        EScreenName.MinigamePopup or EScreenName.MinigamePlay => PopupId.Minigame,
        >= EScreenName.PopupExtraMoreBranch and <= EScreenName.PopupExtraRemoveClock => PopupId.ExtraBooster,
        EScreenName.PopupMoreMove => PopupId.MoreMove,
        EScreenName.PopupOutOfMove => PopupId.OutOfMove,
        EScreenName.PopupFail => PopupId.Fail,
        EScreenName.PopupComplete => PopupId.Complete,
        _ => PopupId.None,
    };

    public override void ShowPopup(bool doFadeIn)
    {
        base.ShowPopup(doFadeIn);
        BoosterController.instance.DestroyHand();
        Game.showPopupShop = true;
        PopupShopTab.OnClickTabPackButton(isAuto: true);
        Game.EScreen = EScreenName.ShopPopup;
    }

    public override void HidePopup(bool doFadeOut)
    {
        base.HidePopup(doFadeOut);
        Node.Active = Game.showPopupShop = false;
    }

    public void ClosePopup()
    {
        var origin = Game.saveScreen;
        // SalePackPopup has an entry in the map, but it is caught here first and leads to the
        // board.
        if (origin is EScreenName.none or EScreenName.ShopPopup or EScreenName.SalePackPopup)
        {
            BackToBoard();
            EventTracking.LogEventShowShop("close");
            return;
        }

        SoundManager.Click();
        StepAside();
        Game.EScreen = origin;
        if (ConvertEscreenToPopupType(origin) is var popup and not PopupId.None)
        {
            // Without the fade-in, UIPopupProgress brings back the board that was up instead of
            // replaying the win.
            popupCtr.DoShowPopup(popup, doFadeIn: false);
        }
        else
        {
            popupCtr.FadeOutPanelBG();
        }
    }

    public void ResetAllDeal() => ShopSkinsController.Instance.ResetAllDeal();
}
