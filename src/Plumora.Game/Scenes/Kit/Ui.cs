namespace Plumora.Game.Scenes;

/// <summary>
/// The kit that every screen is built from. Each method makes a node of a sensible size, to be placed and resized with the
/// words of <see cref="Placing"/>.
/// </summary>
public static partial class Ui
{
    /// <summary>The width of what stands in a dialog.</summary>
    public const float ContentWidth = 740;

    /// <summary>A picture at its natural size.</summary>
    public static Node Picture(string name) => Picture(Sprite.Load(name));

    /// <inheritdoc cref="Picture(string)"/>
    public static Node Picture(Sprite sprite) => new Node(sprite.Name).With(new Image(sprite));

    /// <summary>A picture fitted into a box, which keeps its shape when the sprite is swapped.</summary>
    public static Node Picture(Sprite? sprite, float width, float height) =>
        new Node(sprite?.Name ?? "Picture").Sized(width, height).With(new Image(sprite) { KeepsAspect = true });

    public static Node Icon(Sprite? sprite, float size = 96) => Picture(sprite, size, size);

    /// <summary>A picture that hangs by the pivot that it was drawn with.</summary>
    public static Node Pinned(string name, string picture) => new Node(name).With(new SpriteView(Sprite.Load(picture)));

    /// <summary>A rounded patch of any colour.</summary>
    public static Node Patch(Color color, float width, float height) =>
        new Node("Patch").Sized(width, height).With(new Image(Sprite.Load("ui/rounded")) { Color = color });

    /// <summary>A rectangle of one colour.</summary>
    public static Node Fill(string name, Color color) => new Node(name).With(new Image(Sprite.Solid) { Color = color });

    /// <summary>Dims all behind it and keeps taps from getting there.</summary>
    public static Node Backdrop(float alpha = 0.8f) =>
        Fill("Backdrop", Palette.Night.WithAlpha(alpha)).Stretched().With(new PointerTarget());

    /// <summary>The picture behind a whole page. It stops taps, and fills the window's margins.</summary>
    public static Node Scenery(string picture) =>
        new Node("Scenery").Stretched().With(new Image(Sprite.Load(picture)) { IsBackdrop = true }).With(new PointerTarget());

    /// <summary>Lines nodes up from top to bottom, and is as large as they are.</summary>
    public static Node Column(float spacing, params ReadOnlySpan<Node> items) =>
        new Node("Column", items).With(new ColumnLayout(spacing) { FitsContent = true });

    /// <summary>Lines nodes up from left to right, and is as large as they are.</summary>
    public static Node Row(float spacing, params ReadOnlySpan<Node> items) =>
        new Node("Row", items).With(new RowLayout(spacing) { FitsContent = true });

    /// <summary>Gives nodes cells of one size, and is as large as they are.</summary>
    public static Node Grid(int columns, Vector2 cell, float spacing, params ReadOnlySpan<Node> items) =>
        new Node("Grid", items).With(new GridLayout(columns, cell, new Vector2(spacing)) { FitsContent = true });

    /// <summary>Room in a column or a row, in which nodes are placed freely.</summary>
    public static Node Box(float width, float height, params ReadOnlySpan<Node> children) =>
        new Node("Box", children).Sized(width, height);

    /// <summary>A window onto a column, a grid or (when horizontal) a row, which moves by drag and wheel.</summary>
    public static Node Scroll(float width, float height, Node content, bool horizontal = false) =>
        new Node("Scroll").Sized(width, height).With(new ScrollView(content, horizontal));

    static Node Surface(string name, string picture, float width, float height, params ReadOnlySpan<Node> children) =>
        Surface(name, Sprite.Load(picture), width, height, children);

    static Node Surface(string name, Sprite sprite, float width, float height, params ReadOnlySpan<Node> children) =>
        new Node(name, children).Sized(width, height).With(new Image(sprite));
}
