namespace Plumora.Engine;

/// <summary>The tweens of a node's place, size, turn and opacity. The node is their target.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        /// <summary>Moves to a point of the world.</summary>
        public Tween MoveTo(Vector2 goal, float seconds) =>
            Tweening.To(node, () => node.Position, value => node.Position = value, goal, seconds);

        public Tween MoveYTo(float y, float seconds) =>
            Tweening.To(node, () => node.Position.Y, value => node.Position = node.Position with { Y = value }, y, seconds);

        public Tween MoveLocalTo(Vector2 goal, float seconds) =>
            Tweening.To(node, () => node.LocalPosition, value => node.LocalPosition = value, goal, seconds);

        public Tween MoveLocalXTo(float x, float seconds) => Tweening.To(
            node, () => node.LocalPosition.X, value => node.LocalPosition = node.LocalPosition with { X = value }, x, seconds);

        /// <summary>Moves to a distance from the anchors.</summary>
        public Tween SlideTo(Vector2 offset, float seconds) =>
            Tweening.To(node, () => node.Offset, value => node.Offset = value, offset, seconds);

        /// <summary>Moves to a point of the world in arcs of the given height.</summary>
        public Tween JumpTo(Vector2 goal, float height, int jumps, float seconds) => new ValueTween<Vector2>(
            node,
            seconds,
            () => node.Position,
            (start, t) => Vector2.Lerp(start, goal, t) + Vector2.UnitY * height * Arc(t * jumps % 1),
            value => node.Position = value).Eased(Ease.Linear);

        public Tween ScaleTo(float scale, float seconds) => node.ScaleTo(new Vector2(scale), seconds);

        public Tween ScaleTo(Vector2 scale, float seconds) =>
            Tweening.To(node, () => node.Scale, value => node.Scale = value, scale, seconds);

        public Tween ScaleXTo(float x, float seconds) =>
            Tweening.To(node, () => node.Scale.X, value => node.Scale = node.Scale with { X = value }, x, seconds);

        public Tween ResizeTo(Vector2 size, float seconds) =>
            Tweening.To(node, () => node.Size, value => node.Size = value, size, seconds);

        public Tween TurnTo(float angle, float seconds) =>
            Tweening.To(node, () => node.Angle, value => node.Angle = value, angle, seconds);

        /// <summary>Fades the node and all under it.</summary>
        public Tween FadeTo(float alpha, float seconds) =>
            Tweening.To(node, () => node.Alpha, value => node.Alpha = value, alpha, seconds);
    }

    static float Arc(float t) => 4 * t * (1 - t);
}
