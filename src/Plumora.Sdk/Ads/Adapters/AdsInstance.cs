using Plumora.Sdk.Analytics;

namespace Plumora.Sdk.Ads;

/// <summary>One ad network as the ads service drives it. Adapters sit on the service's own node.</summary>
public abstract class AdsInstance : Component
{
    /// <summary>Whether the service may fall back on this adapter when the remote values choose none.</summary>
    public bool isDefault = true;

    public bool showBanner = true;

    protected bool testAds;
    protected IntAction InitializedEvent = new();
    protected BaseAction VideoRewarded = new();
    protected BaseAction? OnPaidAd = new();
    protected BooleanAction OnBannerShow = new();
    protected BooleanAction VideoLoaded = new();
    protected AdDurationTracker adDurationTracker = null!;

    int _index;
    bool isNative;

    /// <summary>Where an ad of one format stands.</summary>
    public enum AdsState
    {
        NotStart,
        Requesting,
        Failed,
        Loaded,
        Showing,
        Closed,
        Hidden,
    }

    /// <summary>Whether to load the medium rectangle, which names and keys call the native banner.</summary>
    public virtual bool LoadNative => RemoteConfigHelper.GetValueBoolean(RemoteConfigKey.load_native_ads);

    /// <summary>Whether consent is settled: given, refused, not required or not asked.</summary>
    public virtual bool ConsentReady { get; set; }

    public virtual bool Initialized { get; set; }

    /// <summary>The end of a unit id, which is all that logs may show of it.</summary>
    public static string GetLast(string? source, int tailLength) =>
        source is null || source.Length < tailLength ? "" : source[^tailLength..];

    public virtual void SetupAction(
        int index,
        IntAction onInitialized,
        BooleanAction onVideoAdsLoaded,
        BaseAction onVideoAdsRewarded,
        BooleanAction bannerShowed,
        bool bannerShow,
        BaseAction? onPaidAd)
    {
        adDurationTracker = AdDurationTracker.Instance;
        _index = index;
        InitializedEvent = onInitialized;
        VideoLoaded = onVideoAdsLoaded;
        VideoRewarded = onVideoAdsRewarded;
        OnBannerShow = bannerShowed;
        OnPaidAd = onPaidAd;
        showBanner = bannerShow;
    }

    /// <summary>Reports to the service once both start-up and consent are settled.</summary>
    public void CheckInitialized()
    {
        if (Initialized && ConsentReady)
        {
            InitializedEvent.Invoke(_index);
        }
    }

    public virtual void LoadGDPR() { }

    public virtual void OnTrackingYes(bool value) { }

    public virtual void FillTestAdsId() { }

    public virtual void EnableTestAds() => testAds = true;

    public virtual void ShowId() { }

    public abstract void ShowVideoAds();

    public abstract void LoadVideoAds();

    public abstract bool IsVideoAdsReady();

    public abstract bool IsInterstitialReady();

    public abstract void ShowInterstitial(bool isOnFocus);

    public abstract void CheckShowBanner();

    public abstract bool BannerIsShowing();

    public abstract bool IntersIsShowing();

    public abstract bool VideoIsShowing();

    public abstract void DestroyBanner();

    public abstract bool IsInitialized();

    public abstract void HideBanner();

    public abstract void ShowBanner();

    public abstract void HideNativeBanner();

    public abstract void ShowNativeBanner();

    public abstract bool IsNativeReady();

    /// <summary>Whether the remote values name this adapter's network.</summary>
    public abstract bool IsRemoteActive();

    public virtual void HideNative() => HideNativeBanner();

    /// <summary>Swaps the banner for the medium rectangle or back, and answers whether anything changed.</summary>
    public virtual bool SwitchNativeBanner(bool toNative)
    {
        if (toNative == isNative || (toNative && !IsNativeReady()))
        {
            return false;
        }

        isNative = toNative;
        if (toNative)
        {
            HideBanner();
            ShowNativeBanner();
        }
        else
        {
            HideNativeBanner();
            ShowBanner();
        }

        return true;
    }

    /// <summary>Drops every loaded ad and asks for all formats again.</summary>
    public abstract void RequestNewAds();

    public abstract void ShowDebugger();

    public virtual void OnAdsShowed() => Time.Scale = 0;

    public virtual void OnAdsClosed()
    {
        Time.Scale = 1;
        Kernel.Resolve<AdsManager>()?.StartCallbackInter();
    }
}
