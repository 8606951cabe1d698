/*
 * Loads, shows and reloads the app-open ad, which ShowInterstitial may also use in place of an
 * interstitial. A failed load waits for the slot's growing back-off, while a closed ad or a failed
 * show waits for ReloadDelay. The ad's callbacks are posted to the main thread before they change
 * the slot. AdsManager.OpenAdsOrInterstitialOpened goes up when the ad opens and down three real
 * seconds after it closes.
 */
namespace Plumora.Sdk.Ads;

public partial class AdsInstanceAdmob
{
    readonly AdSlot<IFullScreenAd> appOpen = new(AdFormat.AppOpen);

    public bool IsOpenAdsReady() => appOpen.Ad is { CanShow: true };

    /// <summary>Shows the app-open ad if there is one. Unlike an interstitial, it leaves the game's clock alone.</summary>
    public bool ShowOpenAds()
    {
        // The state check refuses a second show while the ad is up. Answering false lets
        // ShowInterstitial go on to a real interstitial.
        if (appOpen.Ad is not { CanShow: true } ad || appOpen.State == AdsState.Showing)
        {
            return false;
        }

        // The handlers must be in place before Show, or an early opening or failure would go
        // unheard.
        ad.Opened += () => MainThread.Post(HandleOnOpenAdsOpened);
        ad.FailedToShow += error => MainThread.Post(() => HandleOnOpenAdsFailedToShow(error));
        ad.Closed += () =>
        {
            Log.Info("Closed app open ad");
            MainThread.Post(() => HandleOnOpenAdsClosed(ad));
        };
        Log.Info("show open ads");
        ad.Show();
        return true;
    }

    public void RequestOpenAds()
    {
        var id = OpenId;
        if (id.Length == 0)
        {
            appOpen.State = AdsState.Failed;
            AdsLog.Trace("RequestOpenAds Fail OpenId null");
        }
        else if (CanRequest(appOpen, nameof(RequestOpenAds), HandleOnOpenAdFailedToLoad))
        {
            Detail("AdsInstanceAdmob: RequestOpenAds");
            LoadFullScreen(appOpen, id, HandleOnOpenAdLoaded, HandleOnOpenAdFailedToLoad);
        }
    }

    static IEnumerator<Wait> waitToOpenFalse()
    {
        Log.Info("The app-open ad is over");
        return WaitToInterstitialFalse();
    }

    void HandleOnOpenAdLoaded(IFullScreenAd _) => Detail($"HandleOnOpenAdLoaded event received: {Tail(OpenId)}");

    void HandleOnOpenAdFailedToLoad(AdError? error)
    {
        appOpen.Funnel.LoadFailed(error);
        MainThread.Post(() =>
        {
            // From a fresh slot the fourth failure waits 1 << 4 = 16 seconds, and the eighth and
            // later ones 1 << 8 = 256.
            var delay = appOpen.BackOff();
            StartRoutine(IeRequestOpenAds(delay));
            Detail($"HandleOnOpenAdFailedToLoad ({Tail(OpenId)})  event received with message: {Reason(error)}");
            Detail($"Reload OpenAds in {delay} seconds");
        });
    }

    void HandleOnOpenAdsOpened()
    {
        appOpen.State = AdsState.Showing;
        AdsManager.OpenAdsOrInterstitialOpened = true;
        Detail("HandleOnOpenAdsOpened event received");
    }

    void HandleOnOpenAdsClosed(IFullScreenAd ad)
    {
        appOpen.State = AdsState.Closed;
        Detail("HandleOnOpenAdsClosed event received");
        ad.Destroy();
        StartRoutine(IeRequestOpenAds(ReloadDelay));
        StartRoutine(waitToOpenFalse());
    }

    void HandleOnOpenAdsFailedToShow(AdError? error)
    {
        appOpen.Replace(null);
        appOpen.State = AdsState.Closed;
        // Only failed loads lengthen the wait; a failed show leaves the retry count alone.
        StartRoutine(IeRequestOpenAds(ReloadDelay));
        Detail($"The app-open ad failed to show: {Reason(error)}");
    }
}
