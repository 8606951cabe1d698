/*
 * Answers every query with a fixed value and ignores every command, so that a subclass has to say
 * only when it is chosen and whether it reports ready.
 */
namespace Plumora.Sdk.Ads;

/// <summary>Holds the place of a network that the game does not use: it loads and shows nothing.</summary>
public abstract class AdsInstancePlaceholder : AdsInstance
{
    /// <summary>
    /// Independent of the Initialized property; a subclass that is to report ready must set that
    /// and ConsentReady, then call CheckInitialized.
    /// </summary>
    public override bool IsInitialized() => true;

    public override bool IsVideoAdsReady() => false;

    public override bool IsInterstitialReady() => false;

    /// <summary>
    /// Makes SwitchNativeBanner refuse the swap and return false.
    /// </summary>
    public override bool IsNativeReady() => false;

    public override bool BannerIsShowing() => false;

    public override bool IntersIsShowing() => false;

    public override bool VideoIsShowing() => false;

    public override void ShowVideoAds() { }

    public override void LoadVideoAds() { }

    public override void ShowInterstitial(bool isOnFocus) { }

    public override void CheckShowBanner() { }

    public override void DestroyBanner() { }

    public override void HideBanner() { }

    public override void ShowBanner() { }

    public override void HideNativeBanner() { }

    public override void ShowNativeBanner() { }

    public override void RequestNewAds() { }

    public override void ShowDebugger() { }
}
