/*
 * Runs the rewarded video through its cycle: request, load, show, reward, close and the next
 * request. RequestRewardedAd hands over to LoadFullScreen, HandleRewardedAdLoaded attaches the
 * events of the loaded ad, and each way a cycle can end schedules IeRequestReward again. Handlers
 * pass on the ad they were attached to, so funnel events name that ad even if the slot has moved
 * on.
 */
using Plumora.Sdk.Analytics;

namespace Plumora.Sdk.Ads;

public partial class AdsInstanceAdmob
{
    readonly AdSlot<IFullScreenAd> rewarded = new(AdFormat.Rewarded);

    // The state lags a frame or two behind a show, so the ad itself is asked too.
    public override bool IsVideoAdsReady() => rewarded is { Ad.CanShow: true, State: AdsState.Loaded };

    public override bool VideoIsShowing() => rewarded.State == AdsState.Showing;

    /// <summary>Does nothing: videos are loaded by the schedule.</summary>
    public override void LoadVideoAds() { }

    public override void ShowVideoAds()
    {
        // Without an ad that can be shown the call does nothing, and no callback tells the caller
        // so.
        if (rewarded.Ad is { CanShow: true } ad)
        {
            adDurationTracker.OnAdShowedFullScreenContent();
            ad.Show(() => HandleUserEarnedReward(ad));
        }
    }

    public void RequestRewardedAd()
    {
        var id = VideoId;
        if (id.Length == 0)
        {
            // Ends here without a retry, unlike a failed load.
            rewarded.State = AdsState.Failed;
            AdsLog.Trace("RequestRewardedAd Fail VideoId null");
        }
        else if (CanRequest(rewarded, nameof(RequestRewardedAd), HandleOnRewardAdFailedToLoad))
        {
            Detail("AdsInstanceAdmob: CreateAndLoadRewardedAd");
            LoadFullScreen(rewarded, id, HandleRewardedAdLoaded, HandleOnRewardAdFailedToLoad);
        }
    }

    static IEnumerator<Wait> WaitToRewardFalse() => Wait.Real(3).Then(() => AdsManager.VideoOpened = false);

    void HandleRewardedAdLoaded(IFullScreenAd ad)
    {
        // Opened is posted as a whole, while the other two handlers run on the event's thread,
        // send their funnel event and post the rest themselves.
        ad.Opened += () => MainThread.Post(HandleRewardedAdsOpened);
        ad.Closed += () => HandleRewardedAdClosed(ad);
        ad.FailedToShow += error => HandleOnRewardAdFailedToShow(ad, error);
        Detail($"HandleRewardedAdLoaded{Tail(VideoId)} - Rewarded video loaded:{ad.CanShow}");
        VideoLoaded.Invoke(true);
        rewarded.Funnel.Loaded(ad);
    }

    /// <summary>
    /// LoadFullScreen calls this on the network's thread, so the whole body is posted.
    /// </summary>
    void HandleOnRewardAdFailedToLoad(AdError? error) => MainThread.Post(() =>
    {
        var delay = rewarded.BackOff();
        StartRoutine(IeRequestReward(delay));
        Detail($"HandleOnRewardAdFailedToLoad ({Tail(VideoId)})  event received with message: {Reason(error)}");
        Detail($"Reload Rewarded in {delay} seconds");
        rewarded.Funnel.LoadFailed(error);
    });

    void HandleRewardedAdsOpened()
    {
        Detail("HandleRewardedAdsOpened", LogType.Service);
        rewarded.State = AdsState.Showing;
        // Tells listeners that no video is ready until the next load reports true.
        VideoLoaded.Invoke(false);
    }

    void HandleUserEarnedReward(IFullScreenAd ad)
    {
        // Only the funnel event depends on the kernel; the player's reward below is given either
        // way.
        if (Kernel.IsReady())
        {
            rewarded.Funnel.Rewarded(ad);
        }

        MainThread.Post(() =>
        {
            Detail("HandleUserEarnedReward");
            VideoRewarded.Invoke();
        });
    }

    void HandleRewardedAdClosed(IFullScreenAd ad)
    {
        if (Kernel.IsReady())
        {
            rewarded.Funnel.Closed(ad);
        }

        MainThread.Post(() =>
        {
            new TavikLogLastScreenView().Post();
            Detail("HandleRewardedAdClosed", LogType.Service);
            rewarded.State = AdsState.Closed;
            // The next request starts after 0.5 real seconds, while VideoOpened falls only after
            // 3, so loading may already be under way when the flag changes.
            StartRoutine(IeRequestReward(ReloadDelay));
            StartRoutine(WaitToRewardFalse());
        });
    }

    void HandleOnRewardAdFailedToShow(IFullScreenAd ad, AdError? error)
    {
        rewarded.Funnel.ShowFailed(ad, error);
        MainThread.Post(() =>
        {
            // A failed show waits for the back-off delay instead of the fixed ReloadDelay of a
            // normal close.
            var delay = rewarded.BackOff();
            VideoLoaded.Invoke(false);
            StartRoutine(IeRequestReward(delay));
            Detail($"HandleOnRewardAdFailedToShow retryDelay-{delay}");
            StartRoutine(WaitToRewardFalse());
        });
    }
}
