namespace Plumora.Desktop.Rendering;

/// <summary>A quad with the tile that fills it: all that decides which pixels it leaves.</summary>
readonly record struct Stroke(Tile Tile, Quad Quad)
{
    /// <summary>More than the fullest board has, so that lists of strokes never grow during play.</summary>
    public const int Plenty = 1500;

    // In stage pixels; a letter may move by half a pixel of the window.
    static readonly Vector2 Slack = new(3);

    /// <summary>An area of the stage outside which it leaves none.</summary>
    public Rect Bounds
    {
        get
        {
            Vector2 a = Quad.A.Position, b = Quad.B.Position, c = Quad.C.Position, d = Quad.D.Position;
            var min = Vector2.MinNative(Vector2.MinNative(a, b), Vector2.MinNative(c, d));
            var max = Vector2.MaxNative(Vector2.MaxNative(a, b), Vector2.MaxNative(c, d));
            return new Rect(Vector2.MaxNative(min, Quad.Clip.Min) - Slack, Vector2.MinNative(max, Quad.Clip.Max) + Slack);
        }
    }
}
