/*
 * Turns the next frame of the reel into steps for Draw, before the clock starts. Texture work is
 * done at once, while drawing calls become steps whose corners and indices go to shared buffers.
 * Every field has to be read in the order it was written, even when its value is not used, or all
 * that follows is misread.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Plumora.Tools.Bench;

/// <summary>Reading a frame: its pictures are uploaded at once, and its drawing calls are joined wherever they can be.</summary>
sealed unsafe partial class Floor
{
    /// <summary>
    /// Resets the counts but keeps the grown buffers. The draw colour and blend are not reset, so a
    /// frame that sets neither goes on with those of the frame before.
    /// </summary>
    void Read()
    {
        (cornerCount, indexCount, picture) = (0, 0, null);
        steps.Clear();
        dropped.Clear();
        for (var op = (Reel)reader.ReadByte(); op != Reel.Present; op = (Reel)reader.ReadByte())
        {
            switch (op)
            {
                case Reel.Make:
                    var (id, width, height, isTarget) = (reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32(), reader.ReadBoolean());
                    var access = isTarget ? SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET : SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC;
                    textures[id] = new Held(SDL_CreateTexture(renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, access, width, height));
                    break;
                case Reel.Drop:
                    // Only noted here, as steps of this same frame may still use the texture; Play
                    // destroys it after the frame is shown.
                    dropped.Add(reader.ReadInt32());
                    break;
                case Reel.Write:
                    var texture = textures[reader.ReadInt32()].Handle;
                    var place = ReadRect();
                    ReadPixels(place.w, place.h);
                    fixed (byte* rows = pixels)
                    {
                        SDL_UpdateTexture(texture, &place, (nint)rows, place.w * 4);
                    }

                    break;
                case Reel.Target:
                    steps.Add(new Step(op, reader.ReadInt32()));
                    break;
                case Reel.Clip:
                    var clipped = reader.ReadBoolean();
                    var clip = ReadRect();
                    steps.Add(new Step(op, 0) { Clip = clipped ? clip : null });
                    break;
                case Reel.DrawColor:
                    // Makes no step: the colour is copied into each later clear and fill, so it
                    // need not be replayed by itself.
                    drawColor = Read<SDL_FColor>();
                    break;
                case Reel.DrawBlend:
                    drawBlend = (SDL_BlendMode)reader.ReadUInt32();
                    break;
                case Reel.Clear:
                    steps.Add(new Step(op, 0) { Color = drawColor });
                    break;
                case Reel.Fill:
                    steps.Add(new Step(op, 0) { Color = drawColor, Blend = drawBlend, To = ReadArea() });
                    break;
                case Reel.Copy:
                    steps.Add(ReadModes(op) with { From = ReadArea(), To = ReadArea() });
                    break;
                case Reel.Geometry:
                    ReadGeometry(ReadModes(op));
                    break;
                case Reel.Picture:
                    picture = (reader.ReadInt32(), reader.ReadInt32());
                    // Uses the same buffer as texture writes, so Compare finds the picture only if
                    // no write follows it in the frame.
                    ReadPixels(picture.Value.Width, picture.Value.Height);
                    break;
                default:
                    throw new InvalidDataException($"There is no step {op} on a reel.");
            }
        }

        // These eight bytes end the frame and are passed over, so that the next Read starts at a
        // step.
        reader.ReadUInt64();
        // Has to wait for the whole frame, since the last covering copy is known only then.
        LeaveCovered();
    }

    Step ReadModes(Reel op) =>
        new(op, reader.ReadInt32()) { Blend = (SDL_BlendMode)reader.ReadUInt32(), Scale = (SDL_ScaleMode)reader.ReadInt32() };

    SDL_Rect ReadRect() => new() { x = reader.ReadInt32(), y = reader.ReadInt32(), w = reader.ReadInt32(), h = reader.ReadInt32() };

    /// <summary>
    /// The area takes its 16 bytes on the reel even when the flag says there is none.
    /// </summary>
    SDL_FRect? ReadArea()
    {
        var given = reader.ReadBoolean();
        var area = Read<SDL_FRect>();
        return given ? area : null;
    }

    T Read<T>()
        where T : unmanaged
    {
        T value = default;
        reader.BaseStream.ReadExactly(MemoryMarshal.AsBytes(new Span<T>(ref value)));
        return value;
    }

    /// <summary>
    /// Fills the buffer from its start, four bytes a pixel and no gap between rows: 100 by 50 takes
    /// 20,000 bytes.
    /// </summary>
    void ReadPixels(int width, int height)
    {
        Grow(ref pixels, width * height * 4);
        reader.BaseStream.ReadExactly(pixels.AsSpan(0, width * height * 4));
    }

    /// <summary>
    /// At least doubles, to make repeated growth rare: from 1,048,576 bytes, a need of 1,100,000
    /// gives 2,097,152 and a need of 3,000,000 exactly that. The contents are kept, which the
    /// corners already read in this frame rely on.
    /// </summary>
    static void Grow<T>(ref T[] buffer, int size)
    {
        if (buffer.Length < size)
        {
            Array.Resize(ref buffer, Math.Max(size, buffer.Length * 2));
        }
    }
}
