namespace Plumora.Sdk.Ads;

/// <summary>Keeps a backdrop behind the banner, as high as the banner and only while it shows.</summary>
public sealed class SyncToBanner : KernelLoadedView
{
    public Node? bannerUiBackground;
    public float addHeight;
    public float iosHomeButtonHeight = 100;

    public float AddHeight => addHeight;

    /// <summary>Whether the safe area is lower than the screen. The stage is always shown whole, so it never is.</summary>
    public static bool HaveNotch() => false;

    public void Check()
    {
        SetActive(Kernel.Resolve<AdsManager>()?.IsBannerShowing() == true);
        UpdateSize();
    }

    public void SetActive(bool value)
    {
        Node.Active = value;
        bannerUiBackground?.Active = value;
    }

    public void UpdateSize() =>
        bannerUiBackground?.Size = bannerUiBackground.Size with { Y = AdsManager.BannerHeight + addHeight };

    protected override void Start()
    {
        base.Start();
        UpdateSize();
    }

    protected override void OnKernelLoaded()
    {
        base.OnKernelLoaded();
        Check();
        Kernel.Resolve<AdsManager>()?.onBannerShow.Action += OnBannerShow;
    }

    protected override void OnDestroy() => Kernel.Resolve<AdsManager>()?.onBannerShow.Action -= OnBannerShow;

    void OnBannerShow(bool shown)
    {
        AdsLog.Write($"SyncToBanner: {shown}", LogType.Service);
        SetActive(shown);
        UpdateSize();
    }
}
