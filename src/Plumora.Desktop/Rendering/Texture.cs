using Plumora.Desktop.Windowing;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Plumora.Desktop.Rendering;

/// <summary>Premultiplied pixels in the renderer's keeping.</summary>
sealed unsafe class Texture(Window window, int width, int height) : IDisposable
{
    public const SDL_PixelFormat Format = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;

    public SDL_Texture* Handle { get; } = SdlException.Check(SDL_CreateTexture(
        window.Renderer, Format, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height));

    public Vector2 Size { get; } = new(width, height);

    public float Area => Size.X * Size.Y;

    public void Write(SKBitmap pixels, int x, int y)
    {
        var place = new SDL_Rect { x = x, y = y, w = pixels.Width, h = pixels.Height };
        SDL_UpdateTexture(Handle, &place, pixels.GetPixels(), pixels.RowBytes);
    }

    public void Dispose() => SDL_DestroyTexture(Handle);
}
