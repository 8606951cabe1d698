namespace Plumora.Game.Scenes;

public static partial class Ui
{
    /// <summary>A red count on its parent's top right corner.</summary>
    public static Node Badge(string text) =>
        Surface("Badge", "ui/badge", 72, 68, Title(Plain(text), 36, edge: Tone.Red).Stretched(new Insets(2, 2, 2, 4)))
            .At(Anchor.TopRight, -12, -10);

    /// <summary>A green sign, such as a plus or a tick, on its parent's top right corner.</summary>
    public static Node Badge(Sprite icon) =>
        Surface("Badge", "ui/badge-green", 72, 68, Icon(icon, 44)).At(Anchor.TopRight, -12, -10);

    /// <summary>A small banner for a word such as "New".</summary>
    public static Node Tag(Wording wording, Tone tone, float width = 220) =>
        Surface("Tag", tone.Tag, width, 64, Title(wording, 34, edge: tone).Stretched(new Insets(24, 4, 24, 6)));

    /// <summary>A counter with its icon over the left end, and room for a button over the right.</summary>
    public static Node Pill(Sprite icon, string text, float width = 280, Node? button = null)
    {
        var pill = Surface("Pill", "ui/pill", width, 84,
            Text(Plain(text)).Stretched(new Insets(68, 4, button is null ? 22 : 62, 12)),
            Icon(icon, 104).At(Anchor.Left, 16, 3));
        return button is null ? pill : pill.With(button.At(Anchor.Right, -10, 0));
    }

    /// <summary>A slim pill with a clock, and the time that the counter says is left.</summary>
    public static Node Countdown(TimeIndexer counter, float width = 270, int size = 40)
    {
        var words = Text("", size).Stretched(new Insets(58, 2, 16, 8)).With(counter).Its(out Label time);
        time.Wraps = false;
        return Surface("Countdown", "ui/pill", width, 72, words, Icon(Icons.Clock, 80).At(Anchor.Left, 18, 4));
    }

    /// <summary>A progress bar, which starts empty.</summary>
    /// <param name="fill">Its <see cref="Image.FillAmount"/> is the progress.</param>
    public static Node Bar(Tone tone, float width, out Image fill) =>
        Surface("Bar", "ui/bar", width, 60, new Node("Fill").Stretched(8).With(fill = new Image(tone.Bar) { FillAmount = 0 }));

    /// <summary>A hand that taps away at the node's place.</summary>
    public static Node Hand() =>
        new("Hand", new Node("Glove").With(new SpriteView(Icons.Hand)).Turned(24).With(new Bobbing(new Vector2(16, -36), 0.9f)));
}
