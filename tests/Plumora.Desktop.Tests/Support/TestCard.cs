namespace Plumora.Desktop.Tests.Support;

/// <summary>A still scene with a little of everything that a renderer can get wrong, and twenty small buttons.</summary>
static class TestCard
{
    public const int Buttons = 20;

    /// <summary>The middle of a button, in pixels from the top left of the stage.</summary>
    public static Vector2 PlaceOf(int button) => new(60 + button % 5 * 240, 60 + button / 5 * 600);

    /// <summary>
    /// The card as the window shows it. The words lie over a strip that never stands still. An opaque picture hides what
    /// lies wholly under it, half of a square that peeks out from under it, and nothing of the badge laid on it.
    /// </summary>
    public static Node Build()
    {
        var porthole = new Node("Porthole", new Node("Logo").Turned(20).With(new Image(Sprite.Load("ui/logo"))));
        porthole.At(0, 600).Sized(600, 300).Masks = true;
        var flicker = new Node("Flicker").At(0, 150).Sized(1000, 120).With(new Image(Sprite.Solid) { Color = Color.Hex(0xFFF2B0) });
        flicker.Add<Flicker>();
        return Node.Canvas("Card", 0,
        [
            new Node("Sky").With(new Image(Sprite.Load("backgrounds/meadow")) { IsBackdrop = true }),
            porthole,
            flicker,
            new Node("Words").At(0, 150).With(new Label("Größe 設定") { FontSize = 160, Outline = 12 }),
            new Node("Peeking").At(-192, -300).Sized(200, 200).With(new Image(Sprite.Solid) { Color = Color.Hex(0x20C040) }),
            new Node("Thumbnail").At(-300, -300).Scaled(0.2f).With(new Image(Sprite.Load("backgrounds/night"))),
            new Node("Badge").At(-300, -300).Sized(100, 100).With(new Image(Sprite.Solid) { Color = Color.Hex(0xE04080) }),
            new Node("Giant").At(200, -300).Scaled(3).Mirrored()
                .With(new Image(Sprite.Load("icons/undo")) { Color = new(1, 0, 1, 0.5f) }),
            new Node("Glow").At(0, -700).Sized(400, 200)
                .With(new Image(Sprite.Solid) { Color = Color.Red, Blend = Blend.Additive }),
            .. Enumerable.Range(0, Buttons).Select(button => new Node($"Button {button}")
                .At(Anchor.TopLeft, PlaceOf(button).X, -PlaceOf(button).Y).Sized(24, 24).With(new Button())),
        ]);
    }

    /// <summary>Changes so little from frame to frame that the eye cannot tell, but a renderer must draw it anew each time.</summary>
    sealed class Flicker : Component
    {
        protected override void Update() => Node.Alpha = Node.Alpha < 1 ? 1 : 0.99f;
    }
}
