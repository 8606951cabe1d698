namespace Plumora.Engine;

/// <summary>A component that shows something. It draws in pixels, on a canvas and in the world alike.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplied into all that it draws.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    public Blend Blend { get; set; }

    /// <summary>Draws the present state and changes nothing: a host without a display never calls it.</summary>
    protected internal abstract void Draw(in Painter painter);
}
