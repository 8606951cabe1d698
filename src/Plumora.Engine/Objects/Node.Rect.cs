namespace Plumora.Engine;

public sealed partial class Node
{
    /// <summary>The corners of the part of the parent's rectangle that this node follows, as fractions of it.</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Center;

    /// <inheritdoc cref="AnchorMin"/>
    public Vector2 AnchorMax { get; set; } = Anchor.Center;

    /// <summary>The point of its own rectangle that the node stands on, turns about and scales from.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>The pivot's distance from the anchors.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>How much larger the rectangle is than the space between the anchors.</summary>
    public Vector2 ExtraSize { get; set; }

    /// <summary>The size of the rectangle, always in pixels.</summary>
    public Vector2 Size { get => AnchorSpan + ExtraSize; set => ExtraSize = value - AnchorSpan; }

    /// <summary>The rectangle in pixels around the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    /// <summary>The upright rectangle that this one covers in the world.</summary>
    public Rect WorldRect => Rect.Transform(Matrix3x2.CreateScale(PixelSize) * LocalToWorld);

    /// <summary>The length of a pixel in this node's space.</summary>
    public float PixelSize => IsOnCanvas ? 1 : 1 / Stage.PixelsPerUnit;

    internal bool IsCanvas { get; private init; }

    internal bool IsOnCanvas => IsCanvas || (Parent?.IsOnCanvas ?? false);

    Vector2 AnchorSpan => AnchorMin == AnchorMax || Parent is null ? Vector2.Zero : Parent.Size * (AnchorMax - AnchorMin);

    Vector2 AnchorPoint => Parent is null || (AnchorMin == AnchorMax && AnchorMin == Parent.Pivot)
        ? Vector2.Zero
        : Parent.Rect.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot) * Parent.PixelSize;

    /// <summary>A node as large as the stage, under which all is measured in pixels and ignores the camera.</summary>
    public static Node Canvas(string name, int sortingOrder, params ReadOnlySpan<Node> children) =>
        new(name, children) { IsCanvas = true, SortingOrder = sortingOrder, Size = Stage.Size };
}
