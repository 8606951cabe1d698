namespace Plumora.Engine;

/// <summary>Places the switched-on children of its node anew in every frame.</summary>
public abstract class Layout : Component
{
    readonly List<Node> items = [];

    public Insets Padding { get; set; }

    /// <summary>Where the items gather within the node, such as <see cref="Anchor.Top"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Makes the node just large enough for its items, as the content of a scroll view must be.</summary>
    public bool FitsContent { get; set; }

    /// <summary>Places the items now, for a caller that needs their places before the frame ends.</summary>
    public void Arrange()
    {
        for (var index = 0; index < Node.Children.Count; index++)
        {
            if (Node.Children[index] is { Active: true } child)
            {
                child.Get<Layout>()?.Arrange();
                items.Add(child);
            }
        }

        var size = Measure(items);
        if (FitsContent)
        {
            Node.Size = size + Padding.Total;
        }

        var spare = Node.Size - Padding.Total - size;
        var corner = Node.Rect.Min + new Vector2(Padding.Left, Padding.Bottom) + spare * Alignment;
        Place(items, new Rect(corner, corner + size));
        items.Clear();
    }

    /// <summary>Lays an item's bottom left corner on a point.</summary>
    protected static void Put(Node item, Vector2 corner) => item.LocalPosition = corner + item.Size * item.Pivot;

    protected abstract Vector2 Measure(List<Node> items);

    protected abstract void Place(List<Node> items, Rect area);

    protected override void LateUpdate()
    {
        // A layout within another is arranged by the outer one, which needs its size first.
        if (Node.Parent?.Get<Layout>() is not { IsRunning: true })
        {
            Arrange();
        }
    }
}
