namespace Plumora.Engine;

/// <summary>The nodes that stand for one control of the <see cref="Gui"/> from frame to frame.</summary>
sealed class GuiControl
{
    readonly Image background = new(Sprite.Solid);

    public GuiControl(string name, Label label)
    {
        Label = label;
        Node = new Node(name, new Node("Text").With(label)).Pivoted(Anchor.TopLeft).At(Anchor.TopLeft, 0, 0).With(background);
    }

    public Node Node { get; }

    public Label Label { get; }

    /// <summary>Whether the present pass has asked for the control.</summary>
    public bool IsWanted { get; set; }

    /// <summary>Whether it has been clicked since the last pass.</summary>
    public bool WasClicked { get; set; }

    /// <summary>The scroll position that the last pass was told.</summary>
    public float Scrolled { get; set; }

    public void Show(string text, GuiStyle style)
    {
        Node.Active = IsWanted = true;
        background.Color = Node.Get<Button>() is { IsPressed: true } ? style.Background * Color.Grey : style.Background;
        Label.Color = style.TextColor;
        Label.FontSize = style.FontSize;
        Label.Alignment = style.Alignment;
        Label.Wraps = style.WordWrap;
        Label.Text = text;
    }

    /// <param name="area">In pixels from the top left of the stage.</param>
    public void Place(Rect area) => (Node.Offset, Node.Size) = (area.Min with { Y = -area.Min.Y }, area.Size);

    /// <summary>Lays the text over the control, less the padding.</summary>
    public void Pad(Insets padding)
    {
        Label.Node.Size = Node.Size - padding.Total;
        Label.Node.Offset = new Vector2(padding.Left - padding.Right, padding.Bottom - padding.Top) / 2;
    }
}
