namespace Plumora.Engine;

/// <summary>Something that a renderer can rasterise and a <see cref="Quad"/> can show. Pictures never change.</summary>
public abstract class Picture
{
    /// <summary>The natural size, in stage pixels.</summary>
    public Vector2 Size { get; protected init; }

    /// <summary>The point that stands on its owner's position, in pixels from the top left.</summary>
    public Vector2 Pivot { get; protected init; }

    /// <summary>The picture's extent around its pivot, with y up.</summary>
    public Rect Bounds => new(-Pivot.X, Pivot.Y - Size.Y, Size.X, Size.Y);
}
