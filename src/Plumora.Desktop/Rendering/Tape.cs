using SDL;

namespace Plumora.Desktop.Rendering;

/// <summary>
/// Hears every call that the renderer hands SDL, after SDL has had it, so that a frame can be kept or known again. With
/// none set, the renderer pays a field's read a call.
/// </summary>
public abstract unsafe class Tape
{
    /// <summary>The one that hears the renderer of this process; none by default.</summary>
    public static Tape? Current { get; set; }

    public abstract void Made(SDL_Texture* texture, int width, int height, bool isTarget);

    public abstract void Dropped(SDL_Texture* texture);

    /// <param name="pixels">Premultiplied, four bytes a pixel, rows <paramref name="pitch"/> bytes apart.</param>
    public abstract void Written(SDL_Texture* texture, SDL_Rect place, nint pixels, int pitch);

    public abstract void TextureBlend(SDL_Texture* texture, SDL_BlendMode blend);

    public abstract void TextureScale(SDL_Texture* texture, SDL_ScaleMode scale);

    /// <param name="texture">None for the window.</param>
    public abstract void Target(SDL_Texture* texture);

    /// <param name="clip">None for the whole target.</param>
    public abstract void Clip(SDL_Rect* clip);

    public abstract void DrawColor(SDL_FColor color);

    public abstract void DrawBlend(SDL_BlendMode blend);

    public abstract void Clear();

    /// <param name="area">None for the whole target.</param>
    public abstract void Fill(SDL_FRect* area);

    public abstract void Copy(SDL_Texture* texture, SDL_FRect* from, SDL_FRect* to);

    /// <param name="indices">None when the corners go three to a triangle.</param>
    public abstract void Geometry(
        SDL_Texture* texture, float* xy, int xyStride, SDL_FColor* color, int colorStride, float* uv, int uvStride, int count,
        int* indices, int indexCount);

    /// <summary>The frame is drawn and about to be shown; the window still holds it.</summary>
    public abstract void Presenting(SDL_Renderer* renderer);

    public abstract void Presented();
}
