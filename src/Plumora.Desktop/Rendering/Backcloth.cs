using System.Runtime.InteropServices;
using Plumora.Desktop.Windowing;
using SDL;
using static SDL.SDL3;

namespace Plumora.Desktop.Rendering;

/// <summary>
/// All that stands still, kept as one picture of the whole window. Without a graphics card every pixel counts, and
/// copying this costs less than drawing the background alone.
/// </summary>
sealed unsafe class Backcloth : IDisposable
{
    readonly SDL_Renderer* renderer;
    readonly SDL_Texture* texture;
    readonly Viewport view;
    readonly List<Stroke> painted = new(Stroke.Plenty);
    Color? ground;

    public Backcloth(SDL_Renderer* renderer, Viewport view)
    {
        this.renderer = renderer;
        this.view = view;
        var (width, height) = ((int)view.WindowSize.X, (int)view.WindowSize.Y);
        texture = SdlException.Check(SDL_CreateTexture(renderer, Texture.Format, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, width, height));
        SDL_SetTextureBlendMode(texture, SDL_BlendMode.SDL_BLENDMODE_NONE);
        SDL_SetTextureScaleMode(texture, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
    }

    /// <summary>Covers the window with the strokes on their ground, and paints anew only where they have changed.</summary>
    public void Show(List<Stroke> strokes, Color clearColor, Batch batch)
    {
        SDL_SetRenderDrawColorFloat(renderer, clearColor.R, clearColor.G, clearColor.B, 1);
        if (strokes.Count == 0)
        {
            SDL_RenderClear(renderer);
            return;
        }

        if ((ground == clearColor ? Changes(CollectionsMarshal.AsSpan(strokes)) : view.Window) is { } area)
        {
            Repaint(area, strokes, batch);
            ground = clearColor;
            painted.Clear();
            painted.AddRange(strokes);
        }

        SDL_RenderTexture(renderer, texture, null, null);
    }

    public void Dispose() => SDL_DestroyTexture(texture);

    /// <summary>The area around every stroke that has come, gone or changed its place in the order.</summary>
    Rect? Changes(ReadOnlySpan<Stroke> strokes)
    {
        Rect? area = null;
        ReadOnlySpan<Stroke> old = CollectionsMarshal.AsSpan(painted);
        foreach (ref readonly var stroke in strokes)
        {
            var match = old.IndexOf(stroke);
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

    void Repaint(Rect area, List<Stroke> strokes, Batch batch)
    {
        var min = Vector2.Round(view.ToPixels(area.Min), MidpointRounding.ToNegativeInfinity);
        var max = Vector2.Round(view.ToPixels(area.Max), MidpointRounding.ToPositiveInfinity);
        var clip = new SDL_Rect { x = (int)min.X, y = (int)min.Y, w = (int)(max.X - min.X), h = (int)(max.Y - min.Y) };
        var reach = new Rect(view.ToStage(min), view.ToStage(max));
        SDL_SetRenderTarget(renderer, texture);
        SDL_SetRenderClipRect(renderer, &clip);
        SDL_RenderFillRect(renderer, null);
        foreach (ref readonly var stroke in CollectionsMarshal.AsSpan(strokes))
        {
            if (stroke.Bounds.Overlaps(reach))
            {
                batch.Add(stroke.Quad, stroke.Tile, view);
            }
        }

        batch.Flush();
        SDL_SetRenderTarget(renderer, null);
    }
}
