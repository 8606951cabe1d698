namespace Plumora.Engine;

/// <summary>A component that is dragged or wheeled by the pointer on any target at or under its node.</summary>
public interface IDraggable
{
    /// <summary>The pointer has moved by this much, in world units.</summary>
    void OnDrag(Vector2 movement);

    void OnDragEnd();

    /// <summary>The wheel has turned; away from the player is positive.</summary>
    void OnWheel(float notches);
}
