namespace Plumora.Desktop.Rendering;

/// <summary>
/// Where the stage stands in the window: as large as fits, on whole pixels, in the middle of a wide window and at the foot
/// of a tall one, where the banner stays on the window's bottom edge as on a phone's.
/// </summary>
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
        var spare = windowSize - size;
        return new Viewport(windowSize, Vector2.Truncate(new Vector2(spare.X / 2, spare.Y)), size / stageSize);
    }

    public Vector2 ToStage(Vector2 pixel) => (pixel - Origin) / Zoom;

    public Vector2 ToPixels(Vector2 point) => point * Zoom + Origin;
}
