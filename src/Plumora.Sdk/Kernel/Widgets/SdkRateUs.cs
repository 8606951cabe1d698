namespace Plumora.Sdk.TavikSdkUltilities;

/// <summary>A widget of two pages: stars to choose, and a form for feedback.</summary>
public sealed class SdkRateUs : Component
{
    static readonly RunLocal<SdkRateUs?> Current = new();

    public readonly ReactiveInt star = new();
    public int starOnEnable;
    public IntScript[] starScripts = [];

    /// <summary>These are given the stars when the player confirms them.</summary>
    public SdkActionScript[] onRateUs = [];

    public required Node rateUs;
    public required Node feedBack;
    public Action? onCloseAction;
    public bool showRateUsOnEnable;

    /// <summary>Whether the widget hides itself when it comes up, and again when it is closed.</summary>
    public bool deactivateOnAwake = true;

    public Button? additionalCloseButton;

    public static SdkRateUs? Instance => Current.Value;

    public void ShowRateUs()
    {
        Node.Active = true;
        (rateUs.Active, feedBack.Active) = (true, false);
    }

    public void ChooseStar(int nStar) => star.Value = nStar;

    public void RateUs() => Array.ForEach(onRateUs, action => action.StartAction(star.Value));

    public void ShowFeedbackForm() => (rateUs.Active, feedBack.Active) = (false, true);

    public void Close()
    {
        rateUs.Active = feedBack.Active = false;
        Node.Active &= !deactivateOnAwake;
        onCloseAction?.Invoke();
        additionalCloseButton?.Click();
    }

    /// <summary>For a button, such as the backdrop, whose tap must leave the widget open.</summary>
    public void HandlerCloseClick() { }

    protected override void Awake()
    {
        Current.Value = this;
        star.Subscribe(stars => Array.ForEach(starScripts, script => script.OnChanged(stars)));
        Node.Active = !deactivateOnAwake;
    }

    protected override void OnEnable()
    {
        star.Value = starOnEnable;
        if (showRateUsOnEnable)
        {
            ShowRateUs();
        }
    }
}
