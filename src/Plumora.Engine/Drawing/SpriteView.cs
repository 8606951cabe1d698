namespace Plumora.Engine;

/// <summary>Shows a sprite at its natural size, with the sprite's own pivot on the node.</summary>
public sealed class SpriteView(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Marks the scene's background, with which a window fills its margins.</summary>
    public bool IsBackdrop { get; set; }

    protected internal override void Draw(in Painter painter)
    {
        if (Sprite is null)
        {
            return;
        }

        painter.Draw(Sprite);
        if (IsBackdrop)
        {
            painter.SetBackdrop(Sprite);
        }
    }
}
