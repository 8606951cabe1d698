namespace Plumora.Game.Scenes;

/// <summary>The kit's controls as the developer's tools use them: small, three to a row, and in English only.</summary>
static class Workbench
{
    public const float Width = 900;
    public const float Spacing = 12;

    static readonly Vector2 KeySize = new((Width - 2 * Spacing) / 3, 100);

    /// <summary>A button named after its words.</summary>
    public static Node Key(string words, Action? onClick = null, Tone? tone = null) =>
        Ui.Button(words, tone ?? Tone.Blue, onClick, Ui.Title(Ui.Plain(words), 34)).Sized(KeySize);

    public static Node Keys(params ReadOnlySpan<Node> keys) => Ui.Grid(3, KeySize, Spacing, keys);

    public static Node Line(string words, int size = 34) => Ui.Text(Ui.Plain(words), size, Anchor.Left).Sized(Width, size * 1.4f);

    public static Node Column(params ReadOnlySpan<Node> items) => Ui.Column(Spacing, items);

    public static Node Row(params ReadOnlySpan<Node> items) => Ui.Row(Spacing, items);

    /// <summary>Lays a page over the game, which goes on beneath it. The page lasts until its back button is tapped.</summary>
    public static Node OpenPage(string title, Node background, params ReadOnlySpan<Node> children)
    {
        var page = Node.Canvas(title, Layers.TestPages, background.With(new PointerTarget()));
        page.With(
            Ui.Plank(Ui.Plain(title), 560).Docked(Anchor.Top, 0, -24),
            Ui.IconButton("Back", Icons.Back, Tone.Red, page.Destroy, 112).Docked(Anchor.TopLeft, 36, -26));
        return Director.Scene.AddChild(page.With(children));
    }
}
