namespace Plumora.Engine;

/// <summary>The look of one kind of control in the <see cref="Gui"/>.</summary>
public sealed record GuiStyle
{
    public int FontSize { get; init; } = 32;

    public Color TextColor { get; init; } = Color.White;

    public Color Background { get; init; } = Color.Clear;

    public Vector2 Alignment { get; init; } = Anchor.Center;

    public bool WordWrap { get; init; }

    /// <summary>The room between the control's edge and its text.</summary>
    public Insets Padding { get; init; }
}

/// <summary>The styles of all kinds of controls.</summary>
public sealed record GuiSkin
{
    public static GuiSkin Default { get; } = new();

    public GuiStyle Button { get; init; } = new() { Background = Color.Hex(0x3C4670), Padding = new(48, 12) };

    public GuiStyle TextArea { get; init; } = new() { Background = Color.Hex(0x10121F, 0.88f), Alignment = Anchor.TopLeft };
}
