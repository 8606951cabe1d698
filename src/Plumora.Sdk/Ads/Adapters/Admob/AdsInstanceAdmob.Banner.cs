/*
 * Keeps one adaptive banner and tells the listeners of OnBannerShow when it comes and goes.
 * CheckShowBanner requests one when the slot has not started, has failed or was closed, and the
 * ad's handlers then move the state on. HideBanner and ShowBanner switch between Loaded and Hidden
 * and keep the ad, while DestroyBanner drops it and returns the slot to NotStart. A failed load is
 * tried again after the slot's back-off, a closed banner after ReloadDelay.
 */
namespace Plumora.Sdk.Ads;

public partial class AdsInstanceAdmob
{
    readonly AdSlot<IBannerView> banner = new(AdFormat.Banner);
    string? _lastBanner;

    public override void CheckShowBanner()
    {
        if (banner.NeedsRequest)
        {
            RequestBanner();
        }

        CheckShowNativeBanner();
    }

    public override bool BannerIsShowing()
    {
        AdsLog.Write($"{banner.State}");
        // Loaded stands for being on screen, because a banner that is loaded but out of sight has
        // the state Hidden.
        return banner.State == AdsState.Loaded;
    }

    public override void HideBanner()
    {
        OnBannerShow.Invoke(false);
        if (banner.State == AdsState.Loaded)
        {
            banner.Ad?.Hide();
            banner.State = AdsState.Hidden;
        }
    }

    public override void ShowBanner()
    {
        OnBannerShow.Invoke(banner.State == AdsState.Hidden);
        if (banner.State == AdsState.Hidden)
        {
            banner.Ad?.Show();
            banner.State = AdsState.Loaded;
        }
    }

    public override void DestroyBanner()
    {
        banner.Reset();
        OnBannerShow.Invoke(false);
    }

    public void RequestBanner()
    {
        var id = BannerId;
        // Failed counts as needing a request, so the next CheckShowBanner comes back here and
        // notices if the id or the remote switch has changed.
        if (id.Length == 0 || RemoteConfigHelper.GetValueBoolean(RemoteConfigKey.no_banner))
        {
            banner.State = AdsState.Failed;
            AdsLog.Trace(id.Length == 0 ? "RequestBanner Fail BannerId null" : "RequestBanner Fail RemoteConfigKey.no_banner");
        }
        else if (CanRequest(banner, nameof(RequestBanner), HandleBannerAdFailedToLoad)
            && WantsBanner(banner, "Banner not show NotShowBanner"))
        {
            Detail($"AdsInstanceAdmob: RequestBanner{Tail(id)}");
            var view = CreateBanner(banner, id, Network.AdaptiveBannerSize, HandleBannerAdLoaded, HandleBannerAdFailedToLoad);
            view.Opened += () => MainThread.Post(HandleBannerAdOpened);
            view.Closed += () => MainThread.Post(HandleBannerAdClosed);
            // Loading comes last, once the handlers for opening and closing are attached as well.
            LoadBanner(banner, view, id);
        }
    }

    static IEnumerator<Wait> waitToBannerFalse() => Wait.Game(5).Then(() => AdsManager.BannerOpened = false);

    IEnumerator<Wait> InvokeBanner(bool value) => Wait.Game(0.1f).Then(() => OnBannerShow.Invoke(value));

    void HandleBannerAdLoaded(IBannerView view)
    {
        banner.MarkLoaded();
        // The id is traced only when it differs from that of the last banner loaded, not on each
        // refresh.
        if (BannerId is var id && id != _lastBanner)
        {
            _lastBanner = id;
            AdsLog.Trace($"HandleBannerAdLoaded={Tail(id)}");
        }

        // Those who make room for the banner read its height as soon as they hear of it.
        AdsManager.BannerHeight = view.HeightInPixels;
        OnBannerShow.Invoke(true);
        banner.Funnel.Loaded(view);
    }

    void HandleBannerAdFailedToLoad(AdError? error)
    {
        banner.State = AdsState.Failed;
        StartRoutine(InvokeBanner(false));
        // MarkLoaded does not reset a banner's count, so after three failures and then a success
        // the next failure waits 16 seconds, not 8. The longest wait is 1 << 7 = 128.
        var delay = banner.BackOff();
        StartRoutine(IeRequestBanner(delay));
        Detail($"HandleBannerAdFailedToLoad ({Tail(BannerId)})  event received with message: {Reason(error)}");
        Detail($"Reload Banner in {delay} seconds");
        banner.Funnel.LoadFailed(error);
    }

    void HandleBannerAdOpened()
    {
        // Stays true until five seconds of game time after the banner has closed.
        AdsManager.BannerOpened = true;
        StartRoutine(InvokeBanner(false));
        Detail("HandleBannerAdOpened event received");
    }

    void HandleBannerAdClosed()
    {
        DestroyBanner();
        StartRoutine(IeRequestBanner(ReloadDelay));
        StartRoutine(InvokeBanner(false));
        Detail("HandleBannerAdClosed event received");
        StartRoutine(waitToBannerFalse());
    }
}
