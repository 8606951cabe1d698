using System.Diagnostics;
using System.Runtime.InteropServices;
using Plumora.Desktop.Rendering;
using SDL;

namespace Plumora.Tools.Bench;

/// <summary>
/// Knows a frame again by what the renderer handed SDL to draw it, keeping none of it: where each corner stands and its
/// colour, in order. Where a picture lies on its page, and so how the corners are shared out among calls, depends on
/// when the painters delivered it, and does not count.
/// </summary>
unsafe class Fingerprint : Tape
{
    const ulong Start = 0x9E3779B97F4A7C15;

    ulong hash = Start;
    long spent;

    /// <summary>Of the last frame shown.</summary>
    public ulong Last { get; private set; }

    /// <summary>How many frames have been shown.</summary>
    public int Frames { get; private set; }

    /// <summary>The time spent knowing frames since the last asking, so that a timed frame need not count it.</summary>
    public TimeSpan TakeSpent()
    {
        var taken = Stopwatch.GetElapsedTime(0, spent);
        spent = 0;
        return taken;
    }

    public override void Made(SDL_Texture* texture, int width, int height, bool isTarget)
    {
    }

    public override void Dropped(SDL_Texture* texture)
    {
    }

    public override void Written(SDL_Texture* texture, SDL_Rect place, nint pixels, int pitch)
    {
    }

    public override void TextureBlend(SDL_Texture* texture, SDL_BlendMode blend)
    {
    }

    public override void TextureScale(SDL_Texture* texture, SDL_ScaleMode scale)
    {
    }

    public override void Target(SDL_Texture* texture) => Mix(texture == null ? 1u : 2u);

    public override void Clip(SDL_Rect* clip) => Mix(clip, 3);

    public override void DrawColor(SDL_FColor color) => Mix(&color, 4);

    public override void DrawBlend(SDL_BlendMode blend) => Mix((ulong)blend);

    public override void Clear() => Mix(5);

    public override void Fill(SDL_FRect* area) => Mix(area, 6);

    public override void Copy(SDL_Texture* texture, SDL_FRect* from, SDL_FRect* to)
    {
        Mix(from, 7);
        Mix(to, 8);
    }

    public override void Geometry(
        SDL_Texture* texture, float* xy, int xyStride, SDL_FColor* color, int colorStride, float* uv, int uvStride, int count,
        int* indices, int indexCount)
    {
        var started = Stopwatch.GetTimestamp();
        for (var i = 0; i < count; i++)
        {
            Mix(*(ulong*)((byte*)xy + i * xyStride));
            Mix(new ReadOnlySpan<byte>((byte*)color + i * colorStride, sizeof(SDL_FColor)));
        }

        Mix(new ReadOnlySpan<byte>(indices, indexCount * sizeof(int)));
        spent += Stopwatch.GetTimestamp() - started;
    }

    public override void Presenting(SDL_Renderer* renderer)
    {
    }

    public override void Presented()
    {
        (Last, hash) = (hash, Start);
        Frames++;
    }

    /// <param name="none">Stands for the value when there is none.</param>
    void Mix<T>(T* value, ulong none)
        where T : unmanaged
    {
        if (value == null)
        {
            Mix(none);
            return;
        }

        Mix(new ReadOnlySpan<byte>(value, sizeof(T)));
    }

    void Mix(ReadOnlySpan<byte> bytes)
    {
        foreach (var word in MemoryMarshal.Cast<byte, ulong>(bytes))
        {
            Mix(word);
        }

        foreach (var rest in bytes[(bytes.Length & ~7)..])
        {
            Mix(rest);
        }
    }

    void Mix(ulong word) => hash = (BitOperations.RotateLeft(hash, 27) ^ word) * 0x100000001B3;
}
