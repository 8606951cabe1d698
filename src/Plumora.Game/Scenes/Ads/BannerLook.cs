/*
 * Builds the standing ads and the ledge behind them. Build picks the strip for the banner format
 * and the rectangle for any other, makes the whole of it one button, and hangs it in a canvas.
 * That canvas also carries AfterTheOpening, which switches the ad by the current scene.
 */
namespace Plumora.Game.Scenes;

/// <summary>The two ads that stand at the bottom of the stage.</summary>
static class BannerLook
{
    public static Node Build(AdFormat format, Vector2 size, Campaign campaign, Action onTap)
    {
        var ad = (format == AdFormat.Banner ? Strip(campaign, size) : Rectangle(campaign, size))
            .Docked(Anchor.Bottom).With(new Button(onTap));
        // The component sits on the canvas and not on the ad, so that it goes on running while the
        // ad is inactive and can bring it back.
        return Node.Canvas("Banner", Layers.Banner, ad).With(new AfterTheOpening(ad));
    }

    /// <summary>The wooden ledge in which the banner sits.</summary>
    public static Node Backdrop() => Node.Canvas("Banner backdrop", Layers.Banner - 1,
            Ui.Fill("Ledge", Palette.Ink).With(Ui.Fill("Wood", Palette.Wood).Stretched(new Insets(0, 5, 0, 0)))
                .Sized(Stage.Size.X, 0).Docked(Anchor.Bottom).Hidden().As(out var ledge))
        .With(new SyncToBanner { bannerUiBackground = ledge, addHeight = 5 });

    /// <summary>
    /// The card is 16 narrower and 10 lower than the ad and sits 1 below the middle, which leaves 8
    /// at each side, 6 above and 4 below.
    /// </summary>
    static Node Strip(Campaign campaign, Vector2 size) => new Node("AdBanner",
        Ui.Card(size.X - 16, size.Y - 10).At(0, -1),
        Extras.Acting(campaign.Bird, "Idle", campaign.Skin).Scaled(0.68f).Mirrored().At(Anchor.BottomLeft, 100, 20),
        Ui.Text(campaign.Title, 48, Anchor.Left).Sized(630, 62).Docked(Anchor.TopLeft, 188, -16),
        Ui.Text(campaign.Line, 34, Anchor.Left).Sized(850, 50).Docked(Anchor.BottomLeft, 188, 24),
        AdLooks.Mark().Docked(Anchor.TopRight, -28, -16)).Sized(size);

    static Node Rectangle(Campaign campaign, Vector2 size)
    {
        // Scenery and skit share the scale of 0.77 so that they stay matched; the skit's 800
        // pixels of height become 616.
        var window = Ui.Box(size.X - 72, size.Y - 72,
            Ui.Picture(campaign.Scenery).Scaled(0.77f),
            campaign.Skit().Scaled(0.77f).At(0, 20),
            Ui.Plank(campaign.Title, 700).Scaled(0.8f).Docked(Anchor.Bottom, 0, 4),
            AdLooks.Mark().Docked(Anchor.TopLeft, 12, -12));
        window.Masks = true;
        // Taps are left to the button that Build puts on the ad as a whole.
        window.TakesPointer = false;
        return new Node("AdRectangle", Ui.Picture("ui/panel").Stretched(), window).Sized(size);
    }

    /// <summary>Keeps the ad off the loading screen and out of the story.</summary>
    sealed class AfterTheOpening(Node ad) : Component
    {
        /// <summary>
        /// Sets the ad's state on enabling, without waiting for the next update.
        /// </summary>
        protected override void OnEnable() => Update();

        protected override void Update() => ad.Active = Director.SceneName is not (SceneNames.Loading or SceneNames.Story);
    }
}
