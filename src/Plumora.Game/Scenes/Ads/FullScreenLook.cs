/*
 * Builds the full-screen ad and wires its buttons to the AdShowing. Tap and Close only report to
 * it, and taking the ad down is left to its handlers. An AdCountdown on the canvas reads the time
 * left and decides which of the ways out can be seen.
 */
namespace Plumora.Game.Scenes;

/// <summary>An ad over the whole stage: a skit, a few words, and the ways out.</summary>
static class FullScreenLook
{
    public static Node Build(AdShowing showing, Campaign campaign)
    {
        // Only a rewarded ad gets the collect button and a caption that counts down; for others
        // AdCountdown receives null and the caption stays empty.
        var isVideo = showing.Format == AdFormat.Rewarded;
        var stars = Effects.Stars().Scaled(1.5f);
        // The countdown and the done button share one place at the bottom, which works because
        // AdCountdown shows just one of them at a time.
        return Node.Canvas("House ad", Layers.Ads,
                Ui.Scenery(campaign.Scenery),
                Ui.Picture("ui/logo").Scaled(0.62f).At(0, 690),
                campaign.Skit().At(0, 150),
                new Node("AdPicture", stars).Sized(1080, 800).At(0, 150).With(new Button(Tap)),
                Ui.Window(campaign.Title, campaign.Tone, onClose: null, 940, 370,
                    Ui.Text(campaign.Text).Stretched(new Insets(64, 88, 64, 56))).At(0, -540),
                AdLooks.Mark().Scaled(1.2f).Docked(Anchor.TopLeft, 32, -48),
                Ui.CloseButton(Close).Named("AdClose").At(Anchor.TopRight, -92, -92).As(out var close),
                new Node("Countdown",
                    Ui.Title("", 48).At(0, 40).Its(out Label caption),
                    Ui.Bar(Tone.Green, 700, out var fill).At(0, -30)).At(0, -840).As(out var countdown),
                (isVideo ? Ui.Button(Icons.Gift, "Collect", Tone.Green, Close) : Ui.Button("AdPlayOn", Tone.Green, Close))
                .Named("AdDone").Sized(560, 140).At(0, -840).As(out var done))
            .With(new AdCountdown
            {
                showing = showing,
                close = close,
                done = done,
                countdown = countdown,
                fill = fill,
                caption = isVideo ? caption : null,
            });

        void Tap()
        {
            // The particles must sit on the very node that Effects.Stars returns, since the lookup
            // is not allowed to fail.
            stars.Get<Particles>()!.Play();
            showing.OnTap();
        }

        void Close()
        {
            SoundManager.Click();
            showing.OnClose();
        }
    }
}
