namespace Plumora.Engine;

/// <summary>The side from which an image fills up.</summary>
public enum Fill
{
    Left,
    Right,
    Bottom,
    Top,
}

/// <summary>Stretches a sprite over its node's rectangle, keeping any sliced borders.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Fits the sprite into the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    public Fill FillFrom { get; set; }

    /// <summary>How much of the image shows, from 0 to 1. A sliced sprite grows with its ends; another is cut.</summary>
    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Marks the scene's background, with which a window fills its margins.</summary>
    public bool IsBackdrop { get; set; }

    Rect FilledPart => FillFrom switch
    {
        Fill.Left => new(0, 0, FillAmount, 1),
        Fill.Right => new(1 - FillAmount, 0, FillAmount, 1),
        Fill.Bottom => new(0, 0, 1, FillAmount),
        _ => new(0, 1 - FillAmount, 1, FillAmount),
    };

    /// <summary>Gives the node the sprite's own size.</summary>
    public void SetNativeSize() => Node.Size = Sprite?.Size ?? Node.Size;

    /// <summary>A node that has no size yet takes the sprite's.</summary>
    protected override void OnAttach()
    {
        if (Node.ExtraSize == Vector2.Zero && Node.AnchorMin == Node.AnchorMax)
        {
            SetNativeSize();
        }
    }

    protected internal override void Draw(in Painter painter)
    {
        if (Sprite is null)
        {
            return;
        }

        var area = Node.Rect;
        if (KeepsAspect)
        {
            area = Rect.Around(area.Center, Sprite.Size * Math.Min(area.Width / Sprite.Size.X, area.Height / Sprite.Size.Y));
        }

        var part = FilledPart;
        var filled = new Rect(area.At(part.Min), area.At(part.Max));
        if (Sprite.Slice == default)
        {
            painter.Draw(Sprite, filled, part);
        }
        else
        {
            painter.DrawSliced(Sprite, filled);
        }

        if (IsBackdrop)
        {
            painter.SetBackdrop(Sprite);
        }
    }
}
