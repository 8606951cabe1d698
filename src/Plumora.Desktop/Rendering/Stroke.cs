namespace Plumora.Desktop.Rendering;

/// <summary>A quad with the tile that fills it: all that decides which pixels it leaves.</summary>
readonly record struct Stroke(Tile Tile, Quad Quad)
{
    /// <summary>More than the fullest board has, so that lists of strokes never grow during play.</summary>
    public const int Plenty = 1500;

    // Fields rather than properties, so that a stroke's quad can be read where it lies.
    public readonly Tile Tile = Tile;

    public readonly Quad Quad = Quad;

    // In stage pixels; a letter may move by half a pixel of the window.
    static readonly Vector2 Slack = new(3);

    /// <summary>
    /// Whether the two leave the same pixels, as equality says but without its comparer for each field; a corner that is
    /// not a number never matches, which costs a repainting and no wrong pixel.
    /// </summary>
    public static bool Same(in Stroke a, in Stroke b)
    {
        ref readonly Quad p = ref a.Quad, q = ref b.Quad;
        return a.Tile == b.Tile && p.Picture == q.Picture && p.Blend == q.Blend
            && AsVector(p.A) == AsVector(q.A) && AsVector(p.C) == AsVector(q.C)
            && AsVector(p.B) == AsVector(q.B) && AsVector(p.D) == AsVector(q.D)
            && AsVector(p.Tint) == AsVector(q.Tint) && AsVector(p.Clip) == AsVector(q.Clip);
    }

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

    static Vector4 AsVector(Vertex vertex) => new(vertex.Position, vertex.Uv.X, vertex.Uv.Y);

    static Vector4 AsVector(Color color) => new(color.R, color.G, color.B, color.A);

    static Vector4 AsVector(Rect rect) => new(rect.Min, rect.Max.X, rect.Max.Y);
}
