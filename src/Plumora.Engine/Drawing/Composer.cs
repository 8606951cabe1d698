using System.Runtime.InteropServices;

namespace Plumora.Engine;

/// <summary>Gives drawing and pointing their one order: sorting order, then depth, then place in the tree.</summary>
sealed class Composer
{
    readonly List<Placed> placed = [];
    float pixelSize;
    bool pointing;

    public void Draw(IReadOnlyList<Node> roots, DrawList list)
    {
        foreach (ref var item in Arrange(roots, forPointer: false))
        {
            var graphic = (Graphic)item.Component;
            var place = item.Place;
            var tint = graphic.Color.WithAlpha(graphic.Alpha * place.Alpha);
            var painter = new Painter(list, place.ToStage, tint, place.Clip, graphic.Blend);
            Guard.Call(static job => job.graphic.Draw(job.painter), (graphic, painter));
        }

        placed.Clear();
    }

    /// <summary>The frontmost target under a point of the stage.</summary>
    public PointerTarget? HitTest(Vector2 point)
    {
        PointerTarget? hit = null;
        foreach (ref var item in Arrange(Director.Roots, forPointer: true))
        {
            var target = (PointerTarget)item.Component;
            if (item.Place.Clip.Contains(point)
                && Matrix3x2.Invert(item.Place.ToStage, out var toLocal)
                && target.Area.Contains(Vector2.Transform(point, toLocal)))
            {
                hit = target;
            }
        }

        placed.Clear();
        return hit;
    }

    Span<Placed> Arrange(IReadOnlyList<Node> roots, bool forPointer)
    {
        pointing = forPointer;
        pixelSize = 1 / Stage.PixelsPerUnit;
        var view = Matrix3x2.CreateTranslation(-Camera.Position)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(-Camera.Angle))
            * Stage.WorldToStage;
        for (var index = 0; index < roots.Count; index++)
        {
            var parent = roots[index].Parent;
            var onCanvas = parent is { IsOnCanvas: true };
            var toStage = (parent?.LocalToWorld ?? Matrix3x2.Identity) * (onCanvas ? Stage.WorldToStage : view);
            Visit(roots[index], new Place(toStage, new Rect(Vector2.Zero, Stage.Size), 1, 0, 0, onCanvas));
        }

        var all = CollectionsMarshal.AsSpan(placed);
        all.Sort(static (a, b) => (a.Place.Order, b.Place.Depth, a.Index).CompareTo((b.Place.Order, a.Place.Depth, b.Index)));
        return all;
    }

    void Visit(Node node, in Place above)
    {
        if (!node.IsActiveInWorld || (pointing ? !node.TakesPointer : node.Alpha <= 0))
        {
            return;
        }

        var ignoresCamera = node.IsCanvas && !above.OnCanvas;
        var toStage = ignoresCamera ? node.LocalToWorld * Stage.WorldToStage : node.LocalToParent * above.ToStage;
        var onCanvas = above.OnCanvas || node.IsCanvas;
        var pixelsToStage = onCanvas ? toStage : Matrix3x2.CreateScale(pixelSize) * toStage;
        var clip = node.Masks ? above.Clip.Intersect(node.Rect.Transform(pixelsToStage)) : above.Clip;
        var here = new Place(
            toStage, clip, above.Alpha * node.Alpha, node.SortingOrder ?? above.Order, above.Depth + node.Depth, onCanvas);

        for (var index = 0; index < node.Components.Count; index++)
        {
            var component = node.Components[index];
            if (component.IsRunning && (pointing ? component is PointerTarget : component is Graphic))
            {
                placed.Add(new Placed(component, here with { ToStage = pixelsToStage }, placed.Count));
            }
        }

        for (var index = 0; index < node.Children.Count; index++)
        {
            Visit(node.Children[index], here);
        }
    }

    readonly record struct Place(Matrix3x2 ToStage, Rect Clip, float Alpha, int Order, float Depth, bool OnCanvas);

    readonly record struct Placed(Component Component, Place Place, int Index);
}
