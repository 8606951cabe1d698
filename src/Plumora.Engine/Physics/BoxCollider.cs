namespace Plumora.Engine;

/// <summary>An upright box around its node that stops rays for as long as it is running.</summary>
public sealed class BoxCollider : Component
{
    /// <summary>The size in pixels.</summary>
    public Vector2 Size { get; set; }

    /// <summary>What the box covers in the world.</summary>
    public Rect Bounds => Rect.Around(Vector2.Zero, Size * Node.PixelSize).Transform(Node.LocalToWorld);

    protected override void OnEnable() => Physics.Boxes.Add(this);

    protected override void OnDisable() => Physics.Boxes.Remove(this);
}
