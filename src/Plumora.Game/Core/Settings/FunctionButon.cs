/*
 * Runs the function that Enum selects when the button on the same node is clicked. OnClick applies
 * the one-second guard and calls Perform, which handles the buttons that depend on the game's
 * state or open a popup. The others get their action from PlainFunction.
 */
namespace Plumora.Game.Core;

/// <summary>Gives the button on its node one of the main scene's functions, and lets it be used once a second.</summary>
public sealed class FunctionButon : Component
{
    const float DoubleTapGuard = 1;

    public required FunctionButtonEnum Enum;

    /// <summary>
    /// Belongs to this button alone, so a different button still answers within the same second.
    /// </summary>
    bool isClick;

    static GameController Game => GameController.Instance;

    /// <summary>
    /// Needs a Button on the same node.
    /// </summary>
    protected override void Start() => Node.Get<Button>()!.Clicked += OnClick;

    void OnClick()
    {
        if (!isClick)
        {
            isClick = true;
            // Set up before Perform, so the guard is lifted even if Perform throws. A click that
            // the game's state turns down uses up the second too.
            After.Real(DoubleTapGuard, () => isClick = false);
            Perform();
        }
    }

    void Perform()
    {
        switch (Enum)
        {
            case FunctionButtonEnum.Setting when Game.moveBirdComplete:
                Open(EScreenName.SettingPopup, PopupId.Settings, "setting");
                break;
            case FunctionButtonEnum.Shop when Game is { moveBirdComplete: true, isWin: false, waiting: false }:
                Open(EScreenName.ShopPopup, PopupId.Shop, "shop");
                break;
            // Open changes EScreen, so after settings or the shop has opened, this stays shut
            // until the screen is Ingame again.
            case FunctionButtonEnum.MiniGame when Game is { moveBirdComplete: true, EScreen: EScreenName.Ingame, waiting: false }:
                Open(EScreenName.MinigamePopup, PopupId.Minigame, "mini_game");
                break;
            case FunctionButtonEnum.Retry when Game.moveBirdComplete:
                Game.ClickRetry();
                SoundManager.Click();
                break;
            // Catches the four guarded kinds when their condition fails, and ignores the click
            // without a sound. Without this line they would reach the default case, where
            // PlainFunction throws for them.
            case FunctionButtonEnum.Setting or FunctionButtonEnum.Shop or FunctionButtonEnum.MiniGame or FunctionButtonEnum.Retry:
            case FunctionButtonEnum.GoTo:
                break;
            case FunctionButtonEnum.DestroyTut10:
                PopupTutorial.Instance.ClickDestroyTut10();
                break;
            default:
                // Looked up before the sound, so a kind without a function throws before anything
                // is heard. RateNow gives null: it clicks and does nothing more.
                var function = PlainFunction();
                SoundManager.Click();
                function?.Invoke();
                break;
        }
    }

    /// <summary>What follows the click of a button that asks no questions.</summary>
    Action? PlainFunction() => Enum switch
    {
        FunctionButtonEnum.Undo => Game.ClickUndo,
        FunctionButtonEnum.SkipLevel => Game.ClickSkipLevel,
        FunctionButtonEnum.MoreTube => Game.AddMoreBranch,
        FunctionButtonEnum.PlayGame => Game.PlayInGame,
        FunctionButtonEnum.Home => Game.GoToHome,
        FunctionButtonEnum.Vibrate => GameSetting.Instance.OnClickVibrate,
        FunctionButtonEnum.Sound => GameSetting.Instance.OnClickSound,
        FunctionButtonEnum.Policy => () => UIPopupController.Instance.DoShowPopup(PopupId.Policy, true),
        FunctionButtonEnum.RateNow => null,
        _ => throw new ArgumentOutOfRangeException(nameof(Enum), Enum, "This kind of button has no function."),
    };

    /// <summary>
    /// The shortcut names both events: "shop" is logged as it is and again as "click_icon_shop".
    /// </summary>
    static void Open(EScreenName screen, PopupId popup, string shortcut)
    {
        Game.EScreen = screen;
        SoundManager.Click();
        UIPopupController.Instance.DoShowPopup(popup, true);
        EventTracking.LogEventClickIconShortcut(shortcut);
        EventTracking.LogEventAppflyer($"click_icon_{shortcut}");
    }
}
