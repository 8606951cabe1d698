namespace Plumora.Driver;

/// <summary>Where a player would tap a thing, or what keeps them from it.</summary>
readonly record struct Aim(Vector2 Point, string? Obstacle)
{
    const float FaintestAlpha = 0.02f;

    /// <summary>Aims at the only one of the nodes that can be tapped.</summary>
    public static Aim AtOneOf(List<Node> nodes, string description)
    {
        var shown = nodes.FindAll(node => node.IsActiveInWorld);
        var aims = (shown.Count > 0 ? shown : nodes).ConvertAll(node => (Node: node, Aim: At(node)));
        return aims.Where(each => each.Aim.Obstacle is null).DistinctBy(each => each.Aim.Point).ToList() switch
        {
            [var only] => only.Aim,
            [] when aims.Count == 0 => Blocked($"{description} is nowhere in the scene"),
            [] => Blocked(string.Join("; ", aims.Take(5).Select(each => each.Aim.Obstacle))),
            var several => Blocked($"{description} could be any of {string.Join(", ", several.Select(each => each.Node.Path))}"),
        };
    }

    /// <summary>Aims at the node's own target, else at the first under it, else at the nearest above it.</summary>
    public static Aim At(Node node)
    {
        var target = node.GetAllInChildren<PointerTarget>(includeInactive: false).FirstOrDefault()
            ?? node.GetInParents<PointerTarget>();
        if (target is null)
        {
            return Blocked($"{node.Path} takes no taps");
        }

        if ((WhyUnseen(node) ?? WhyUnseen(target.Node)) is { } reason)
        {
            return Blocked(reason);
        }

        var point = (target.Node.IsWithin(node) ? OnStage(target.Node, target.Area) : OnStage(node, node.Rect)).Center;
        var hit = Run.Current.Input.HitTest(point);
        return !target.IsUsable ? Blocked($"{target.Node.Path} is disabled")
            : hit?.Node == target.Node ? new Aim(point, null)
            : !Window(node).Contains(point) ? Blocked($"the middle of {node.Path} is out of view at {point}")
            : hit is null ? Blocked($"{node.Path} lets the pointer through")
            : Blocked($"{node.Path} is covered by {hit.Node.Path}");
    }

    public static string? WhyUnseen(Node node)
    {
        if (!node.IsActiveInWorld)
        {
            var off = Lineage(node).FirstOrDefault(each => !each.Active);
            return off is null || off == node ? $"{node.Path} is switched off" : $"{node.Path} is switched off with {off.Path}";
        }

        var (area, window) = (OnStage(node, node.Rect), Window(node));
        return node.WorldAlpha < FaintestAlpha ? $"{node.Path} is faded out"
            : node.LocalToWorld.GetDeterminant() == 0 ? $"{node.Path} is scaled to nothing"
            : !area.Overlaps(window) && !window.Contains(area.Center) ? $"{node.Path} is out of view at {area.Center}"
            : null;
    }

    /// <summary>An area around a node, in pixels from the top left of the stage.</summary>
    public static Rect OnStage(Node node, Rect area)
    {
        var world = area.Transform(Matrix3x2.CreateScale(node.PixelSize) * node.LocalToWorld);
        var isOnCanvas = node.PixelSize == 1;
        var center = isOnCanvas ? world.Center : world.Center - Camera.Position;
        return Rect.Around(Stage.FromWorld(center), world.Size * Stage.PixelsPerUnit);
    }

    static Aim Blocked(string obstacle) => new(default, obstacle);

    /// <summary>The part of the stage that the masks above a node leave open.</summary>
    static Rect Window(Node node) => Lineage(node)
        .Where(each => each.Masks)
        .Aggregate(new Rect(Vector2.Zero, Stage.Size), (open, mask) => open.Intersect(OnStage(mask, mask.Rect)));

    static IEnumerable<Node> Lineage(Node node) => node.Parent is null ? [node] : Lineage(node.Parent).Prepend(node);
}
