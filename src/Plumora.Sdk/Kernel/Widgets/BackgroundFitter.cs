namespace Plumora.Sdk;

/// <summary>Makes a background cover the screen without changing its shape; what is too much hangs over the edges.</summary>
public sealed class BackgroundFitter : Component
{
    /// <summary>The picture's size in pixels.</summary>
    public required Vector2 size;

    protected override void Awake()
    {
        var imageAspect = size.X / size.Y;
        var screenAspect = Stage.Size.X / Stage.Size.Y;
        var byWidth = imageAspect <= screenAspect;
        (Node.AnchorMin, Node.AnchorMax) = byWidth ? (Anchor.Left, Anchor.Right) : (Anchor.Bottom, Anchor.Top);
        Node.Offset = Node.ExtraSize = Vector2.Zero;
        Node.Size = size * (byWidth ? Node.Size.X / size.X : Node.Size.Y / size.Y);
        Log.Info($"{imageAspect}/{screenAspect}");
    }
}
