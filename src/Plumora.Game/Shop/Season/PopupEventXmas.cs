/*
 * Both buttons of the start popup lead to Answer, which unlocks the skins and then closes the
 * popup; they differ only in whether the skins are worn at once. Closing also plays the gifts and
 * records IsShowPopupXmas.
 */
namespace Plumora.Game.Shop;

/// <summary>The popups that open and close the December event. The first hands out its skins, however it is answered.</summary>
public sealed class PopupEventXmas : Component
{
    public required Node panel, popupEventOver;
    public required Button btnClaim, btnClose;
    public required GiftEventController giftEventController;
    public float durationFade = 0.4f;

    public void OnShowPopupStartEvent() => panel.FadeIn(durationFade);

    /// <summary>
    /// Unlocks nothing itself, so a direct call would play the gifts without handing out the skins.
    /// </summary>
    public void OnHidePopupStartEvent()
    {
        panel.FadeOut(durationFade);
        giftEventController.ShowItems();
        Prefs.SetInt("IsShowPopupXmas", 1);
        ShopSkinsController.Instance.CheckAllResetItem();
    }

    public void OnShowPopupEventOver() => popupEventOver.FadeIn(durationFade);

    public void OnHidePopupEventOver() => popupEventOver.Active = false;

    public void ClickClaim() => Answer(wearNow: true);

    public void ClickClose() => Answer(wearNow: false);

    protected override void Start()
    {
        btnClaim.Clicked += ClickClaim;
        btnClose.Clicked += ClickClose;
    }

    void Answer(bool wearNow)
    {
        // Comes first, so that CheckAllResetItem runs with the skins already unlocked.
        ShopSkinsController.Instance.UnlockSkinXmas(wearNow);
        OnHidePopupStartEvent();
    }
}
