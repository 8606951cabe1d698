namespace Plumora.Engine;

/// <summary>The screen as the game sees it, whatever the size of the window.</summary>
public static class Stage
{
    /// <summary>The stage's height in world units.</summary>
    public const float WorldHeight = 10;

    static readonly RunLocal<int> FrameRate = new(() => 60);

    /// <summary>The size in pixels.</summary>
    public static Vector2 Size => Run.Current.Host.StageSize;

    public static float PixelsPerUnit => Size.Y / WorldHeight;

    /// <summary>The size in world units.</summary>
    public static Vector2 WorldSize => Size / PixelsPerUnit;

    /// <summary>The frames a second that the game asks of its window.</summary>
    public static int TargetFrameRate { get => FrameRate.Value; set => FrameRate.Value = value; }

    internal static Matrix3x2 WorldToStage => new(PixelsPerUnit, 0, 0, -PixelsPerUnit, Size.X / 2, Size.Y / 2);

    /// <summary>A world point in pixels from the top left, with the camera at rest.</summary>
    public static Vector2 FromWorld(Vector2 point) => Vector2.Transform(point, WorldToStage);

    public static Vector2 ToWorld(Vector2 point) => (point - Size / 2) / new Vector2(PixelsPerUnit, -PixelsPerUnit);
}
