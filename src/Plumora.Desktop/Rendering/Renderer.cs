using System.Diagnostics;
using System.Runtime.InteropServices;
using Plumora.Desktop.Rasterizing;
using Plumora.Desktop.Windowing;
using static SDL.SDL3;

namespace Plumora.Desktop.Rendering;

/// <summary>Shows frames in the window.</summary>
sealed unsafe class Renderer(Window window, Action<LogEntry> log) : IDisplay, IDisposable
{
    static readonly Color MarginShade = new(0.3f, 0.3f, 0.36f);

    // Opaque pictures are few in a frame; looking for more under each stroke would cost more than drawing what they hide.
    const int MostCovers = 16;

    // A frame would rather be late than show holes, but not by more than this.
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(1);

    // While the window is being dragged to a new size, the old textures are stretched.
    static readonly TimeSpan ResizeRest = TimeSpan.FromSeconds(0.2);

    readonly Batch batch = new(window);
    List<Tile?> tiles = [];

    // Last frame's tiles, and the gallery's count of tiles put away when they were found.
    List<Tile?> lastTiles = [];
    int lastReshelved = -1;
    readonly List<Stroke> strokes = new(Stroke.Plenty);
    readonly Sifter sifter = new();
    readonly List<Rect> covers = new(MostCovers);
    Gallery gallery = NewGallery(window, log);
    Backcloth? backcloth;
    Backcloth? overcloth;
    Primer? primer;
    Viewport view;
    long resized;
    bool hasShown;
    delegate* unmanaged<void> flushDriver;
    bool isDriverKnown;

    // Set when a frame's bottom stroke hid the whole window and nothing had settled, so that it needed no still picture.
    bool wasHidden;

    /// <summary>Set once the window is open and the run is on its thread.</summary>
    public bool IsReady { get; set; }

    public bool IsVisible => IsReady && !window.IsMinimized;

    public int? RefreshRate => window.RefreshRate;

    public void Present(DrawList frame)
    {
        FitToWindow();
        gallery.BeginFrame();
        Prime();
        if (!wasHidden && backcloth?.LayAhead() == true)
        {
            StartDriver();
        }

        var start = Stopwatch.GetTimestamp();
        for (var isWaiting = false; !FindTiles(frame, isWaiting) && Stopwatch.GetElapsedTime(start) < Patience; isWaiting = true)
        {
            gallery.AwaitMore(ResizeRest);
        }

        gallery.WorkAhead();
        strokes.Clear();
        AddMargins(frame);
        AddStage(frame);
        DropHidden();
        sifter.Sift(CollectionsMarshal.AsSpan(strokes), view.Window);
        backcloth ??= new Backcloth(window.Renderer, view);
        wasHidden = sifter.Still.Count == 0 && HidesWindow();
        if (wasHidden)
        {
            backcloth.Forgo();
        }
        else
        {
            backcloth.Show(sifter.Still, frame.ClearColor, batch);
        }

        foreach (ref readonly var stroke in CollectionsMarshal.AsSpan(sifter.Moving))
        {
            batch.Add(stroke.Quad, stroke.Tile, view);
        }

        batch.Flush();
        (overcloth ??= new Backcloth(window.Renderer, view, isOverlay: true)).ShowOver(sifter.Over, sifter.Covered, batch);
        Calls.Present(window.Renderer);
        if (!hasShown && tiles.Count > 0)
        {
            hasShown = true;
            var (size, driver) = (window.PixelSize, SDL_GetRendererName(window.Renderer));
            log(new LogEntry(LogLevel.Info, $"The first picture is up: {size.X} x {size.Y} pixels, drawn by {driver}."));
            primer = new Primer(window);
        }
    }

    public void Expect(DrawList likely) => gallery.Expect(likely.Quads);

    /// <summary>Lets go of every texture; the next frame makes them anew.</summary>
    public void DropTextures()
    {
        Dispose();
        gallery = NewGallery(window, log);
        lastReshelved = -1;
    }

    public void Dispose()
    {
        gallery.Dispose();
        DropBackcloth();
        primer?.Dispose();
        primer = null;
    }

