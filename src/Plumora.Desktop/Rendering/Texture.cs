/*
 * Holds one SDL texture from construction until Dispose, with Write copying a whole bitmap to a
 * given offset in it.
 */
using Plumora.Desktop.Windowing;
using SDL;
using SkiaSharp;

namespace Plumora.Desktop.Rendering;

/// <summary>Premultiplied pixels in the renderer's keeping.</summary>
sealed unsafe class Texture(Window window, int width, int height) : IDisposable
{
    /// <summary>
    /// Named from the high bits down: on a little-endian machine the bytes lie as R, G, B, A.
    /// </summary>
    public const SDL_PixelFormat Format = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;

    public SDL_Texture* Handle { get; } = Calls.Make(window.Renderer, width, height, isTarget: false);

    public Vector2 Size { get; } = new(width, height);

    public float Area => Size.X * Size.Y;

    public void Write(SKBitmap pixels, int x, int y)
    {
        var place = new SDL_Rect { x = x, y = y, w = pixels.Width, h = pixels.Height };
        // Rows may be padded, so the pitch is RowBytes, not width times four.
        Calls.Write(Handle, place, pixels.GetPixels(), pixels.RowBytes);
    }

    public void Dispose() => Calls.Drop(Handle);
}
