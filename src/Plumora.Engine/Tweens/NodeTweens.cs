namespace Plumora.Engine;

/// <summary>The tweens of a node's place, size, turn and opacity. The node is their target.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        /// <summary>Moves to a point of the world.</summary>
        public Tween MoveTo(Vector2 goal, float seconds) =>
            Drive(node, each => each.Position, (each, value) => each.Position = value, goal, seconds);

        public Tween MoveYTo(float y, float seconds) =>
            Drive(node, each => each.Position.Y, (each, value) => each.Position = each.Position with { Y = value }, y, seconds);

        public Tween MoveLocalTo(Vector2 goal, float seconds) =>
            Drive(node, each => each.LocalPosition, (each, value) => each.LocalPosition = value, goal, seconds);

        public Tween MoveLocalXTo(float x, float seconds) =>
            Drive(node, each => each.LocalPosition.X, (each, value) => each.LocalPosition = each.LocalPosition with { X = value }, x, seconds);

        /// <summary>Moves to a distance from the anchors.</summary>
        public Tween SlideTo(Vector2 offset, float seconds) =>
            Drive(node, each => each.Offset, (each, value) => each.Offset = value, offset, seconds);

        /// <summary>Moves to a point of the world in arcs of the given height.</summary>
        public Tween JumpTo(Vector2 goal, float height, int jumps, float seconds) => new ValueTween<Vector2>(
            node,
            seconds,
            () => node.Position,
            (start, t) => Vector2.Lerp(start, goal, t) + Vector2.UnitY * height * Arc(t * jumps % 1),
            value => node.Position = value).Eased(Ease.Linear);

        public Tween ScaleTo(float scale, float seconds) => node.ScaleTo(new Vector2(scale), seconds);

        public Tween ScaleTo(Vector2 scale, float seconds) =>
            Drive(node, each => each.Scale, (each, value) => each.Scale = value, scale, seconds);

        public Tween ScaleXTo(float x, float seconds) =>
            Drive(node, each => each.Scale.X, (each, value) => each.Scale = each.Scale with { X = value }, x, seconds);

        public Tween ResizeTo(Vector2 size, float seconds) =>
            Drive(node, each => each.Size, (each, value) => each.Size = value, size, seconds);

        public Tween TurnTo(float angle, float seconds) =>
            Drive(node, each => each.Angle, (each, value) => each.Angle = value, angle, seconds);

        /// <summary>Fades the node and all under it.</summary>
        public Tween FadeTo(float alpha, float seconds) =>
            Drive(node, each => each.Alpha, (each, value) => each.Alpha = value, alpha, seconds);
    }

    // These take the node as an argument and capture nothing, so a tween that is started over and over is one small object.
    static NodeTween<float> Drive(Node node, Func<Node, float> read, Action<Node, float> write, float goal, float seconds) =>
        new(node, seconds, read, float.Lerp, write, goal);

    static NodeTween<Vector2> Drive(Node node, Func<Node, Vector2> read, Action<Node, Vector2> write, Vector2 goal, float seconds) =>
        new(node, seconds, read, Vector2.Lerp, write, goal);

    static float Arc(float t) => 4 * t * (1 - t);

    sealed class NodeTween<T>(Node node, float seconds, Func<Node, T> read, Func<T, T, float, T> blend, Action<Node, T> write, T goal)
        : Tween(node, seconds)
    {
        readonly Node node = node;
        T start = default!;

        private protected override void Begin() => start = read(node);

        private protected override void Show(float progress) => write(node, blend(start, goal, progress));
    }
}
