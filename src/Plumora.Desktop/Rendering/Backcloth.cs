using System.Runtime.InteropServices;
using SDL;

namespace Plumora.Desktop.Rendering;

/// <summary>
/// All that stands still, kept as one picture of the whole window. Without a graphics card every pixel counts, and
/// copying this costs less than drawing the background alone. A second one, clear where nothing is drawn, keeps what
/// stands still above the moving strokes, and is laid over them only where it holds something.
/// </summary>
sealed unsafe class Backcloth : IDisposable
{
    // Four corners to each run of cells; a run is at least one cell, so a row of cells has no more than half as many.
    const int MostRuns = 96 * 32;

    readonly SDL_Renderer* renderer;
    readonly SDL_Texture* texture;
    readonly Viewport view;
    readonly List<Stroke> painted = new(Stroke.Plenty);
    readonly Vector2[]? corners;
    readonly Vector2[]? points;
    readonly SDL_FColor[]? colors;
    readonly int[]? order;
    Color? ground;
    bool isLaid;

    public Backcloth(SDL_Renderer* renderer, Viewport view, bool isOverlay = false)
    {
        this.renderer = renderer;
        this.view = view;
        var (width, height) = ((int)view.WindowSize.X, (int)view.WindowSize.Y);
        texture = Calls.Make(renderer, width, height, isTarget: true);
        Calls.Blend(texture, isOverlay ? SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED : SDL_BlendMode.SDL_BLENDMODE_NONE);
        Calls.Scale(texture, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
        if (isOverlay)
        {
            (corners, points, order) = (new Vector2[4 * MostRuns], new Vector2[4 * MostRuns], new int[6 * MostRuns]);
            colors = new SDL_FColor[4 * MostRuns];
            colors.AsSpan().Fill(new SDL_FColor { r = 1, g = 1, b = 1, a = 1 });
            ReadOnlySpan<int> triangles = [0, 1, 2, 0, 2, 3];
            for (var i = 0; i < order.Length; i++)
            {
                order[i] = i / 6 * 4 + triangles[i % 6];
            }
        }
    }

    /// <summary>
    /// Covers the window with what was painted last, before the frame's strokes are known, so that the driver can copy
    /// it while they are sifted. Most frames keep it; the others cover it again.
    /// </summary>
    /// <returns>Whether anything was laid.</returns>
    public bool LayAhead()
    {
        isLaid = ground is not null;
        if (isLaid)
        {
            Calls.Copy(renderer, texture, null, null);
        }

        return isLaid;
    }

    /// <summary>Leaves the window to a frame that hides all of it; what was laid ahead is drawn over.</summary>
    public void Forgo() => isLaid = false;

    /// <summary>Covers the window with the strokes on their ground, and paints anew only where they have changed.</summary>
    public void Show(List<Stroke> strokes, Color clearColor, Batch batch)
    {
        var wasLaid = isLaid;
        isLaid = false;
        Calls.DrawColor(renderer, new SDL_FColor { r = clearColor.R, g = clearColor.G, b = clearColor.B, a = 1 });
        if (strokes.Count == 0)
        {
            Calls.Clear(renderer);
            return;
        }

        if ((ground == clearColor ? Changes(CollectionsMarshal.AsSpan(strokes)) : view.Window) is { } area)
        {
            Repaint(area, strokes, batch);
            ground = clearColor;
            painted.Clear();
            painted.AddRange(strokes);
            wasLaid = false;
        }

        if (!wasLaid)
        {
            Calls.Copy(renderer, texture, null, null);
        }
    }

    /// <summary>Lays the strokes over what has been drawn, within the cells that they cover.</summary>
    public void ShowOver(List<Stroke> strokes, ReadOnlySpan<ulong> covered, Batch batch)
    {
        if (strokes.Count == 0 || corners is null || points is null || order is null || colors is null)
        {
            return;
        }

        if ((ground is not null ? Changes(CollectionsMarshal.AsSpan(strokes)) : view.Window) is { } area)
        {
            Calls.DrawColor(renderer, default);
            Calls.DrawBlend(renderer, SDL_BlendMode.SDL_BLENDMODE_NONE);
            Repaint(area, strokes, batch);
            ground = default(Color);
            painted.Clear();
            painted.AddRange(strokes);
        }

        var (cell, size, count) = (view.WindowSize / Sifter.Cells, view.WindowSize, 0);
        for (var row = 0; row < covered.Length; row++)
        {
            for (var bits = covered[row]; bits != 0;)
            {
                var start = BitOperations.TrailingZeroCount(bits);
                var end = Math.Min(64, start + BitOperations.TrailingZeroCount(~(bits >> start)));
                bits = end == 64 ? 0 : bits & (ulong.MaxValue << end);
                Vector2 min = Vector2.Round(new Vector2(start, row) * cell), max = Vector2.Round(new Vector2(end, row + 1) * cell);
                (corners[4 * count], corners[4 * count + 1]) = (min, new(max.X, min.Y));
                (corners[4 * count + 2], corners[4 * count + 3]) = (max, new(min.X, max.Y));
                count++;
            }
        }

        for (var i = 0; i < 4 * count; i++)
        {
            points[i] = corners[i] / size;
        }

        fixed (Vector2* at = corners, uv = points)
        fixed (SDL_FColor* color = colors)
        fixed (int* indices = order)
        {
            Calls.Geometry(
                renderer, texture, &at->X, sizeof(Vector2), color, sizeof(SDL_FColor), &uv->X, sizeof(Vector2), 4 * count,
                indices, 6 * count);
        }
    }

    /// <summary>Lays one pixel of itself in the window's corner, as it is laid over the window.</summary>
    public void Touch()
    {
        if (order is null)
        {
            var pixel = new SDL_FRect { x = 0, y = 0, w = 1, h = 1 };
            Calls.Copy(renderer, texture, &pixel, &pixel);
            return;
        }

        ReadOnlySpan<Vector2> at = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];
        ReadOnlySpan<SDL_FColor> color = [colors![0], colors[0], colors[0], colors[0]];
        fixed (Vector2* point = at)
        fixed (SDL_FColor* tint = color)
        fixed (int* indices = order)
        {
            Calls.Geometry(
                renderer, texture, &point->X, sizeof(Vector2), tint, sizeof(SDL_FColor), &point->X, sizeof(Vector2), 4, indices, 6);
        }
    }

