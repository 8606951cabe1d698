using Plumora.Desktop.Rasterizing;
using Plumora.Desktop.Rendering;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Plumora.Desktop.Windowing;

/// <summary>The native window and its SDL renderer.</summary>
public sealed unsafe class Window : IDisposable
{
    const float ShareOfScreen = 0.9f;
    const int SmallestHeight = 320;
    const int IconSide = 128;

    /// <summary>Makes a hidden window in the shape of the stage, as tall as the screen comfortably allows.</summary>
    /// <exception cref="SdlException">There is no display to open it on.</exception>
    public Window(Vector2 stageSize)
    {
        StageSize = stageSize;
        SDL_SetAppMetadata("Plumora", typeof(Window).Assembly.GetName().Version?.ToString(3), "plumora");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        if (OperatingSystem.IsLinux())
        {
            // Left to itself, SDL falls back to a screen that nobody can see. The environment can still ask for that.
            var hasWayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is not null;
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11");

            // With XInput2, a touchpad's tap arrives twice when a window manager holds it back and plays it again.
            SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new SdlException();
        }

        SDL_Rect screen;
        var room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &screen) ? new Vector2(screen.w, screen.h) : stageSize / 2;
        var size = stageSize * Viewport.Fit(stageSize, room * ShareOfScreen).Zoom;
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        Handle = SdlException.Check(SDL_CreateWindow("Plumora", (int)MathF.Round(size.X), (int)MathF.Round(size.Y), flags));
        SDL_SetWindowMinimumSize(Handle, (int)(SmallestHeight * stageSize.X / stageSize.Y), SmallestHeight);
    }

    public SDL_Window* Handle { get; }

    /// <summary>None until the window has been opened.</summary>
    public SDL_Renderer* Renderer { get; private set; }

    public Vector2 StageSize { get; }

    public bool IsMinimized => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    public int? RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            return mode is not null && mode->refresh_rate > 0 ? (int)MathF.Round(mode->refresh_rate) : null;
        }
    }

    /// <summary>How many refreshes of the display a frame waits for. A driver that cannot count them waits for one.</summary>
    public int VSyncCount
    {
        get;
        set
        {
            if (field != value && !SDL_SetRenderVSync(Renderer, field = value))
            {
                SDL_SetRenderVSync(Renderer, 1);
            }
        }
    }

    /// <summary>Wakes the graphics driver, which is the slowest part of a start, and shows the window.</summary>
    public void Open()
    {
        Renderer = SdlException.Check(SDL_CreateRenderer(Handle, (byte*)null));
        SDL_ShowWindow(Handle);
    }

    public void SetIcon(Sprite sprite)
    {
        using var pixels = Artist.PaintWhole(sprite, new Vector2(IconSide), SKAlphaType.Unpremul);
        var icon = SDL_CreateSurfaceFrom(
            IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }

    /// <summary>The stage point under a pointer, whose place SDL gives in the window's points and not its pixels.</summary>
    public Vector2 ToStage(float x, float y) =>
        Viewport.Fit(StageSize, PixelSize).ToStage(new Vector2(x, y) * SDL_GetWindowPixelDensity(Handle));

    public void Dispose()
    {
        SDL_DestroyRenderer(Renderer);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }
}
