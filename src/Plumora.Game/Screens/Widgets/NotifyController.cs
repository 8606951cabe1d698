namespace Plumora.Game.Screens;

/// <summary>Tells the player when an offered video is not there.</summary>
public sealed class NotifyController : Component
{
    static readonly RunLocal<NotifyController?> Current = new();

    public required TextNoVideo textNoVideo;

    /// <summary>Where the notice stands: over the shop and the rewards of a level, and over everything else.</summary>
    public required IReadOnlyList<Node> transforms;

    public static NotifyController instance => Current.Value!;

    /// <summary>Whether a rewarded video is ready. When none is, the notice shows.</summary>
    public bool CheckVideoLoaded()
    {
        var isReady = Kernel.Resolve<AdsManager>()?.IsVideoAdsReady() == true;
        if (!isReady)
        {
            ShowText();
        }

        return isReady;
    }

    public void ShowText()
    {
        CheckRatio();
        textNoVideo.Node.Active = true;
    }

    protected override void Awake() => Current.Value = this;

    void CheckRatio()
    {
        var isCrowded = GameController.Instance.EScreen
            is EScreenName.ShopPopup or EScreenName.PopupComplete or EScreenName.ProgressPopup;
        textNoVideo.Node.Position = transforms[isCrowded ? 0 : 1].Position;
    }
}
