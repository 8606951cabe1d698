/*
 * Opens the popup for the pack that a subclass names in Offered, and reports the click under that
 * pack's report name.
 */
namespace Plumora.Game.Shop;

/// <summary>A button on the board that opens a pack's popup.</summary>
public abstract class PackShortcut : Component
{
    protected static ShopSkinsController Model => ShopSkinsController.Instance;

    protected abstract PackId Offered { get; }

    public void OnClickButton()
    {
        if (!GameController.Instance.moveBirdComplete)
        {
            return;
        }
        SoundManager.Click();
        UI_PackPopUp.Open(Offered, doFadeIn: true);
        // Sent after Open has shown the popup, whose content must be listening to take it; false
        // clears IsOpenFromShop.
        EventDispatcher.Instance.Emit(Evt.ON_INIT_SALE_PACK, false);
        var name = PackNames.ReportName(Offered);
        EventTracking.LogEventClickIconShortcut(name);
        EventTracking.LogEventAppflyer("click_icon_" + name);
    }
}