    /// <summary>Meets the driver's next drawing state while the loading screen shows, in the window before the frame covers it.</summary>
    void Prime()
    {
        primer?.Step(backcloth, overcloth);
        if (primer?.IsDone == true)
        {
            primer.Dispose();
            primer = null;
        }
    }

    /// <summary>Hands the driver what has been drawn so far, so that it works on that while the frame goes on.</summary>
    void StartDriver()
    {
        if (!isDriverKnown)
        {
            flushDriver = FlushOf(window);
            isDriverKnown = true;
        }

        if (flushDriver == null)
        {
            return;
        }

        SDL_FlushRenderer(window.Renderer);
        flushDriver();
    }

    static Gallery NewGallery(Window window, Action<LogEntry> log) =>
        new(window, Viewport.Fit(window.StageSize, window.PixelSize).Zoom.Y, log);

    // A software driver draws nothing until it is told to flush, and then on its own threads.
    static delegate* unmanaged<void> FlushOf(Window window) =>
        SDL_GetRendererName(window.Renderer) is { } name && name.StartsWith("opengl", StringComparison.Ordinal)
            ? (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFlush")
            : null;

    void DropBackcloth()
    {
        backcloth?.Dispose();
        overcloth?.Dispose();
        (backcloth, overcloth) = (null, null);
    }

    void FitToWindow()
    {
        var fitted = Viewport.Fit(window.StageSize, window.PixelSize);
        if (fitted != view)
        {
            (view, resized) = (fitted, Stopwatch.GetTimestamp());
            DropBackcloth();
        }

        var isOutgrown = gallery.Zoom != view.Zoom.Y && Stopwatch.GetElapsedTime(resized) > ResizeRest;
        if (isOutgrown || gallery.IsOvergrown)
        {
            DropTextures();
        }
    }

    bool FindTiles(DrawList frame, bool isWaiting)
    {
        // Most quads stand at the same place in the order as the frame before, showing the same picture. A frame that
        // waits looks its tiles up again.
        if (!isWaiting)
        {
            (tiles, lastTiles) = (lastTiles, tiles);
        }

        var last = !isWaiting && lastReshelved == gallery.Reshelved ? CollectionsMarshal.AsSpan(lastTiles) : [];
        var complete = true;
        var quads = frame.Quads;
        tiles.Clear();
        for (var i = 0; i < quads.Length; i++)
        {
            ref readonly var quad = ref quads[i];
            complete &= gallery.Find(quad.Picture, Detail.Of(quad), i < last.Length ? last[i] : null, out var tile, isWaiting);
            tiles.Add(tile);
        }

        lastReshelved = gallery.Reshelved;
        return complete;
    }

    void AddStage(DrawList frame)
    {
        var stage = new Rect(Vector2.Zero, frame.StageSize);
        for (var i = FirstVisible(frame); i < tiles.Count; i++)
        {
            if (tiles[i] is { } tile)
            {
                ref readonly var quad = ref frame.Quads[i];
                strokes.Add(new Stroke(tile, quad with { Clip = quad.Clip.Intersect(stage) }));
            }
        }
    }

    /// <summary>Leaves out every stroke that lies wholly under an opaque upright one drawn after it.</summary>
    void DropHidden()
    {
        covers.Clear();
        var all = CollectionsMarshal.AsSpan(strokes);
        var kept = all.Length;
        for (var i = all.Length - 1; i >= 0; i--)
        {
            ref readonly var stroke = ref all[i];
            if (IsCovered(stroke.Bounds))
            {
                continue;
            }

            if (--kept != i)
            {
                all[kept] = stroke;
            }

            if (covers.Count < MostCovers && Cover(stroke, inset: 1) is { } cover)
            {
                covers.Add(cover);
            }
        }

        strokes.RemoveRange(0, kept);
    }

    bool IsCovered(Rect bounds)
    {
        foreach (var cover in CollectionsMarshal.AsSpan(covers))
        {
            if (cover.Intersect(bounds) == bounds)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether the bottom stroke leaves no pixel of the window to what lies under it.</summary>
    bool HidesWindow()
    {
        var half = new Vector2(0.5f) / view.Zoom;
        var centres = new Rect(view.Window.Min + half, view.Window.Max - half);
        return strokes.Count > 0 && Cover(strokes[0], inset: 0) is { } cover && cover.Intersect(centres) == centres;
    }

    /// <summary>
    /// Where an upright opaque stroke hides all that lies under it, so many window pixels in from its edges. Its picture
    /// repeats its edge around itself, so even the pixels that it only grazes take nothing from below.
    /// </summary>
    Rect? Cover(in Stroke stroke, float inset)
    {
        ref readonly var quad = ref stroke.Quad;
        if (!(Batch.Hides(quad, stroke.Tile) || ShowsSolid(quad, stroke.Tile)) || Upright(quad) is not var (min, max))
        {
            return null;
        }

        var edge = new Vector2(inset) / view.Zoom;
        var area = new Rect(min + edge, max - edge).Intersect(quad.Clip);
        return area.IsEmpty ? null : area;
    }

    /// <summary>The area of a quad whose sides stand upright and level, whichever way it is mirrored; or none.</summary>
    static Rect? Upright(in Quad quad)
    {
        Vector2 a = quad.A.Position, b = quad.B.Position, c = quad.C.Position, d = quad.D.Position;
        return a.Y == b.Y && b.X == c.X && c.Y == d.Y && d.X == a.X ? new Rect(Vector2.Min(a, c), Vector2.Max(a, c)) : null;
    }

    /// <summary>Whether the quad shows only the opaque middle of its picture, as the middle of a stretched panel does.</summary>
    static bool ShowsSolid(in Quad quad, Tile tile)
    {
        var shown = new Rect(Vector2.Min(quad.A.Uv, quad.C.Uv), Vector2.Max(quad.A.Uv, quad.C.Uv));
        return quad.Tint.A >= 1 && quad.Blend == Blend.Normal && !tile.Solid.IsEmpty && tile.Solid.Intersect(shown) == shown;
    }

    /// <summary>The last quad that hides the whole stage; what lies under it need not be drawn.</summary>
    int FirstVisible(DrawList frame)
    {
        var stage = new Rect(new Vector2(0.5f), frame.StageSize - new Vector2(0.5f));
        for (var i = tiles.Count - 1; i > 0; i--)
        {
            ref readonly var quad = ref frame.Quads[i];
            if (tiles[i] is { } tile && Batch.Hides(quad, tile) && Upright(quad) is { } area
                && area.Intersect(quad.Clip).Intersect(stage) == stage)
            {
                return i;
            }
        }

        return 0;
    }

    void AddMargins(DrawList frame)
    {
        var (whole, stage) = (view.Window, frame.StageSize);
        var backdrop = frame.Backdrop ?? Sprite.Solid;
        gallery.Find(backdrop, 0, out var tile);
        if (tile is null)
        {
            return;
        }

        // As large as in a square window of the longer side: beside a wide stage and above a tall one alike, the margin is
        // then a soft glow of the picture's middle, and never a dimmed copy of the stage's own edge.
        var side = Math.Max(whole.Size.X, whole.Size.Y);
        var area = Rect.Around(whole.Center, backdrop.Size * side / Math.Min(backdrop.Size.X, backdrop.Size.Y));
        var shade = (frame.Backdrop is null ? frame.ClearColor.WithAlpha(1) : Color.White) * MarginShade;
        var quad = new Quad(backdrop, Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1), shade, whole, Blend.Normal);
        ReadOnlySpan<Rect> margins =
        [
            new(whole.Min, new(0, whole.Max.Y)), new(new(stage.X, whole.Min.Y), whole.Max),
            new(whole.Min, new(whole.Max.X, 0)), new(new(whole.Min.X, stage.Y), whole.Max),
        ];
        foreach (var margin in margins)
        {
            if (!margin.IsEmpty)
            {
                strokes.Add(new Stroke(tile, quad with { Clip = margin }));
            }
        }

        Vertex Corner(float x, float y) => new(area.At(new(x, y)), new(x, y));
    }
}
