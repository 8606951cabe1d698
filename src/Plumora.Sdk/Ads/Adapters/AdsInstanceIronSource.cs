/*
 * Takes part in the start-up protocol without a network behind it, so that the service gets its
 * ready report during SetupAction.
 */
namespace Plumora.Sdk.Ads;

/// <summary>A placeholder that the remote values can choose. It reports ready at once.</summary>
public sealed class AdsInstanceIronSource : AdsInstancePlaceholder
{
    public string sdkKey = AdsSettings.Current.IronSourceKey;

    public override bool IsRemoteActive() =>
        RemoteConfigHelper.GetValueString(RemoteConfigKey.mediation_platform) == "iron_source";

    public override void SetupAction(
        int index,
        IntAction onInitialized,
        BooleanAction onVideoAdsLoaded,
        BaseAction onVideoAdsRewarded,
        BooleanAction bannerShowed,
        bool bannerShow,
        BaseAction? onPaidAd)
    {
        // CheckInitialized reports only when both are true, and it needs the index and callback
        // that the base call stores, so it comes last.
        ConsentReady = Initialized = true;
        base.SetupAction(index, onInitialized, onVideoAdsLoaded, onVideoAdsRewarded, bannerShowed, bannerShow, onPaidAd);
        CheckInitialized();
    }
}
