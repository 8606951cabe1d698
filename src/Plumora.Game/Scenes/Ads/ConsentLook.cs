/*
 * Builds the consent form and passes the player's answer to onAnswer. It does not take itself
 * down, so that is left to whoever receives the answer.
 */
namespace Plumora.Game.Scenes;

/// <summary>The consent form. Its two answers look alike, so that neither is urged on the player.</summary>
static class ConsentLook
{
    public static Node Build(Action<bool> onAnswer)
    {
        // One layer above the full-screen ads and one below the inspector. No close handler is
        // given, so the form is left by answering.
        return Node.Canvas("Consent form", Layers.Ads + 1,
            Ui.Backdrop(),
            Ui.Dialog("ConsentTitle", Tone.Blue, onClose: null,
                Ui.Box(Ui.ContentWidth, 270,
                    Effects.Glow(420),
                    Extras.Acting("owl", "Idle", "3").Scaled(1.4f).Mirrored().At(-80, -130),
                    Ui.Icon(Icons.Shield, 190).At(110, -40)),
                Ui.Body("ConsentQuestion", 46),
                Ui.Well(Ui.ContentWidth, 210, Ui.Text("ConsentPromise", 36).Stretched(24)),
                Ui.Row(20, Answer("ConsentRefuse", false), Answer("ConsentAccept", true))));

        Node Answer(string term, bool accepted) => Ui.Button(term, Tone.Blue, () =>
        {
            SoundManager.Click();
            onAnswer(accepted);
        }).Sized(360, 140);
    }
}
