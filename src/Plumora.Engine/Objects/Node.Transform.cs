namespace Plumora.Engine;

public sealed partial class Node
{
    /// <summary>The place in the parent's space: pixels on a canvas, world units elsewhere. Y points up.</summary>
    public Vector2 LocalPosition { get => AnchorPoint + Offset; set => Offset = value - AnchorPoint; }

    /// <summary>The place in the world, in world units from the middle of the stage, for canvas nodes too.</summary>
    public Vector2 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>The turn in degrees, counter-clockwise.</summary>
    public float Angle { get; set; }

    /// <summary>The turn about the vertical axis in degrees; 180 is a mirror.</summary>
    public float Yaw { get; set; }

    /// <summary>The yaw together with that of all nodes above, from 0 up to 360.</summary>
    public float WorldYaw
    {
        get => (((Parent?.WorldYaw ?? 0) + Yaw) % 360 + 360) % 360;
        set => Yaw = value - (Parent?.WorldYaw ?? 0);
    }

    public Matrix3x2 LocalToWorld => Parent is null ? LocalToParent : LocalToParent * Parent.LocalToWorld;

    internal Matrix3x2 LocalToParent
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(IsCanvas && Parent?.IsOnCanvas != true ? Scale / Stage.PixelsPerUnit : Scale);
            if (Angle != 0)
            {
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Angle));
            }

            if (Yaw != 0)
            {
                matrix *= Matrix3x2.CreateScale(float.CosPi(Yaw / 180), 1);
            }

            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    /// <summary>A world point in this node's space; the origin, when the node is squashed to nothing.</summary>
    public Vector2 ToLocal(Vector2 point) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;
}
