namespace Plumora.Game.Scenes;

public static partial class Ui
{
    const float DialogWidth = 900;

    /// <summary>
    /// A popup as high as its items, which stand in a column, and which bounces open. With no <paramref name="onClose"/> it
    /// has no cross.
    /// </summary>
    public static Node Dialog(Wording title, Action? onClose, params ReadOnlySpan<Node> items) =>
        Dialog(title, Tone.Red, onClose, items);

    /// <inheritdoc cref="Dialog(Wording, Action?, ReadOnlySpan{Node})"/>
    public static Node Dialog(Wording title, Tone ribbon, Action? onClose, params ReadOnlySpan<Node> items)
    {
        var column = new ColumnLayout(28) { FitsContent = true, Padding = new Insets(0, 140, 0, 92) };
        return Window(title, ribbon, onClose, DialogWidth, 0, new Node("Content", items).With(column))
            .With(new HeightOf(column))
            .With(new PopsOpen());
    }

    /// <summary>A popup of a set size, in which nodes are placed freely. The ribbon covers the top 110 pixels.</summary>
    public static Node Window(
        Wording title, Tone ribbon, Action? onClose, float width, float height, params ReadOnlySpan<Node> children)
    {
        var window = Panel(width, height).Named("Dialog").With(
            Picture("ui/leaves").At(Anchor.BottomLeft, 20, 30),
            Picture("ui/leaves").At(Anchor.BottomRight, -20, 30).Mirrored());
        window.With(children).With(Ribbon(title, ribbon, Math.Min(width + 120, 1060)).At(Anchor.Top, 0, -10));
        return onClose is null ? window : window.ClosedBy(onClose);
    }

    /// <summary>Gives a dialog its cross. The pale rim parts it from a red ribbon.</summary>
    public static Node ClosedBy(this Node dialog, Action onClose) =>
        dialog.With(Surface("Rim", "ui/bubble", 136, 152, CloseButton(onClose).At(0, 4)).At(Anchor.TopRight, -12, 56));

    /// <summary>Cream in a wooden frame, 36 pixels thick. It stops taps.</summary>
    public static Node Panel(float width, float height, params ReadOnlySpan<Node> children) =>
        Surface("Panel", "ui/panel", width, height, children).With(new PointerTarget());

    /// <summary>A hollow in a panel.</summary>
    public static Node Well(float width, float height, params ReadOnlySpan<Node> children) =>
        Surface("Well", "ui/well", width, height, children);

    public static Node Card(float width, float height, params ReadOnlySpan<Node> children) =>
        Surface("Card", "ui/card", width, height, children);

    public static Node Card(Tone tone, float width, float height, params ReadOnlySpan<Node> children) =>
        Surface("Card", tone.Card, width, height, children);

    /// <summary>A picture frame, which cuts off what lies outside it.</summary>
    public static Node Framed(string frame, float rim, float width, float height, params ReadOnlySpan<Node> view) =>
        Box(width, height, new Node("View", view) { Masks = true }.Stretched(rim), Picture(frame).Stretched());

    /// <summary>A wooden sign.</summary>
    public static Node Plank(Wording wording, float width = 440) =>
        Surface("Plank", "ui/plank", width, 124, Title(wording, 60).Stretched(new Insets(34, 10, 34, 22)));

    public static Node Ribbon(Wording title, Tone tone, float width = 900)
    {
        var words = Title(title, 76, edge: tone).Stretched(new Insets(160, 32, 160, 60)).Its(out Label label);
        label.Wraps = false;
        label.Curve = static across => 56 * across * (1 - across);
        return Surface("Ribbon", tone.Ribbon, width, 200, words);
    }

    /// <summary>A speech bubble whose tail points down.</summary>
    public static Node Bubble(Wording wording, float width = 720, float height = 200) =>
        Surface("Bubble", "ui/bubble", width, height,
            Pinned("Tail", "ui/bubble-tail").At(Anchor.Bottom, 0, 11),
            Text(wording).Stretched(new Insets(36, 18, 36, 28)));

    /// <summary>A line of a dialog: an icon, what it is about, and its control.</summary>
    public static Node Row(Sprite icon, Wording wording, Node control) =>
        Well(ContentWidth, 140,
            Icon(icon).Docked(Anchor.Left, 28),
            Text(wording, 50, Anchor.Left).Stretched(new Insets(148, 12, control.Size.X + 44, 12)),
            control.Docked(Anchor.Right, -24)).Named(wording.Source + " row");
}
