/*
 * Turns the rendering calls it hears into steps of one binary file: a Reel byte, then the call's
 * numbers. Made gives a texture its number, later steps name it by that number, and Dropped ends
 * it, so a texture must be made here before another call speaks of it. Blend and scale settings
 * change only the table, and go down with the next Copy or Geometry that uses the texture. Drawing
 * calls also pass to the base Fingerprint, whose Last is written with each Present step.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Plumora.Tools.Bench;

/// <summary>
/// Keeps what the renderer hands SDL, from the first texture on, in a file that the <see cref="Floor"/> plays again. Every
/// so many frames it keeps the picture in the window as well, for the floor to be checked against.
/// </summary>
sealed unsafe partial class Recorder(string path, int framesApart) : Fingerprint, IDisposable
{
    readonly BinaryWriter writer = new(new BufferedStream(File.Create(path), 1 << 20));
    readonly Dictionary<nint, Held> textures = [];
    /// <summary>
    /// Kept between Geometry calls, so that a new array is needed only when a call has more corners
    /// than fit. Past the call's count lie leftovers of earlier calls.
    /// </summary>
    SDL_Vertex[] corners = new SDL_Vertex[1024];
    int made;

    public override void Made(SDL_Texture* texture, int width, int height, bool isTarget)
    {
        // SDL may give a new texture the address of a destroyed one. The address is therefore a
        // key only while the texture lives, and the rising number tells the two apart on the reel.
        textures[(nint)texture] = new Held(++made);
        Put(Reel.Make);
        writer.Write(made);
        writer.Write(width);
        writer.Write(height);
        writer.Write(isTarget);
    }

    public override void Dropped(SDL_Texture* texture)
    {
        Put(Reel.Drop);
        writer.Write(textures[(nint)texture].Id);
        textures.Remove((nint)texture);
    }

    public override void Written(SDL_Texture* texture, SDL_Rect place, nint pixels, int pitch)
    {
        Put(Reel.Write);
        writer.Write(textures[(nint)texture].Id);
        WriteRect(place);
        WriteRows((byte*)pixels, place.w, place.h, pitch);
    }

    public override void TextureBlend(SDL_Texture* texture, SDL_BlendMode blend) => textures[(nint)texture].Blend = blend;

    public override void TextureScale(SDL_Texture* texture, SDL_ScaleMode scale) => textures[(nint)texture].Scale = scale;

    public override void Target(SDL_Texture* texture)
    {
        base.Target(texture);
        Put(Reel.Target);
        // A null target, which to SDL means the window, goes down as 0.
        writer.Write(texture == null ? 0 : textures[(nint)texture].Id);
    }

    public override void Clip(SDL_Rect* clip)
    {
        base.Clip(clip);
        Put(Reel.Clip);
        writer.Write(clip != null);
        WriteRect(clip == null ? default : *clip);
    }

    public override void DrawColor(SDL_FColor color)
    {
        base.DrawColor(color);
        Put(Reel.DrawColor);
        WriteColor(color);
    }

    public override void DrawBlend(SDL_BlendMode blend)
    {
        base.DrawBlend(blend);
        Put(Reel.DrawBlend);
        writer.Write((uint)blend);
    }

    public override void Clear()
    {
        base.Clear();
        Put(Reel.Clear);
    }

    public override void Fill(SDL_FRect* area)
    {
        base.Fill(area);
        Put(Reel.Fill);
        WriteArea(area);
    }

    public override void Copy(SDL_Texture* texture, SDL_FRect* from, SDL_FRect* to)
    {
        base.Copy(texture, from, to);
        Put(Reel.Copy);
        WriteTexture(texture);
        WriteArea(from);
        WriteArea(to);
    }

    public override void Geometry(
        SDL_Texture* texture, float* xy, int xyStride, SDL_FColor* color, int colorStride, float* uv, int uvStride, int count,
        int* indices, int indexCount)
    {
        base.Geometry(texture, xy, xyStride, color, colorStride, uv, uvStride, count, indices, indexCount);
        Put(Reel.Geometry);
        WriteTexture(texture);
        // Doubling leaves room to grow: 1500 corners make an array of 3000.
        if (corners.Length < count)
        {
            corners = new SDL_Vertex[count * 2];
        }

        for (var i = 0; i < count; i++)
        {
            // Strides count bytes, so the pointers are moved as bytes and then cast back. Separate
            // and interleaved arrays both end up as one packed run of SDL_Vertex.
            var at = (float*)((byte*)xy + i * xyStride);
            var tint = (SDL_FColor*)((byte*)color + i * colorStride);
            var mapped = uv == null ? null : (float*)((byte*)uv + i * uvStride);
            corners[i] = new SDL_Vertex
            {
                position = new SDL_FPoint { x = at[0], y = at[1] },
                color = *tint,
                tex_coord = mapped == null ? default : new SDL_FPoint { x = mapped[0], y = mapped[1] },
            };
        }

        writer.Write(count);
        writer.Write(MemoryMarshal.AsBytes(corners.AsSpan(0, count)));
        writer.Write(indexCount);
        writer.Write(new ReadOnlySpan<byte>(indices, indexCount * sizeof(int)));
    }

    public override void Presenting(SDL_Renderer* renderer)
    {
        base.Presenting(renderer);
        // With 40 frames apart, a picture is kept when Frames is a multiple of 40, 0 included. The
        // distance must not be 0, as it divides.
        if (Frames % framesApart != 0)
        {
            return;
        }

        // SDL does not promise what the back buffer holds after a present, so the picture is read
        // before it. The surface is native memory that the garbage collector does not free, hence
        // the destroy below.
        var picture = Floor.ReadWindow(renderer);
        Put(Reel.Picture);
        writer.Write(picture->w);
        writer.Write(picture->h);
        WriteRows((byte*)picture->pixels, picture->w, picture->h, picture->pitch);
        SDL_DestroySurface(picture);
    }

    public override void Presented()
    {
        base.Presented();
        Put(Reel.Present);
        writer.Write(Last);
    }

    /// <summary>
    /// Flushes the megabyte buffer, without which the reel could lack its end. FloorCheck.Check
    /// calls this before it opens the floor, and the second call from the using in Tour.Take does
    /// nothing.
    /// </summary>
    public void Dispose() => writer.Dispose();

    /// <summary>A texture's number on the reel, and the modes it is drawn with. SDL makes a texture to blend, smoothly.</summary>
    sealed class Held(int id)
    {
        public int Id { get; } = id;

        public SDL_BlendMode Blend { get; set; } = SDL_BlendMode.SDL_BLENDMODE_BLEND;

        public SDL_ScaleMode Scale { get; set; } = SDL_ScaleMode.SDL_SCALEMODE_LINEAR;
    }
}
