namespace Plumora.Engine;

/// <summary>The screen as the game sees it, whatever the size of the window.</summary>
public static class Stage
{
    /// <summary>The stage's height in world units.</summary>
    public const float WorldHeight = 10;

    /// <summary>Stage pixels to an inch, with the stage some ten inches high as a desk shows it.</summary>
    public const float Dpi = 200;

    const int UsualRate = 60;

    static readonly RunLocal<int> FrameRate = new(() => UsualRate);
    static readonly RunLocal<int> VSync = new(() => 1);

    /// <summary>The size in pixels.</summary>
    public static Vector2 Size => Run.Current.Host.StageSize;

    public static float PixelsPerUnit => Size.Y / WorldHeight;

    /// <summary>The size in world units.</summary>
    public static Vector2 WorldSize => Size / PixelsPerUnit;

    /// <summary>The frames a second that the game asks of its window.</summary>
    public static int TargetFrameRate { get => FrameRate.Value; set => FrameRate.Value = value; }

    /// <summary>How many refreshes of the display a frame waits for; with 0 it does not wait.</summary>
    public static int VSyncCount { get => VSync.Value; set => VSync.Value = value; }

    /// <summary>The display's refreshes a second.</summary>
    public static int RefreshRate => Run.Current.Host.Display?.RefreshRate ?? UsualRate;

    internal static Matrix3x2 WorldToStage => new(PixelsPerUnit, 0, 0, -PixelsPerUnit, Size.X / 2, Size.Y / 2);

    /// <summary>A world point in pixels from the top left, with the camera at rest.</summary>
    public static Vector2 FromWorld(Vector2 point) => Vector2.Transform(point, WorldToStage);

    public static Vector2 ToWorld(Vector2 point) => (point - Size / 2) / new Vector2(PixelsPerUnit, -PixelsPerUnit);
}
