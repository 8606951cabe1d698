namespace Plumora.Engine;

/// <summary>Catches the pointer over its node's rectangle. As it stands it only shields what lies behind it.</summary>
public class PointerTarget : Component
{
    /// <summary>How far the target reaches beyond the rectangle, in pixels.</summary>
    public Vector2 Reach { get; set; }

    /// <summary>Where it catches the pointer, in pixels around the node.</summary>
    public Rect Area => new(Node.Rect.Min - Reach, Node.Rect.Max + Reach);

    /// <summary>Whether it answers the pointer now.</summary>
    public virtual bool IsUsable => IsRunning && Node.IsInteractableInWorld;

    protected internal virtual void OnPress() { }

    /// <summary>The press is over, with or without a click.</summary>
    protected internal virtual void OnRelease() { }

    /// <summary>The pointer went down and came up on this target, and dragged nothing in between.</summary>
    protected internal virtual void OnClick() { }
}
