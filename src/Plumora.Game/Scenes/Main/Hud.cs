namespace Plumora.Game.Scenes;

/// <summary>What frames the board: a row of buttons around the level's caption above it, the boosters below.</summary>
public sealed class Hud
{
    /// <summary>How much of the stage's top is kept clear of birds.</summary>
    public const float Top = 230;

    /// <summary>How much of the stage's bottom is kept clear of birds, the banner's strip included.</summary>
    public const float Bottom = 370;

    const float TopRow = -108;
    const float BottomRow = 258;
    const float SlotSize = 170;

    public Hud()
    {
        Node = Node.Canvas("Hud", Layers.Hud,
            Ui.Plank("", 440).At(Anchor.Top, 0, TopRow).Its(out Label caption),
            EventSlot.At(Anchor.BottomLeft, 96, BottomRow),
            PackSlot.At(Anchor.BottomRight, -96, BottomRow));
        Caption = caption;
    }

    public Node Node { get; }

    /// <summary>Shows the level's number.</summary>
    public Label Caption { get; }

    /// <summary>The place of the weekly event's button, left of the boosters.</summary>
    public Node EventSlot { get; } = Ui.Box(SlotSize, SlotSize).Named("Event slot");

    /// <summary>The place of the shortcut to a pack on sale, right of the boosters.</summary>
    public Node PackSlot { get; } = Ui.Box(SlotSize, SlotSize).Named("Pack slot");
}
