namespace Plumora.Desktop.Rendering;

/// <summary>
/// Parts a frame into the strokes that have stood still for a while with nothing moving under them, those that have
/// stood still above all that moves near them, and the rest. Drawing all of the first, then the last, then the second
/// gives the same picture.
/// </summary>
sealed class Sifter
{
    // What only pauses between two movements is not worth keeping.
    const int FramesToSettle = 20;

    const int Columns = 64;
    const int Rows = 96;

    // One bit to each cell of the window that something moving has touched, and then that something later moving touches.
    readonly ulong[] stirred = new ulong[Rows];
    readonly ulong[] stirredLater = new ulong[Rows];
    readonly List<Candidate> candidates = new(Stroke.Plenty);
    Dictionary<int, int> ages = new(Stroke.Plenty);
    Dictionary<int, int> earlierAges = new(Stroke.Plenty);

    public List<Stroke> Still { get; } = new(Stroke.Plenty);

    public List<Stroke> Moving { get; } = new(Stroke.Plenty);

    /// <summary>Still strokes that lie over moving ones, and under none, from back to front.</summary>
    public List<Stroke> Over { get; } = new(Stroke.Plenty);

    /// <summary>The cells that the strokes over the moving ones touch, one bit to each.</summary>
    public ulong[] Covered { get; } = new ulong[Rows];

    /// <summary>The cells into which the window is divided, as a column and a row of them.</summary>
    public static Vector2 Cells => new(Columns, Rows);

    /// <param name="window">The whole window, in stage pixels.</param>
    public void Sift(ReadOnlySpan<Stroke> strokes, Rect window)
    {
        (ages, earlierAges) = (earlierAges, ages);
        ages.Clear();
        Still.Clear();
        Moving.Clear();
        Over.Clear();
        candidates.Clear();
        Array.Clear(stirred);
        Array.Clear(stirredLater);
        Array.Clear(Covered);
        var toCells = Cells / window.Size;
        foreach (ref readonly var stroke in strokes)
        {
            var bounds = stroke.Bounds;
            var first = Vector2.ClampNative((bounds.Min - window.Min) * toCells, Vector2.Zero, Cells - Vector2.One);
            var last = Vector2.ClampNative((bounds.Max - window.Min) * toCells, first, Cells - Vector2.One);
            var columns = (ulong.MaxValue << (int)first.X) & (ulong.MaxValue >> (Columns - 1 - (int)last.X));
            var (top, bottom) = ((int)first.Y, (int)last.Y + 1);
            var hasSettled = HasSettled(stroke);
            if (!Touches(stirred.AsSpan(top..bottom), columns) && hasSettled)
            {
                Still.Add(stroke);
                continue;
            }

            candidates.Add(new Candidate(stroke, columns, top, bottom, hasSettled));
            Mark(stirred.AsSpan(top..bottom), columns);
        }

        // From the front: what has settled and has nothing moving above it can be kept with the others like it.
        for (var i = candidates.Count - 1; i >= 0; i--)
        {
            var (stroke, columns, top, bottom, hasSettled) = candidates[i];
            if (hasSettled && !Touches(stirredLater.AsSpan(top..bottom), columns))
            {
                Over.Add(stroke);
                Mark(Covered.AsSpan(top..bottom), columns);
            }
            else
            {
                Moving.Add(stroke);
                Mark(stirredLater.AsSpan(top..bottom), columns);
            }
        }

        Over.Reverse();
        Moving.Reverse();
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

    static void Mark(Span<ulong> rows, ulong columns)
    {
        foreach (ref var row in rows)
        {
            row |= columns;
        }
    }

    // A quad that is mistaken for another costs some time, never a wrong pixel: the backcloth compares in full.
    bool HasSettled(in Stroke stroke)
    {
        var quad = stroke.Quad;
        var key = HashCode.Combine(quad.A.Position, quad.C.Position, quad.Tint.A);
        return (ages[key] = Math.Min(earlierAges.GetValueOrDefault(key) + 1, FramesToSettle)) == FramesToSettle;
    }

    readonly record struct Candidate(Stroke Stroke, ulong Columns, int Top, int Bottom, bool HasSettled);
}
