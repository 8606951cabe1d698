/*
 * Builds two canvases that cover the game: a curtain for an ad break or a wait, and a notice for a
 * lost connection. Each comes back with the component that receives its parts.
 */
namespace Plumora.Game.Scenes;

/// <summary>What the SDK itself puts over the game.</summary>
public static class SdkOverlays
{
    /// <summary>The curtain that is drawn before an interstitial, so that the ad does not land under a tapping finger.</summary>
    public static Node Curtain()
    {

        // Both panels share one backdrop and neither is hidden here; LoadingTransition gets both.
        // The canvas must be captured before the component is made, since the component takes it
        // as a field.
        return Node.Canvas("Loading transition", Layers.SceneChange,
                Ui.Backdrop(0.92f).Its(out PointerTarget shield),
                new Node("Ad break",
                    Extras.Bird("jay").Scaled(2).At(0, 40),
                    Ui.Title("AdBreak").Sized(960, 110).At(0, -70),
                    Ui.Row(28, Dot(0), Dot(1), Dot(2)).At(0, -190)).As(out var adBreak),
                new Node("Please wait",
                    Ui.Picture("ui/spinner").With(new RotateScriptSnap()).At(0, -240),
                    Notices.Working(LoadingType.working)).As(out var pleaseWait))
            .As(out var canvas)
            .With(new LoadingTransition
            {
                canvasGroup = canvas,
                graphicRaycaster = shield,
                loadingAds = adBreak,
                loadingIap = pleaseWait,
            });
    }

    /// <summary>
    /// Only the inner popup is hidden, so the canvas node that carries NoInternetPanel stays on.
    /// </summary>
    public static Node NoInternet() =>
        Node.Canvas("Connection lost", Layers.Notices,
                new Node("Popup",
                    Ui.Backdrop(),
                    Ui.Dialog("ConnectionLost", Tone.Blue, onClose: null,
                        Notices.NoSignal(),
                        Ui.Body("ConnectionLostHint"),
                        Ui.Button("CarryOn", Tone.Green, SoundManager.Click).Its(out Button carryOn)))
                .Stretched().Hidden().As(out var popup))
            .With(new NoInternetPanel { popup = popup, continueButton = carryOn });

    /// <summary>
    /// The delays are 0, 0.15 and 0.3, so with a fade of 0.3 the third dot starts as the first
    /// completes its fade.
    /// </summary>
    static Node Dot(int index) => Ui.Patch(Palette.Gold, 40, 40).Its(out Image dot)
        .With(new FadeScript { img = dot, delay = index * 0.15f, time = 0.3f, fromTo = new Vector2(0.25f, 1) });
}
