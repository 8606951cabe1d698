/*
 * Loads, shows and reloads the interstitial, and can show the app-open ad instead when the remote
 * value allows it. HandleOnInterstitialAdLoaded attaches the handlers to each ad as it arrives;
 * they send analytics at once and post changes of state to the main thread. Closing and failing to
 * show both pass through EndInterstitial, which schedules the next request after ReloadDelay. A
 * failed load waits for the slot's back-off instead.
 */
using Plumora.Sdk.Analytics;

namespace Plumora.Sdk.Ads;

public partial class AdsInstanceAdmob
{
    readonly AdSlot<IFullScreenAd> interstitial = new(AdFormat.Interstitial);
    readonly PlayerPrefRemoteBool useOpenAdsAsInterstitial = new(RemoteConfigKey.use_open_ads_as_interstitial, false);

    public override bool IsInterstitialReady() =>
        (useOpenAdsAsInterstitial.Value && IsOpenAdsReady()) || IsRealInterstitialReady();

    public bool IsRealInterstitialReady() => interstitial.Ad is { CanShow: true };

    public override bool IntersIsShowing() => interstitial.State == AdsState.Showing;

    public override void ShowInterstitial(bool isOnFocus)
    {
        AdsLog.Trace($"useOpenAdsAsInterstitial.Value {useOpenAdsAsInterstitial.Value}");
        // ShowOpenAds must stay last in the condition, because calling it shows the ad. When it
        // answers false, the real interstitial gets its turn.
        if (isOnFocus && useOpenAdsAsInterstitial.Value && ShowOpenAds())
        {
            return;
        }

        if (interstitial.Ad is { CanShow: true } ad)
        {
            adDurationTracker.OnAdShowedFullScreenContent();
            ad.Show();
            // OnAdsClosed in EndInterstitial is the counterpart. The app-open path returns before
            // this call and does not use EndInterstitial either.
            OnAdsShowed();
        }
    }

    public void RequestInterstitial()
    {
        var id = InterstitialId;
        if (id.Length == 0)
        {
            interstitial.State = AdsState.Failed;
            AdsLog.Trace("RequestInterstitial Fail InterstitialId=null");
        }
        else if (CanRequest(interstitial, nameof(RequestInterstitial), HandleOnInterstitialAdFailedToLoad))
        {
            Detail($"AdsInstanceAdmob: RequestInterstitial{Tail(id)}");
            LoadFullScreen(interstitial, id, HandleOnInterstitialAdLoaded, HandleOnInterstitialAdFailedToLoad);
        }
    }

    static IEnumerator<Wait> WaitToInterstitialFalse() => Wait.Real(3).Then(() => AdsManager.OpenAdsOrInterstitialOpened = false);

    void HandleOnInterstitialAdLoaded(IFullScreenAd ad)
    {
        ad.Opened += () => MainThread.Post(HandleOnInterstitialAdOpening);
        ad.Closed += () =>
        {
            // Reads the ad's response before the posted handler destroys the ad.
            interstitial.Funnel.Closed(ad);
            MainThread.Post(() => HandleOnInterstitialAdClosed(ad));
        };
        ad.FailedToShow += error =>
        {
            interstitial.Funnel.ShowFailed(ad, error);
            MainThread.Post(() => HandleOnInterstitialAdFailedToShow(error));
        };
        AdsLog.Trace($"HandleOnInterstitialAdLoaded:{Tail(InterstitialId)} event received");
        interstitial.Funnel.Loaded(ad);
    }

    void HandleOnInterstitialAdFailedToLoad(AdError? error)
    {
        interstitial.Funnel.LoadFailed(error);
        MainThread.Post(() =>
        {
            // Once MarkLoaded has put the count at 1, the next failures wait 8, 8, 16 and 32
            // seconds, up to 256.
            var delay = interstitial.BackOff();
            StartRoutine(IeRequestInters(delay));
            // A refusal without an error is still tried again; only the log lines are left out.
            if (error is not null)
            {
                var unit = Tail(InterstitialId);
                Detail($"HandleOnInterstitialAdFailedToLoad ({unit}) event received with message: {error.Response}");
                Detail($"Reload Interstitial in {delay} seconds");
            }
        });
    }

    void HandleOnInterstitialAdOpening()
    {
        // IntersIsShowing turns true here, when the ad reports that it has opened, and not when
        // Show is called.
        interstitial.State = AdsState.Showing;
        AdsManager.OpenAdsOrInterstitialOpened = true;
        Detail("HandleOnInterstitialAdOpening event received");
    }

    void HandleOnInterstitialAdClosed(IFullScreenAd ad)
    {
        EndInterstitial();
        ad.Destroy();
        Detail("HandleOnInterstitialAdClosed event received");
        StartRoutine(WaitToInterstitialFalse());
    }

    void HandleOnInterstitialAdFailedToShow(AdError? error)
    {
        // A failed show has already passed OnAdsShowed, so it needs the same ending as a closed
        // ad.
        EndInterstitial();
        interstitial.Replace(null);
        Detail($"HandleOnInterstitialAdFailedToShow event received with message: {error?.Message}");
    }

    void EndInterstitial()
    {
        OnAdsClosed();
        new TavikLogLastScreenView().Post();
        interstitial.State = AdsState.Closed;
        StartRoutine(IeRequestInters(ReloadDelay));
    }
}
