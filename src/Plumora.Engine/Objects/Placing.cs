namespace Plumora.Engine;

/// <summary>The words that layout code places nodes with. Each answers its node.</summary>
public static class Placing
{
    extension(Node node)
    {
        /// <summary>Sets the distance from the anchor, which at first is the middle of the parent.</summary>
        public Node At(float x, float y) => node.At(new Vector2(x, y));

        public Node At(Vector2 offset) => node.Set(() => node.Offset = offset);

        /// <summary>Puts the node's pivot at a distance from a point of the parent, such as <see cref="Anchor.Top"/>.</summary>
        public Node At(Vector2 anchor, float x, float y) => node.Set(() => node.AnchorMin = node.AnchorMax = anchor).At(x, y);

        /// <summary>Puts the node's own edge or corner at a distance from the same edge or corner of the parent.</summary>
        public Node Docked(Vector2 anchor, float x = 0, float y = 0) => node.Pivoted(anchor).At(anchor, x, y);

        public Node Pivoted(Vector2 pivot) => node.Set(() => node.Pivot = pivot);

        public Node Sized(float width, float height) => node.Sized(new Vector2(width, height));

        public Node Sized(Vector2 size) => node.Set(() => node.Size = size);

        /// <summary>Fills the parent, less a margin on every side.</summary>
        public Node Stretched(float margin = 0) => node.Stretched(new Insets(margin));

        public Node Stretched(Insets margins)
        {
            node.AnchorMin = Vector2.Zero;
            node.AnchorMax = Vector2.One;
            node.ExtraSize = -margins.Total;
            return node.At(new Vector2(margins.Left, margins.Bottom) - margins.Total * node.Pivot);
        }

        public Node Scaled(float scale) => node.Set(() => node.Scale = new Vector2(scale));

        public Node Turned(float degrees) => node.Set(() => node.Angle = degrees);

        public Node Mirrored() => node.Set(() => node.Yaw = 180);

        public Node Sorted(int order) => node.Set(() => node.SortingOrder = order);

        public Node Named(string name) => node.Set(() => node.Name = name);

        /// <summary>Switches the node off.</summary>
        public Node Hidden() => node.Set(() => node.Active = false);

        /// <summary>Keeps hold of a node from the middle of a layout.</summary>
        public Node As(out Node kept) => kept = node;

        /// <summary>Keeps hold of the first such component at or under a node from the middle of a layout.</summary>
        public Node Its<T>(out T kept)
            where T : class
        {
            kept = node.GetInChildren<T>() ?? throw new InvalidOperationException($"{node.Path} has no {typeof(T).Name}.");
            return node;
        }

        Node Set(Action change)
        {
            change();
            return node;
        }
    }
}
