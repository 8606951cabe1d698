/*
 * Forwards drawing calls to SDL and reports the same arguments to the current tape, if there is
 * one. Target, clip, draw colour and draw blending are renderer state that lasts from one call to
 * the next, so callers set them before the Clear, Fill, Copy or Geometry that depends on them. A
 * call made to SDL directly would be missing from the tape.
 */
using Plumora.Desktop.Windowing;
using SDL;
using static SDL.SDL3;

namespace Plumora.Desktop.Rendering;

/// <summary>The SDL calls that the renderer draws with, each told to the <see cref="Tape"/> if one listens.</summary>
static unsafe class Calls
{
    public static SDL_Texture* Make(SDL_Renderer* renderer, int width, int height, bool isTarget)
    {
        var access = isTarget ? SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET : SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC;
        var texture = SdlException.Check(SDL_CreateTexture(renderer, Texture.Format, access, width, height));
        Tape.Current?.Made(texture, width, height, isTarget);
        return texture;
    }

    public static void Drop(SDL_Texture* texture)
    {
        SDL_DestroyTexture(texture);
        // The texture is already destroyed here, so the pointer only tells the tape which one went
        // and must not be used to reach it.
        Tape.Current?.Dropped(texture);
    }

    public static void Write(SDL_Texture* texture, SDL_Rect place, nint pixels, int pitch)
    {
        SDL_UpdateTexture(texture, &place, pixels, pitch);
        Tape.Current?.Written(texture, place, pixels, pitch);
    }

    public static void Blend(SDL_Texture* texture, SDL_BlendMode blend)
    {
        SDL_SetTextureBlendMode(texture, blend);
        Tape.Current?.TextureBlend(texture, blend);
    }

    public static void Scale(SDL_Texture* texture, SDL_ScaleMode scale)
    {
        SDL_SetTextureScaleMode(texture, scale);
        Tape.Current?.TextureScale(texture, scale);
    }

    /// <summary>
    /// Null means the window again. SDL keeps a separate clip for each target, so the target must
    /// be chosen before the clip, as Backcloth.Repaint does.
    /// </summary>
    public static void Target(SDL_Renderer* renderer, SDL_Texture* texture)
    {
        SDL_SetRenderTarget(renderer, texture);
        Tape.Current?.Target(texture);
    }

    public static void Clip(SDL_Renderer* renderer, SDL_Rect* clip)
    {
        SDL_SetRenderClipRect(renderer, clip);
        Tape.Current?.Clip(clip);
    }

    public static void DrawColor(SDL_Renderer* renderer, SDL_FColor color)
    {
        SDL_SetRenderDrawColorFloat(renderer, color.r, color.g, color.b, color.a);
        Tape.Current?.DrawColor(color);
    }

    public static void DrawBlend(SDL_Renderer* renderer, SDL_BlendMode blend)
    {
        SDL_SetRenderDrawBlendMode(renderer, blend);
        Tape.Current?.DrawBlend(blend);
    }

    /// <summary>
    /// Fills the whole target with the draw colour, whatever the clip.
    /// </summary>
    public static void Clear(SDL_Renderer* renderer)
    {
        SDL_RenderClear(renderer);
        Tape.Current?.Clear();
    }

    /// <summary>
    /// Unlike Clear, this respects the clip and the draw blending; a null area means the whole
    /// target. With a transparent colour and blending off it erases, which is how
    /// Backcloth.ShowOver empties an area before repainting it.
    /// </summary>
    public static void Fill(SDL_Renderer* renderer, SDL_FRect* area)
    {
        SDL_RenderFillRect(renderer, area);
        Tape.Current?.Fill(area);
    }

    public static void Copy(SDL_Renderer* renderer, SDL_Texture* texture, SDL_FRect* from, SDL_FRect* to)
    {
        SDL_RenderTexture(renderer, texture, from, to);
        Tape.Current?.Copy(texture, from, to);
    }

    /// <summary>
    /// Strides are in bytes, so places and picture points may share one array, as in Batch. Without
    /// indices every three corners make a triangle; with them corners can be shared, so a rectangle
    /// takes 4 corners and 6 indices.
    /// </summary>
    public static void Geometry(
        SDL_Renderer* renderer, SDL_Texture* texture, float* xy, int xyStride, SDL_FColor* color, int colorStride, float* uv,
        int uvStride, int count, int* indices = null, int indexCount = 0)
    {
        SDL_RenderGeometryRaw(
            renderer, texture, xy, xyStride, color, colorStride, uv, uvStride, count, (nint)indices, indexCount,
            indices == null ? 0 : sizeof(int));
        Tape.Current?.Geometry(texture, xy, xyStride, color, colorStride, uv, uvStride, count, indices, indexCount);
    }

    public static void Present(SDL_Renderer* renderer)
    {
        // The back buffer can't be relied on once it is presented, so the tape gets its chance at
        // the finished frame before that.
        Tape.Current?.Presenting(renderer);
        SDL_RenderPresent(renderer);
        Tape.Current?.Presented();
    }
}
