namespace Plumora.Desktop.Rasterizing;

/// <summary>
/// Cuts quads down to their clip and to the inked part of their picture. Doing so here, and not in the renderer,
/// lets quads under different masks share one batch.
/// </summary>
public static class Cutter
{
    /// <summary>The most corners that one quad can yield: two triangles, each cut eight times, as fans.</summary>
    public const int MaxCorners = 2 * 9 * 3;

    const int MaxSides = 12;

    /// <summary>Writes what remains as triangles, with x and y in the output's pixels and z and w in the raster's.</summary>
    /// <param name="zoom">Output pixels to each stage pixel.</param>
    /// <returns>The number of corners written, three to a triangle.</returns>
    public static int Cut(in Quad quad, in PixelMap map, Vector2 zoom, Span<Vector4> triangles)
    {
        Vector4 a = Pack(quad.A), b = Pack(quad.B), c = Pack(quad.C), d = Pack(quad.D);
        Vector4 min = Pack(new(quad.Clip.Min, map.Inked.Min)), max = Pack(new(quad.Clip.Max, map.Inked.Max));
        int count;
        if (Vector4.LessThanAll(Vector4.Abs(a + c - b - d), new Vector4(0.01f, 0.01f, 1e-4f, 1e-4f)))
        {
            count = CutPolygon([a, b, c, d], min, max, triangles);
        }
        else
        {
            count = CutPolygon([a, b, c], min, max, triangles);
            count += CutPolygon([a, c, d], min, max, triangles[count..]);
        }

        Vector4 scale = Pack(new(zoom, map.Scale)), offset = Pack(new(new(0, BaselineShift(quad, zoom.Y)), map.Offset));
        foreach (ref var corner in triangles[..count])
        {
            corner = corner * scale + offset;
        }

        return count;
    }

    static Vector4 Pack(Vertex vertex) => new(vertex.Position, vertex.Uv.X, vertex.Uv.Y);

    // Level text at its natural size moves to the nearest row of pixels; between two rows it would blur.
    static float BaselineShift(in Quad quad, float zoom)
    {
        var height = quad.D.Position.Y - quad.A.Position.Y;
        if (quad.Picture is not Glyph glyph || quad.A.Position.Y != quad.B.Position.Y || Math.Abs(height - glyph.Size.Y) > 0.01f)
        {
            return 0;
        }

        // Rounded to a sixteenth first, so that a letter and its outline never part over the last digit.
        var baseline = (quad.A.Position.Y + glyph.Pivot.Y) * zoom;
        return MathF.Floor(MathF.Round(baseline * 16) / 16 + 0.5f) - baseline;
    }

    static int CutPolygon(ReadOnlySpan<Vector4> corners, Vector4 min, Vector4 max, Span<Vector4> triangles)
    {
        Span<Vector4> shape = stackalloc Vector4[MaxSides], spare = stackalloc Vector4[MaxSides];
        corners.CopyTo(shape);
        Vector4 least = corners[0], most = corners[0];
        foreach (var corner in corners)
        {
            (least, most) = (Vector4.MinNative(least, corner), Vector4.MaxNative(most, corner));
        }

        var sides = corners.Length;
        for (var axis = 0; axis < 4 && sides >= 3; axis++)
        {
            if (least[axis] < min[axis] || most[axis] > max[axis])
            {
                sides = Keep(shape[..sides], axis, min[axis], 1, spare);
                sides = Keep(spare[..sides], axis, max[axis], -1, shape);
            }
        }

        var count = 0;
        for (var i = 2; i < sides; i++)
        {
            triangles[count++] = shape[0];
            triangles[count++] = shape[i - 1];
            triangles[count++] = shape[i];
        }

        return count;
    }

    /// <summary>Keeps the part of a convex shape that lies on one side of a limit.</summary>
    static int Keep(ReadOnlySpan<Vector4> shape, int axis, float limit, float side, Span<Vector4> kept)
    {
        var count = 0;
        for (var i = 0; i < shape.Length; i++)
        {
            Vector4 from = shape[i == 0 ? ^1 : i - 1], to = shape[i];
            float fromDepth = (from[axis] - limit) * side, toDepth = (to[axis] - limit) * side;
            if (fromDepth * toDepth < 0)
            {
                kept[count++] = from + (to - from) * (fromDepth / (fromDepth - toDepth));
            }

            if (toDepth >= 0)
            {
                kept[count++] = to;
            }
        }

        return count;
    }
}
