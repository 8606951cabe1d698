/*
 * Puts numbers on the reel as bare fields, without names or padding, so whatever reads them must
 * take the same order and widths. All of it goes through the one writer.
 */
using System.Runtime.InteropServices;
using SDL;

namespace Plumora.Tools.Bench;

/// <summary>How a call's numbers go onto the reel.</summary>
sealed unsafe partial class Recorder
{
    void Put(Reel op) => writer.Write((byte)op);

    void WriteTexture(SDL_Texture* texture)
    {
        // Null goes down as number 0, which no texture has, since numbering starts at 1.
        var held = texture == null ? new Held(0) : textures[(nint)texture];
        writer.Write(held.Id);
        writer.Write((uint)held.Blend);
        writer.Write((int)held.Scale);
    }

    void WriteRect(SDL_Rect rect)
    {
        foreach (var side in (ReadOnlySpan<int>)[rect.x, rect.y, rect.w, rect.h])
        {
            writer.Write(side);
        }
    }

    void WriteArea(SDL_FRect* area)
    {
        // The four sides follow even a null area, as zeros, so the length is fixed.
        writer.Write(area != null);
        var rect = area == null ? default : *area;
        writer.Write(rect.x);
        writer.Write(rect.y);
        writer.Write(rect.w);
        writer.Write(rect.h);
    }

    void WriteColor(SDL_FColor color) => writer.Write(MemoryMarshal.AsBytes(new ReadOnlySpan<SDL_FColor>(in color)));

    void WriteRows(byte* pixels, int width, int height, int pitch)
    {
        for (var row = 0; row < height; row++)
        {
            // The pitch may exceed the row: 3 pixels at pitch 16 keep 12 bytes and skip 4.
            writer.Write(new ReadOnlySpan<byte>(pixels + row * pitch, width * 4));
        }
    }
}
