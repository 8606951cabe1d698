using System.Diagnostics;
using Plumora.Desktop.Windowing;
using SDL;
using static SDL.SDL3;

namespace Plumora.Tools.Bench;

/// <summary>
/// What the game's frames cost SDL alone: a <see cref="Recorder"/>'s file played again in the same window, with the
/// pictures uploaded before each frame and the fewest calls that give its pixels. A frame's calls are read and joined
/// before it is timed, so that the time is SDL's and the driver's only.
/// </summary>
sealed unsafe partial class Floor : IDisposable
{
    readonly SDL_Renderer* renderer;
    readonly BinaryReader reader;
    readonly Dictionary<int, Held> textures = [];
    readonly List<Step> steps = [];
    readonly List<int> dropped = [];
    SDL_Vertex[] corners = new SDL_Vertex[1 << 14];
    int[] indices = new int[1 << 12];
    byte[] pixels = new byte[1 << 20];
    (int Width, int Height)? picture;
    int cornerCount;
    int indexCount;
    SDL_FColor drawColor = new() { a = 1 };
    SDL_BlendMode drawBlend = SDL_BlendMode.SDL_BLENDMODE_NONE;

    public Floor(Window window, string path)
    {
        renderer = window.Renderer;
        reader = new BinaryReader(new BufferedStream(File.OpenRead(path), 1 << 20));
    }

    /// <summary>How many of the recording's frames have been played.</summary>
    public int Frames { get; private set; }

    /// <summary>Plays the frames before the given one, counted from the recording's first, and then that one timed.</summary>
    /// <param name="before">Done before the timed frame, and not timed.</param>
    /// <returns>The milliseconds that the frame took to draw and show.</returns>
    public double PlayTo(int frame, Action? before = null)
    {
        while (Frames < frame)
        {
            Play(check: false);
        }

        before?.Invoke();
        return Play(check: false).Milliseconds;
    }

    /// <summary>Plays the rest of the recording, and compares each frame that kept its picture with what it draws.</summary>
    /// <returns>How many frames were compared, and the largest difference of a colour channel in any pixel, of 255.</returns>
    public (int Frames, int Worst) Check()
    {
        var (compared, worst) = (0, 0);
        while (reader.BaseStream.Position < reader.BaseStream.Length)
        {
            if (Play(check: true).Difference is { } difference)
            {
                (compared, worst) = (compared + 1, Math.Max(worst, difference));
            }
        }

        return (compared, worst);
    }

    public void Dispose()
    {
        reader.Dispose();
        foreach (var held in textures.Values)
        {
            SDL_DestroyTexture(held.Handle);
        }
    }

    /// <summary>Gives the window's pixels, four bytes each in the order of the game's textures.</summary>
    public static SDL_Surface* ReadWindow(SDL_Renderer* renderer)
    {
        var read = SDL_RenderReadPixels(renderer, null);
        var ordered = read == null ? null : SDL_ConvertSurface(read, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888);
        SDL_DestroySurface(read);
        return ordered == null ? throw new InvalidOperationException($"The window cannot be read: {SDL_GetError()}") : ordered;
    }

    (double Milliseconds, int? Difference) Play(bool check)
    {
        Read();
        var start = Stopwatch.GetTimestamp();
        Draw();
        var difference = check && picture is { } size ? Compare(size) : (int?)null;
        SDL_RenderPresent(renderer);
        var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        foreach (var id in dropped)
        {
            SDL_DestroyTexture(textures[id].Handle);
            textures.Remove(id);
        }

        Frames++;
        return (milliseconds, difference);
    }

    int Compare((int Width, int Height) size)
    {
        var shown = ReadWindow(renderer);
        var worst = shown->w == size.Width && shown->h == size.Height ? 0 : 255;
        for (var row = 0; row < Math.Min(shown->h, size.Height) && worst < 255; row++)
        {
            var kept = pixels.AsSpan(row * size.Width * 4, size.Width * 4);
            var seen = new ReadOnlySpan<byte>((byte*)shown->pixels + row * shown->pitch, Math.Min(shown->w, size.Width) * 4);
            for (var i = 0; i < seen.Length; i++)
            {
                // The window's own alpha is never seen.
                worst = i % 4 == 3 ? worst : Math.Max(worst, Math.Abs(seen[i] - kept[i]));
            }
        }

        SDL_DestroySurface(shown);
        return worst;
    }

    /// <summary>A texture of the floor's own, by its number on the reel, and the modes last set on it.</summary>
    sealed class Held(SDL_Texture* handle)
    {
        public SDL_Texture* Handle { get; } = handle;

        public SDL_BlendMode? Blend { get; set; }

        public SDL_ScaleMode? Scale { get; set; }
    }

    /// <summary>One call of a frame, with the state it needs; the corners and indices lie in the frame's buffers.</summary>
    record struct Step(Reel Kind, int Texture)
    {
        public SDL_BlendMode Blend { get; init; }

        public SDL_ScaleMode Scale { get; init; }

        public SDL_FRect? From { get; init; }

        public SDL_FRect? To { get; init; }

        public SDL_Rect? Clip { get; init; }

        public SDL_FColor Color { get; init; }

        public int FirstCorner { get; init; }

        public int Corners { get; set; }

        public int FirstIndex { get; init; }

        public int Indices { get; set; }
    }
}
