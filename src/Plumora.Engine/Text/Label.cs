namespace Plumora.Engine;

/// <summary>
/// Text within its node's rectangle. It wraps, shrinks until it fits, and takes &lt;color=#RRGGBB&gt; tags.
/// A width or height of 0 sets no limit.
/// </summary>
public sealed class Label(string text = "") : Graphic
{
    const int FirstDenseCharacter = 0x2E80;

    readonly Typesetter typesetter = new();

    public string Text
    {
        get;
        set
        {
            field = value;
            FitNode();
        }
    } = text;

    /// <summary>The height of an em in pixels, before any shrinking.</summary>
    public int FontSize { get; set; } = 48;

    /// <summary>The text shrinks no further than this.</summary>
    public int MinFontSize { get; set; } = 30;

    public bool Wraps { get; set; } = true;

    public bool TakesTags { get; set; } = true;

    /// <summary>Where the text gathers in the rectangle, such as <see cref="Anchor.Left"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>The outline's thickness in pixels at the full font size.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How many pixels fatter than the font's the strokes are. Dense East Asian scripts stay as they are.</summary>
    public float Weight { get; set; }

    /// <summary>How far the letters lean to the right, as a share of their height.</summary>
    public float Slant { get; set; }

    /// <summary>How far a copy of the outline lies below the text, like the lip of a button.</summary>
    public float Drop { get; set; }

    /// <summary>Bends the text: given a place across the rectangle, from 0 to 1, it answers the rise in pixels.</summary>
    public Func<float, float>? Curve { get; set; }

    /// <summary>Makes the node as wide as the text, for use in a row.</summary>
    public bool FitsWidth { get; init; }

    /// <summary>Makes the node as high as the wrapped text, for use in a column or a scroll view.</summary>
    public bool FitsHeight { get; init; }

    /// <summary>The size of the text as it is set.</summary>
    public Vector2 TextSize => Set().Size;

    /// <summary>The font size after shrinking.</summary>
    public int ShownFontSize => Set().FontSize;

    /// <summary>Whether the text is too large for the rectangle even at its smallest.</summary>
    public bool Overflows => !Set().Fits;

    /// <summary>Shows a term in the player's language.</summary>
    public void SetTerm(string term) => Text = Texts.Get(term);

    protected override void OnEnable() => FitNode();

    protected internal override void Draw(in Painter painter)
    {
        var set = Set();
        var outline = (int)MathF.Ceiling(Outline * set.FontSize / FontSize);
        if (outline > 0)
        {
            // The graphic's colour is the letters'; the outline only fades with it.
            var edge = painter.Recolored(OutlineColor);
            if (Drop > 0)
            {
                DrawLetters(edge.Transformed(Matrix3x2.CreateTranslation(0, -Drop)), outline);
            }

            DrawLetters(edge, outline);
        }

        DrawLetters(painter, 0);
    }

    void DrawLetters(in Painter painter, int outline)
    {
        var rect = Node.Rect;
        var weight = (int)MathF.Round(Weight * typesetter.FontSize / FontSize);
        var top = rect.At(Alignment) + new Vector2(0, typesetter.Size.Y * (1 - Alignment.Y));
        foreach (var letter in typesetter.Letters)
        {
            var pen = top + letter.Pen - new Vector2(letter.LineWidth * Alignment.X, 0);
            var place = Curve is null ? new Matrix3x2(1, 0, Slant, 1, pen.X, pen.Y) : Bend(pen, letter.Advance, rect, Curve);
            var ink = outline == 0 && letter.Color is { } color ? painter.Recolored(color) : painter;
            var swell = outline + (letter.Character.Value < FirstDenseCharacter ? weight : 0);
            ink.Transformed(place).Draw(Glyph.Of(letter.Character, typesetter.FontSize, swell));
        }
    }

    static Matrix3x2 Bend(Vector2 pen, float advance, Rect rect, Func<float, float> curve)
    {
        var across = (pen.X - rect.Min.X) / Math.Max(rect.Width, 1);
        float left = curve(across), right = curve(across + advance / Math.Max(rect.Width, 1));
        return Matrix3x2.CreateRotation(MathF.Atan2(right - left, advance)) * Matrix3x2.CreateTranslation(pen.X, pen.Y + left);
    }

    Typesetter Set()
    {
        var box = Node.Size * new Vector2(FitsWidth ? 0 : 1, FitsHeight ? 0 : 1);
        typesetter.Set(new TextOrder(Text, box, FontSize, Math.Min(MinFontSize, FontSize), Wraps, TakesTags));
        return typesetter;
    }

    void FitNode()
    {
        if (IsRunning && (FitsWidth || FitsHeight))
        {
            Node.Size = new Vector2(FitsWidth ? TextSize.X : Node.Size.X, FitsHeight ? TextSize.Y : Node.Size.Y);
        }
    }
}