    public void Dispose() => Calls.Drop(texture);

    /// <summary>The area around every stroke that has come, gone or changed its place in the order.</summary>
    Rect? Changes(ReadOnlySpan<Stroke> strokes)
    {
        Rect? area = null;
        ReadOnlySpan<Stroke> old = CollectionsMarshal.AsSpan(painted);
        foreach (ref readonly var stroke in strokes)
        {
            var match = IndexOf(old, stroke);
            Include(match < 0 ? new(in stroke) : old[..match]);
            old = old[(match + 1)..];
        }

        Include(old);
        return area;

        void Include(ReadOnlySpan<Stroke> changed)
        {
            foreach (ref readonly var stroke in changed)
            {
                var bounds = stroke.Bounds;
                area = area is var (min, max) ? new Rect(Vector2.Min(min, bounds.Min), Vector2.Max(max, bounds.Max)) : bounds;
            }
        }
    }

    static int IndexOf(ReadOnlySpan<Stroke> strokes, in Stroke stroke)
    {
        for (var i = 0; i < strokes.Length; i++)
        {
            if (Stroke.Same(strokes[i], stroke))
            {
                return i;
            }
        }

        return -1;
    }

    void Repaint(Rect area, List<Stroke> strokes, Batch batch)
    {
        var min = Vector2.Round(view.ToPixels(area.Min), MidpointRounding.ToNegativeInfinity);
        var max = Vector2.Round(view.ToPixels(area.Max), MidpointRounding.ToPositiveInfinity);
        var clip = new SDL_Rect { x = (int)min.X, y = (int)min.Y, w = (int)(max.X - min.X), h = (int)(max.Y - min.Y) };
        var reach = new Rect(view.ToStage(min), view.ToStage(max));
        Calls.Target(renderer, texture);
        Calls.Clip(renderer, &clip);
        Calls.Fill(renderer, null);
        foreach (ref readonly var stroke in CollectionsMarshal.AsSpan(strokes))
        {
            if (stroke.Bounds.Overlaps(reach))
            {
                batch.Add(stroke.Quad, stroke.Tile, view);
            }
        }

        batch.Flush();
        Calls.Target(renderer, null);
    }
}
