/*
 * Gives the test board keys that open popups directly, without playing up to them. PopupKeys pairs
 * a label with an action and passes both through Folding, so the board toggles before the popup
 * opens.
 */
using Plumora.Game.DevTools;

namespace Plumora.Game.Scenes;

// The popups that play reaches seldom or never.
static partial class TestPanel
{
    /// <summary>
    /// Instances and Director lookups sit inside lambdas, so they are resolved at the key press and
    /// need not exist when the panel is built.
    /// </summary>
    static Node[] PopupKeys(TestLevel panel)
    {
        (string Words, Action Open)[] popups =
        [
            ("More moves", panel.ShowPopupMoreMove),
            ("Out of moves", panel.ShowPopupOutOfMove),
            ("Retry or skip", () => UIPopupController.Instance.DoShowPopup(PopupId.Retry, doFadeIn: true)),
            ("Coin effect", () => UIPopupController.Instance.DoShowPopup(PopupId.EffectCoin, doFadeIn: true)),
            ("Prize", () => Director.Find<UIPopupGetItem>(includeInactive: true)!.Node.Active = true),
            ("Event over", () => Director.Find<EventController>(includeInactive: true)!.ShowPopupEventOver()),
            ("Video notice", () => NotifyController.instance.ShowText()),
            ("Connection", () => Director.Find<NoInternetPanel>()!.OnNoInternet()),
            ("Waiting birds", OpenWaitingBirds),
        ];
        return [.. popups.Select(popup => Folding(panel, popup.Words, popup.Open, Tone.Purple))];
    }

    /// <summary>
    /// One notice for each LoadingType, 480 apart from y = 380 downwards.
    /// </summary>
    static void OpenWaitingBirds() => Workbench.OpenPage("Waiting birds", Ui.Backdrop(0.92f),
        [.. Enum.GetValues<LoadingType>().Select((type, index) => Notices.Working(type).At(0, 380 - 480 * index))]);
}
