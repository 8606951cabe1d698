/*
 * Passes banner calls on to the adapters in _readyAdsInstances, so a call made before any has
 * reported does nothing.
 */
namespace Plumora.Sdk.Ads;

public partial class AdsManager
{
    public void StartEnableBanner()
    {
        // Cleared before the check, because adapters request no banners while it is set.
        NotShowBanner = false;
        CheckShowBanner();
    }

    /// <summary>Requests whichever banner is neither loaded nor loading.</summary>
    public void CheckShowBanner() => _readyAdsInstances.ForEach(ads => ads.CheckShowBanner());

    /// <summary>
    /// Turns on showBanner for each adapter before its check, but leaves the shared NotShowBanner
    /// as it is.
    /// </summary>
    public void RequestBannerForce() => _readyAdsInstances.ForEach(ads =>
    {
        ads.showBanner = true;
        ads.CheckShowBanner();
    });

    public void DestroyBanner() => _readyAdsInstances.ForEach(ads => ads.DestroyBanner());

    public void HideBanner() => _readyAdsInstances.ForEach(ads => ads.HideBanner());

    public void ShowBanner() => _readyAdsInstances.ForEach(ads => ads.ShowBanner());

    public void HideNative() => _readyAdsInstances.ForEach(ads => ads.HideNativeBanner());

    /// <summary>Swaps the first adapter's banner for its medium rectangle, or back.</summary>
    public void SwitchBanner(bool toNative) => _readyAdsInstances.FirstOrDefault()?.SwitchNativeBanner(toNative);

    /// <summary>
    /// One adapter with a visible banner is enough.
    /// </summary>
    public bool IsBannerShowing() => _readyAdsInstances.Exists(ads => ads.BannerIsShowing());
}
