namespace Plumora.Game.Screens;

/// <summary>A panel that grows by the height of the advertising banner, so that what stands on it stays clear.</summary>
public sealed class BannerHeightLoad : Component
{
    static readonly RunLocal<BannerHeightLoad?> Current = new();

    /// <summary>The height without a banner.</summary>
    public float addHeight;

    public static BannerHeightLoad instance => Current.Value!;

    public void SetHeight() => After.Real(0.2f, () =>
    {
        Node.Size = Node.Size with { Y = addHeight + AdsManager.BannerHeight };
        Log.Info($"Banner height: {AdsManager.BannerHeight}");
    }).DiesWith(this);

    public void SetHeightDefault() => Node.Size = Node.Size with { Y = addHeight };

    protected override void Awake() => Current.Value = this;

    protected override void Start()
    {
        SetHeight();
        Kernel.Resolve<AdsManager>()?.onBannerShow.Action += _ => SetHeight();
    }
}
