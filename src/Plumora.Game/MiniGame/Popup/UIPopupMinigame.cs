namespace Plumora.Game.MiniGame;

/// <summary>The weekly event's two pages, the map with its gift track and the tile board, and the panels over them.</summary>
/// <remarks>The layout fills in the public fields as it builds each page.</remarks>
public sealed partial class UIPopupMinigame : UIPopupBase
{
    const float HideRise = 50;

    Tween? pendingHide;

    public required Manager mgManager;

    /// <summary>Holds every page, and is scaled to the shape of the screen.</summary>
    public required Node pages;

    public Node mapContent = null!, miniGameContent = null!, tutContent = null!;

    public override PopupId Index => PopupId.Minigame;

    public float uiScale { get; private set; } = 1;

    static ControllerLevel Board => ControllerLevel.Instance;

    static ShopSkinsController Shop => ShopSkinsController.Instance;

    public override void ShowPopup(bool doFadeIn)
    {
        pendingHide?.Kill();
        base.ShowPopup(doFadeIn);
        popupContent.At(0, 0).Interactable = true;
        CheckRatio();

        // The countdown stands still with game time, as under an ad, so each visit sets it by the calendar.
        mgManager.CheckRemainingEventTime();
        RefreshEggAmount();
        RefreshListGiftItems(keepOldProgress: false);
        mgManager.ActiveTutButtonMiniGame(false);
        Manager.JustClickReplay = onGemEffectTime = false;
        DisableAllGemEffects();
        ShowTutHandPlay(!mgManager.FirstTimePlay);
        CheckShowTutHandCollect();
    }

    public override void HidePopup(bool doFadeOut)
    {
        base.HidePopup(doFadeOut);

        // No egg may be spent on a page that is on its way out.
        popupContent.Interactable = false;
        popupContent.SlideTo(new Vector2(0, HideRise), timeHidePopup).Eased(Ease.InBack);
        pendingHide?.Kill();
        pendingHide = After.Game(timeHidePopup, () =>
        {
            Node.Active = Manager.JustClickReplay = false;
            HideHands();
            DisableAllGemEffects();
        }).DiesWith(this);
    }

    public void CheckRatio()
    {
        uiScale = (Stage.Size.X / Stage.Size.Y) switch
        {
            >= 0.7f => 1,
            >= 0.5f => 1.125f,
            _ => 1.2f,
        };
        pages.Scaled(uiScale);
    }

    public void CloseBtnClick()
    {
        if (!onGemEffectTime)
        {
            Game.EScreen = EScreenName.Ingame;
            SoundManager.Click();
            HidePopup(doFadeOut: true);
            EventTracking.LogEventShowMiniGame("close_mini_game");
        }
    }

    public void OpenTutBtnClick()
    {
        if (!onGemEffectTime)
        {
            tutContent.Active = true;
            SoundManager.Click();
        }
    }

    public void CloseTutBtnClick()
    {
        tutContent.Active = false;
        SoundManager.Click();
    }

    protected override void Update() => RefreshEggTime();
}
