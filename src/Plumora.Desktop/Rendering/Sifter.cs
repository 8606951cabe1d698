namespace Plumora.Desktop.Rendering;

/// <summary>
/// Parts a frame into the strokes that have stood still for a while with nothing moving under them, and the rest.
/// Drawing all of the first and then all of the second gives the same picture.
/// </summary>
sealed class Sifter
{
    // What only pauses between two movements is not worth keeping.
    const int FramesToSettle = 20;

    const int Columns = 64;
    const int Rows = 96;

    // One bit to each cell of the window that something moving has touched.
    readonly ulong[] stirred = new ulong[Rows];
    Dictionary<int, int> ages = new(Stroke.Plenty);
    Dictionary<int, int> earlierAges = new(Stroke.Plenty);

    public List<Stroke> Still { get; } = new(Stroke.Plenty);

    public List<Stroke> Moving { get; } = new(Stroke.Plenty);

    /// <param name="window">The whole window, in stage pixels.</param>
    public void Sift(ReadOnlySpan<Stroke> strokes, Rect window)
    {
        (ages, earlierAges) = (earlierAges, ages);
        ages.Clear();
        Still.Clear();
        Moving.Clear();
        Array.Clear(stirred);
        var toCells = new Vector2(Columns, Rows) / window.Size;
        foreach (ref readonly var stroke in strokes)
        {
            var bounds = stroke.Bounds;
            var first = Vector2.ClampNative((bounds.Min - window.Min) * toCells, Vector2.Zero, new(Columns - 1, Rows - 1));
            var last = Vector2.ClampNative((bounds.Max - window.Min) * toCells, first, new(Columns - 1, Rows - 1));
            var columns = (ulong.MaxValue << (int)first.X) & (ulong.MaxValue >> (Columns - 1 - (int)last.X));
            var rows = stirred.AsSpan((int)first.Y..((int)last.Y + 1));
            if (!Touches(rows, columns) && HasSettled(stroke.Quad))
            {
                Still.Add(stroke);
                continue;
            }

            Moving.Add(stroke);
            foreach (ref var row in rows)
            {
                row |= columns;
            }
        }
    }

    static bool Touches(ReadOnlySpan<ulong> rows, ulong columns)
    {
        foreach (var row in rows)
        {
            if ((row & columns) != 0)
            {
                return true;
            }
        }

        return false;
    }

    // A quad that is mistaken for another costs some time, never a wrong pixel: the backcloth compares in full.
    bool HasSettled(in Quad quad)
    {
        var key = HashCode.Combine(quad.A.Position, quad.C.Position, quad.Tint.A);
        return (ages[key] = Math.Min(earlierAges.GetValueOrDefault(key) + 1, FramesToSettle)) == FramesToSettle;
    }
}
