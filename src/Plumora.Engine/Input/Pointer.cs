namespace Plumora.Engine;

/// <summary>The mouse or finger, for those who watch it without being its target.</summary>
public static class Pointer
{
    /// <summary>Its place in world units, as the canvases see it.</summary>
    public static Vector2 Position => Stage.ToWorld(Input.Point);

    public static bool IsDown => Input.IsDown;

    /// <summary>Whether it went down in this frame.</summary>
    public static bool WasPressed => Input.PressFrame == Time.Frame;

    /// <summary>Whether it came up in this frame.</summary>
    public static bool WasReleased => Input.ReleaseFrame == Time.Frame;

    /// <summary>The frontmost target under it.</summary>
    public static PointerTarget? Target => Input.HitTest(Input.Point);

    static PointerInput Input => Run.Current.Input;
}
