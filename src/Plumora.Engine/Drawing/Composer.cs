/*
 * Flattens the node trees into a list of graphics to draw or of pointer targets to test, and sorts
 * it from back to front. Draw and HitTest both go through Arrange, which fills the shared arrays
 * by way of Visit and returns indices into them, so its result holds only until the next Arrange.
 * Draw walks that order to paint, while HitTest walks the same order to find what lies on top,
 * which keeps pointing in step with what is seen.
 */
namespace Plumora.Engine;

/// <summary>Gives drawing and pointing their one order: sorting order, then depth, then place in the tree.</summary>
sealed class Composer
{
    // What shows, in the order of the tree, and the order in which it is drawn: last frame's, until it no longer holds.
    Placed[] placed = new Placed[64];
    int[] order = new int[64];
    int count;
    float pixelSize;
    bool pointing;

    public void Draw(IReadOnlyList<Node> roots, DrawList list)
    {
        foreach (var index in Arrange(roots, forPointer: false))
        {
            ref readonly var item = ref placed[index];
            var graphic = (Graphic)item.Component;
            var tint = graphic.Color.WithAlpha(graphic.Alpha * item.Place.Alpha);

            // As Guard.Call does, but with no copy of the painter for each graphic.
            try
            {
                graphic.Draw(new Painter(list, item.Place.ToStage, tint, item.Place.Clip, graphic.Blend));
            }
            catch (Exception exception)
            {
                Log.Fault(exception);
            }
        }

        // Lets go of the components but leaves count and order, which the next Arrange compares
        // with.
        Array.Clear(placed, 0, count);
    }

    /// <summary>The frontmost target under a point of the stage.</summary>
    public PointerTarget? HitTest(Vector2 point)
    {
        PointerTarget? hit = null;
        foreach (var index in Arrange(Director.Roots, forPointer: true))
        {
            ref readonly var item = ref placed[index];
            var target = (PointerTarget)item.Component;
            // The clip is in stage space, the area in the target's own. A target scaled to nothing
            // has no inverse and cannot be hit.
            if (item.Place.Clip.Contains(point)
                && Matrix3x2.Invert(item.Place.ToStage, out var toLocal)
                && target.Area.Contains(Vector2.Transform(point, toLocal)))
            {
                // Later items lie further in front, so the last match wins.
                hit = target;
            }
        }

        Array.Clear(placed, 0, count);
        return hit;
    }

    ReadOnlySpan<int> Arrange(IReadOnlyList<Node> roots, bool forPointer)
    {
        var before = count;
        count = 0;
        pointing = forPointer;
        pixelSize = 1 / Stage.PixelsPerUnit;
        // The inverse of the camera's own placement, applied from left to right: shift, turn back,
        // then map to the stage.
        var view = Matrix3x2.CreateTranslation(-Camera.Position)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(-Camera.Angle))
            * Stage.WorldToStage;
        for (var index = 0; index < roots.Count; index++)
        {
            // A root has a parent when a single branch is rendered. Only the parent's transform
            // and canvas state carry over; its alpha, clip, sorting order and depth do not.
            var parent = roots[index].Parent;
            var onCanvas = parent is { IsOnCanvas: true };
            var toStage = (parent?.LocalToWorld ?? Matrix3x2.Identity) * (onCanvas ? Stage.WorldToStage : view);
            Visit(roots[index], new Place(toStage, new Rect(Vector2.Zero, Stage.Size), 1, 0, 0, onCanvas));
        }

        // The order is total, so the sorted list is the only answer, and last frame's order is tested before any sorting.
        var drawn = order.AsSpan(0, count);
        // An old order can be reused only at the same count. If 2, 0, 1 were cut to two items, it
        // would still name item 2, which is gone.
        if (count != before || !IsSorted(drawn))
        {
            for (var index = 0; index < count; index++)
            {
                drawn[index] = index;
            }

            drawn.Sort(new Ordering(placed));
        }

        return drawn;
    }

    bool IsSorted(ReadOnlySpan<int> drawn)
    {
        var ordering = new Ordering(placed);
        for (var index = 1; index < drawn.Length; index++)
        {
            if (ordering.Compare(drawn[index - 1], drawn[index]) > 0)
            {
                return false;
            }
        }

        return true;
    }

    void Visit(Node node, in Place above)
    {
        // Skips the whole branch. Alpha matters only for drawing, so a fully transparent node can
        // still be hit.
        if (!node.IsActiveInWorld || (pointing ? !node.TakesPointer : node.Alpha <= 0))
        {
            return;
        }

        // The outermost canvas starts afresh from its world transform, leaving out the camera;
        // nodes below it chain on from there.
        var ignoresCamera = node.IsCanvas && !above.OnCanvas;
        var toStage = ignoresCamera ? node.LocalToWorld * Stage.WorldToStage : node.LocalToParent * above.ToStage;
        var onCanvas = above.OnCanvas || node.IsCanvas;
        var components = node.ComponentList;
        var shows = Shows(components);
        // Graphics and masks measure in pixels, but world nodes in units: at 100 pixels a unit, a
        // picture 50 pixels wide spans half a unit. Children get the unscaled toStage, or the
        // factor would be applied again at each level.
        var pixelsToStage = onCanvas || !(shows || node.Masks) ? toStage : Matrix3x2.CreateScale(pixelSize) * toStage;
        var clip = node.Masks ? above.Clip.Intersect(node.Rect.Transform(pixelsToStage)) : above.Clip;
        // Alpha multiplies and depth adds up down the tree, while a node's own sorting order
        // replaces the inherited one.
        var here = new Place(
            toStage, clip, above.Alpha * node.Alpha, node.SortingOrder ?? above.Order, above.Depth + node.Depth, onCanvas);

        // Added before the children, so at equal order and depth a node lies behind its
        // descendants.
        if (shows)
        {
            var shown = here with { ToStage = pixelsToStage };
            for (var index = 0; index < components.Count; index++)
            {
                if (IsShown(components[index]))
                {
                    Add(new Placed(components[index], shown));
                }
            }
        }

        var children = node.ChildList;
        for (var index = 0; index < children.Count; index++)
        {
            Visit(children[index], here);
        }
    }

    void Add(in Placed item)
    {
        if (count == placed.Length)
        {
            Array.Resize(ref placed, count * 2);
            Array.Resize(ref order, count * 2);
        }

        placed[count++] = item;
    }

    bool Shows(List<Component> components)
    {
        for (var index = 0; index < components.Count; index++)
        {
            if (IsShown(components[index]))
            {
                return true;
            }
        }

        return false;
    }

    bool IsShown(Component component) => component.IsRunning && (pointing ? component is PointerTarget : component is Graphic);

    readonly record struct Place(Matrix3x2 ToStage, Rect Clip, float Alpha, int Order, float Depth, bool OnCanvas);

    readonly struct Placed(Component component, Place place)
    {
        public readonly Component Component = component;
        public readonly Place Place = place;
    }

    // Sorting order, then depth with the deepest first, then place in the tree.
    readonly struct Ordering(Placed[] placed) : IComparer<int>
    {
        public int Compare(int x, int y)
        {
            ref readonly var a = ref placed[x].Place;
            ref readonly var b = ref placed[y].Place;
            var order = a.Order.CompareTo(b.Order);
            if (order != 0)
            {
                return order;
            }

            // The operands are swapped to put the greater depth first, and so behind. The index
            // settles ties, which an unstable sort could otherwise shuffle.
            var depth = b.Depth.CompareTo(a.Depth);
            return depth != 0 ? depth : x.CompareTo(y);
        }
    }
}
