namespace Plumora.Sdk;

/// <summary>The curtain around a full-screen ad. It hides itself if nobody takes it down.</summary>
public sealed class LoadingTransition : Component
{
    const int SortingOrder = 999;
    const float FadeSeconds = 0.3f;

    static readonly RunLocal<LoadingTransition?> Current = new();

    readonly PlayerPrefRemoteFloat delay_after_in_load_before_ads = new("delay_after_in_load_before_ads", 1);
    readonly PlayerPrefRemoteFloat delay_after_ads_to_action = new("delay_after_ads_to_action", 0.5f);

    public Node[] activeOnShows = [];

    /// <summary>Swallows taps while it is enabled.</summary>
    public required PointerTarget graphicRaycaster;

    /// <summary>The node whose alpha fades the whole curtain.</summary>
    public required Node canvasGroup;

    public bool fadeIn = true;
    public bool fadeOut;

    /// <summary>The panel for ads; the first child when it is not set.</summary>
    public Node? loadingAds;
    public Node? loadingIap;
    public bool showLoadingAds = true;
    public bool showLoadingIap = true;

    bool _register;
    bool isIap;

    public static LoadingTransition? Instance => Current.Value;

    public bool isShowing { get; private set; }

    /// <summary>Set this before <see cref="LoadingIn"/> for a wait of unknown length. It holds for one showing.</summary>
    public bool TurnOffForceHide { get; set; }

    bool PanelFades => isIap ? showLoadingIap : showLoadingAds;

    public void CheckRegister()
    {
        if (!_register)
        {
            _register = true;
            Register();
        }
    }

    public void Register()
    {
        Current.Value = this;
        Node.SortingOrder = SortingOrder;
        Hide();
        Node.KeepAcrossScenes();
    }

    public void Show(int index = 0)
    {
        isShowing = true;
        Node.Active = true;
    }

    public void Hide()
    {
        Node.Active = false;
        isShowing = false;
    }

    /// <summary>Shows the curtain, and ends when the ad may come. The caller plays this routine.</summary>
    public IEnumerator<Wait> LoadingIn(int index = 0, bool isIap = false)
    {
        this.isIap = isIap;
        loadingAds?.Active = !isIap;
        loadingIap?.Active = isIap;
        Show(index);
        canvasGroup.Alpha = 0;
        graphicRaycaster.Enabled = true;
        if (fadeIn && PanelFades)
        {
            yield return Wait.For(Fade(0, 1));
            yield return Wait.Real(delay_after_in_load_before_ads.Value);
        }
    }

    /// <summary>Runs the action and takes the curtain down. The caller plays this, so it works on a hidden one too.</summary>
    public IEnumerator<Wait> LoadingOut(Action? actionAfterShow)
    {
        yield return fadeOut ? Wait.Real(delay_after_ads_to_action.Value) : Wait.EndOfFrame;
        Guard.Call(actionAfterShow);
        graphicRaycaster.Enabled = false;
        if (fadeOut && PanelFades)
        {
            yield return Wait.For(Fade(1, 0));
        }

        Hide();
    }

    public IEnumerator<Wait> ForceHide()
    {
        yield return Wait.Real(2 * delay_after_in_load_before_ads.Value + 1);
        Hide();
    }

    protected override void Awake()
    {
        loadingAds ??= Node.Children is [var first, ..] ? first : null;
        CheckRegister();
    }

    protected override void OnEnable()
    {
        if (!TurnOffForceHide)
        {
            StartRoutine(ForceHide());
        }
    }

    protected override void OnDisable() => TurnOffForceHide = false;

    IEnumerator<Wait> Fade(float from, float to)
    {
        for (var elapsed = 0f; elapsed < FadeSeconds;)
        {
            yield return Wait.Frame;
            elapsed += Time.RealDelta;
            canvasGroup.Alpha = float.Lerp(from, to, Math.Min(elapsed / FadeSeconds, 1));
        }
    }
}
