using System.Runtime.InteropServices;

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
    readonly Settling settling = new(FramesToSettle);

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
        settling.Begin();
        Still.Clear();
        Moving.Clear();
        Over.Clear();
        candidates.Clear();
        Array.Clear(stirred);
        Array.Clear(stirredLater);
        Array.Clear(Covered);
        var toCells = Cells / window.Size;
        for (var index = 0; index < strokes.Length; index++)
        {
            ref readonly var stroke = ref strokes[index];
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

            candidates.Add(new Candidate(index, columns, top, bottom, hasSettled));
            Mark(stirred.AsSpan(top..bottom), columns);
        }

        // From the front: what has settled and has nothing moving above it can be kept with the others like it.
        var sifted = CollectionsMarshal.AsSpan(candidates);
        for (var i = sifted.Length - 1; i >= 0; i--)
        {
            ref var candidate = ref sifted[i];
            var rows = candidate.Top..candidate.Bottom;
            candidate.IsOver = candidate.HasSettled && !Touches(stirredLater.AsSpan(rows), candidate.Columns);
            Mark((candidate.IsOver ? Covered : stirredLater).AsSpan(rows), candidate.Columns);
        }

        foreach (ref readonly var candidate in sifted)
        {
            (candidate.IsOver ? Over : Moving).Add(strokes[candidate.Index]);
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

    static void Mark(Span<ulong> rows, ulong columns)
    {
        foreach (ref var row in rows)
        {
            row |= columns;
        }
    }

    // A quad that is mistaken for another costs some time, never a wrong pixel: the backcloth compares in full.
    bool HasSettled(in Stroke stroke) =>
        settling.Settled(HashCode.Combine(stroke.Quad.A.Position, stroke.Quad.C.Position, stroke.Quad.Tint.A));

    // The stroke by its place in the frame, so that a candidate holds no copy of it.
    record struct Candidate(int Index, ulong Columns, int Top, int Bottom, bool HasSettled)
    {
        public bool IsOver { get; set; }
    }
}
