namespace Plumora.Desktop.Rasterizing;

/// <summary>
/// How finely a picture is rasterised. At level 0 it has one pixel to each pixel of the window when drawn at its
/// natural size; each level above doubles that, and each below halves it.
/// </summary>
public static class Detail
{
    public const int Coarsest = -3;
    public const int Finest = 2;

    // A picture may swell this much, as a pressed button does, before it asks for the next level.
    const float Swell = 1.15f;

    // In stage pixels. Nothing is refined beyond the area of about two screens, or the side that every renderer takes.
    const float LargestArea = 4.2e6f;
    const float LongestSide = 3000;

    /// <summary>The level that suits the size at which a quad shows its picture.</summary>
    public static int Of(in Quad quad)
    {
        // The stretched middle of a sliced sprite says nothing of its size, and its nine cells must match.
        if (quad.Picture is Sprite sprite && (sprite.File is null || sprite.Slice != default))
        {
            return 0;
        }

        var size = quad.Picture.Size;
        var zoom = MathF.Sqrt(Math.Max(ZoomSquared(quad.A, quad.B, size), ZoomSquared(quad.B, quad.C, size)));
        var level = Math.Clamp(MathF.ILogB(Math.Max(zoom / Swell, 0.01f)) + 1, Coarsest, Finest);
        while (level > 0 && IsTooLarge(size * Factor(level)))
        {
            level--;
        }

        return level;
    }

    public static float Factor(int level) => MathF.ScaleB(1, level);

    static bool IsTooLarge(Vector2 size) => size.X * size.Y > LargestArea || Math.Max(size.X, size.Y) > LongestSide;

    static float ZoomSquared(Vertex from, Vertex to, Vector2 size) =>
        Vector2.DistanceSquared(from.Position, to.Position) / Math.Max(((to.Uv - from.Uv) * size).LengthSquared(), 1);
}
