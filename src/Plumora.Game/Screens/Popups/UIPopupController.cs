namespace Plumora.Game.Screens;

/// <summary>Holds the popups of the main scene and the backdrop that they share. It knows one open popup, not a stack.</summary>
public sealed class UIPopupController : Component
{
    const float BackdropAlpha = 0.8f;
    const float BackdropFade = 0.35f;

    static readonly RunLocal<UIPopupController?> Current = new();

    readonly Dictionary<ShowPopup, UIPopupBase> uiPopupBases = [];
    Tween? fadeOut;
    int holds;

    public required Image panelPopupImg;

    /// <summary>Lies unseen over the board, the popups and the wallet, and takes every tap while it is on.</summary>
    public required Node shield;

    public ShowPopup showPopup = ShowPopup.None;

    public enum ShowPopup
    {
        None = -1,
        Settings,
        Policy,
        Rating,
        Shop,
        Fail,
        Minigame,
        ShopMini,
        SalePack,
        ThankYouRating,
        Retry = 10,
        Complete,
        Progress,
        ExtraBooster,
        EffectCoin,
        MoreMove,
        OutOfMove,
    }

    public static UIPopupController Instance => Current.Value!;

    public Node panelPopup => panelPopupImg.Node;

    public void DoShowPopup(ShowPopup popupType, bool doFadeIn) => uiPopupBases[popupType].ShowPopup(doFadeIn);

    public void DoShowPopup(int popupIndex) => DoShowPopup((ShowPopup)popupIndex, doFadeIn: true);

    public void DoHidePopup(ShowPopup popupType, bool doFadeOut) => uiPopupBases[popupType].HidePopup(doFadeOut);

    public UIPopupBase? GetPopup(ShowPopup popupType) => uiPopupBases.GetValueOrDefault(popupType);

    /// <exception cref="InvalidCastException">The popup is of another type.</exception>
    public T? GetPopup<T>(ShowPopup popupType)
        where T : UIPopupBase => (T?)GetPopup(popupType);

    public void HideAllPopup()
    {
        if (showPopup != ShowPopup.None)
        {
            DoHidePopup(showPopup, doFadeOut: true);
            SoundManager.Click();
        }
    }

    /// <summary>Puts the backdrop up as it is, calling off a fade-out that would take it from under the new popup.</summary>
    public void ShowPanelBG()
    {
        if (fadeOut is { IsOver: false } || !panelPopup.Active)
        {
            DimPanelBG();
        }
    }

    public void FadeInPanelBG()
    {
        panelPopupImg.Alpha = 0;
        DimPanelBG();
    }

    public void FadeOutPanelBG()
    {
        panelPopupImg.KillTweens();
        fadeOut = panelPopupImg.FadeTo(0, BackdropFade).OnComplete(() => panelPopup.Active = false);
    }

    /// <summary>Lets no tap through until a tween is over, so that nothing comes between a choice and its effect.</summary>
    public void HoldInputDuring(Tween tween) => StartRoutine(Hold(tween));

    protected override void Awake()
    {
        Current.Value = this;
        // Every popup of the scene is built under this canvas, so the rest of the scene need not be searched while it wakes.
        Node.GetAllInChildren<UIPopupBase>().ForEach(popup => uiPopupBases.Add(popup.Index, popup));
    }

    IEnumerator<Wait> Hold(Tween tween)
    {
        shield.Active = ++holds > 0;
        yield return Wait.For(tween);
        shield.Active = --holds > 0;
    }

    void DimPanelBG()
    {
        panelPopupImg.KillTweens();
        panelPopup.Active = true;
        panelPopupImg.FadeTo(BackdropAlpha, BackdropFade);
    }
}
