/*
 * Builds the retry popup, which offers another try or a skip, and the fail popup, which offers
 * only another try. Both create the component first, since its methods serve as click handlers,
 * and both put the same button column in the dialog and in the component's buttons field.
 */
namespace Plumora.Game.Scenes;

/// <summary>The popups that offer to start a level again.</summary>
static class RetryPopups
{
    public static Node Retry()
    {
        // The column starts empty because its buttons take popup.Retry and popup.Skip as handlers,
        // so they can be made only once popup exists.
        var popup = new UIPopupRetry { buttons = Ui.Column(24) };
        popup.buttons.With(
            Ui.Button(Icons.Retry, "TryAgain", Tone.Green, popup.Retry).Sized(600, 140),
            Ui.Button(Icons.Skip, "BoosterSkip", Tone.Orange, popup.Skip).Sized(600, 140));
        return Ui.Page("Retry popup", Ui.Dialog("Stuck", Tone.Blue, popup.OnClose,
            Ui.Bough(
                Extras.Acting("owl", "Idle2").Scaled(1.7f).At(-130, 0).Mirrored(),
                Extras.Bird("penguin").Scaled(1.7f).At(130, 0)),
            Ui.Body("StuckHint"),
            popup.buttons)).With(popup);
    }

    public static Node Fail()
    {
        var popup = new UIPopupFail { buttons = Ui.Column(0) };
        popup.buttons.With(Ui.Button(Icons.Retry, "TryAgain", Tone.Green, popup.Retry).Sized(600, 140));
        return Ui.Page("Fail popup", Ui.Dialog("LevelFailed", onClose: null,
            Ui.Bough(
                Extras.Acting("martin", "Sad").Scaled(1.7f).At(-230, 0).Mirrored(),
                Extras.Acting("chick", "Sad2_story").Scaled(1.7f),
                Extras.Acting("jay", "Sad").Scaled(1.7f).At(230, 0)),
            Ui.Body("LevelFailedHint"),
            popup.buttons)).With(popup);
    }
}
