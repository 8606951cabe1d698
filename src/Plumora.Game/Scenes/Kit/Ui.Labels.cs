namespace Plumora.Game.Scenes;

public static partial class Ui
{
    /// <summary>Words that are no term, such as a number.</summary>
    public static Wording Plain(string text) => new(text, IsTerm: false);

    /// <summary>White letters with a dark edge, which read on anything.</summary>
    public static Node Title(Wording wording, int size = 64, Color? color = null, Tone? edge = null) =>
        Lettered(wording, size, new Label
        {
            Color = color ?? Color.White,
            Weight = size / 64f,
            Outline = MathF.Ceiling(size / 11f),
            OutlineColor = edge?.Outline ?? Palette.Ink,
            Drop = size / 16,
        });

    /// <summary>Dark letters for cream. They wrap, and shrink to fit their box.</summary>
    public static Node Text(Wording wording, int size = 46, Vector2? alignment = null) =>
        Lettered(wording, size, new Label { Color = Palette.Ink, Alignment = alignment ?? Anchor.Center });

    /// <summary>A paragraph on cream, as high as its lines.</summary>
    public static Node Body(Wording wording, int size = 44, Vector2? alignment = null) =>
        Lettered(wording, size, new Label { Color = Palette.Ink, Alignment = alignment ?? Anchor.Center, FitsHeight = true });

    /// <summary>A small remark on cream.</summary>
    public static Node Caption(Wording wording) => Lettered(wording, 34, new Label { Color = Palette.FadedInk });

    /// <summary>An icon and a number side by side, such as a reward.</summary>
    public static Node Amount(Sprite icon, string text, int size = 64) =>
        new Node("Amount", Icon(icon, size * 1.3f), Title(Plain(text), size, Palette.Gold))
            .Sized(size * 6, size * 1.5f)
            .With(new CaptionRow());

    static Node Lettered(Wording wording, int size, Label label)
    {
        label.FontSize = size;
        label.Text = wording.Text;
        return new Node("Label").Sized(ContentWidth, size * 1.5f).With(label);
    }
}
