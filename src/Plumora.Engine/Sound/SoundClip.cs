using System.Buffers.Binary;
using System.Collections.Concurrent;

namespace Plumora.Engine;

/// <summary>An Ogg Vorbis recording under content/sound.</summary>
/// <param name="Length">Its length in seconds.</param>
public sealed record SoundClip(string Name, string File, float Length)
{
    static readonly ConcurrentDictionary<string, SoundClip> Cache = new();

    /// <exception cref="FileNotFoundException">There is no such clip.</exception>
    public static SoundClip Load(string name) => Cache.GetOrAdd(name, Read);

    static SoundClip Read(string name)
    {
        var file = Content.Locate("sound", name, ".ogg");
        ReadOnlySpan<byte> ogg = System.IO.File.ReadAllBytes(file);

        // The first packet gives the sample rate, and the last page the number of samples.
        int header = ogg.IndexOf("\u0001vorbis"u8), lastPage = ogg.LastIndexOf("OggS\0"u8);
        if (header < 0 || lastPage < 0)
        {
            throw new InvalidDataException($"The sound {name} is not Ogg Vorbis.");
        }

        var rate = BinaryPrimitives.ReadInt32LittleEndian(ogg[(header + 12)..]);
        var samples = BinaryPrimitives.ReadInt64LittleEndian(ogg[(lastPage + 6)..]);
        return new SoundClip(name, file, (float)samples / rate);
    }
}
