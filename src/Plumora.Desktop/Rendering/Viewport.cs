namespace Plumora.Desktop.Rendering;

/// <summary>Where the stage stands in the window: as large as fits, in the middle, on whole pixels.</summary>
/// <param name="Origin">The stage's top left corner, in the window's pixels.</param>
/// <param name="Zoom">Window pixels to each stage pixel. The two axes differ by rounding alone.</param>
readonly record struct Viewport(Vector2 WindowSize, Vector2 Origin, Vector2 Zoom)
{
    /// <summary>The whole window, in stage pixels.</summary>
    public Rect Window => new(ToStage(Vector2.Zero), ToStage(WindowSize));

    public static Viewport Fit(Vector2 stageSize, Vector2 windowSize)
    {
        var room = windowSize / stageSize;
        var size = Vector2.Max(Vector2.Round(stageSize * Math.Min(room.X, room.Y)), Vector2.One);
        return new Viewport(windowSize, Vector2.Truncate((windowSize - size) / 2), size / stageSize);
    }

    public Vector2 ToStage(Vector2 pixel) => (pixel - Origin) / Zoom;

    public Vector2 ToPixels(Vector2 point) => point * Zoom + Origin;
}
