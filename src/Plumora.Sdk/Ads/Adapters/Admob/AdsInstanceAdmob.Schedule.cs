/*
 * Decides when each format is requested. Start-up goes through WaitToRequest and StartRequest,
 * RequestNewAds empties the slots first, and OnFocus acts after a long gap; all three end in
 * Schedule, which starts one delayed routine for each format.
 */
namespace Plumora.Sdk.Ads;

public partial class AdsInstanceAdmob
{
    const float ReloadDelay = 0.5f;
    const double SecondsUntilStale = 1800;

    DateTime _lastTimeFocus = Time.UtcNow;

    public override void RequestNewAds()
    {
        AdsLog.Trace("RequestNewAds");
        showBanner = true;
        // The slots are emptied before new requests are scheduled, and showBanner is set above
        // because WantsBanner refuses without it.
        banner.Reset();
        nativeBanner.Reset();
        interstitial.Reset();
        appOpen.Reset();
        rewarded.Reset();
        VideoLoaded.Invoke(false);
        Schedule(forBanner: 1, forInterstitial: 2, forAppOpen: 3, forVideo: 4);
        Kernel.AnalyticsService?.LogEvent("RequestNewAds");
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused)
        {
            return;
        }

        // The time is stamped only when focus is gained, so the gap runs from the previous gain.
        // Focus gained at minute 0, lost at 20 and regained at 31 gives 1860 seconds, more than
        // 1800, and schedules requests.
        if ((Time.UtcNow - _lastTimeFocus).TotalSeconds > SecondsUntilStale)
        {
            Schedule(forBanner: 1, forInterstitial: 5, forAppOpen: null, forVideo: 12);
        }

        _lastTimeFocus = Time.UtcNow;
    }

    IEnumerator<Wait> WaitToRequest()
    {
        yield return Wait.Frame;
        yield return Wait.Until(() => !AdsManager.WaitAtt);
        StartRequest();
    }

    void StartRequest() => Schedule(forBanner: 0.5f, forInterstitial: 1, forAppOpen: 1, forVideo: 1);

    void Schedule(float forBanner, float forInterstitial, float? forAppOpen, float forVideo)
    {
        StartRoutine(IeRequestBanner(forBanner));
        StartRoutine(IeRequestNativeBanner(1));
        StartRoutine(IeRequestInters(forInterstitial));
        // Null leaves the app-open ad out of this round.
        if (forAppOpen is { } delay)
        {
            StartRoutine(IeRequestOpenAds(delay));
        }

        StartRoutine(IeRequestReward(forVideo));
    }

    // Banners wait in game time, since none is needed under a full-screen ad.
    IEnumerator<Wait> IeRequestBanner(float delay)
    {
        // Written at the call, since this method is no iterator; IeRequestInters is one, and logs
        // after its delay.
        AdsLog.Trace("IeRequestBanner");
        return Wait.Game(delay).Then(RequestBanner);
    }

    IEnumerator<Wait> IeRequestNativeBanner(float delay)
    {
        AdsLog.Trace("IeRequestNativeBanner");
        return Wait.Game(delay).Then(RequestNativeBanner);
    }

    IEnumerator<Wait> IeRequestInters(float delay)
    {
        yield return Wait.Real(delay);
        Detail("AdsInstanceAdmob: Request Interstitial", LogType.Service);
        RequestInterstitial();
    }

    IEnumerator<Wait> IeRequestOpenAds(float delay) => Wait.Real(delay).Then(RequestOpenAds);

    IEnumerator<Wait> IeRequestReward(float delay) => Wait.Real(delay).Then(RequestRewardedAd);
}
