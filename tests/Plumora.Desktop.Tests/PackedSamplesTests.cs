/*
 * Packs 16-bit samples and demands the very same values back, first for made-up signals and then
 * for the longest sound that the game ships. Both tests go through Add and then Finish, and
 * ReadAll walks the result with From until it has Count samples.
 */
using NVorbis;
using Plumora.Desktop.Audio;

namespace Plumora.Desktop.Tests;

public class PackedSamplesTests
{
    const int Block = PackedSamples.BlockFrames;

    public static TheoryData<string, int, int> Signals => new()
    {
        { "silence", 1, Block },
        { "extremes", 2, 3 * Block + 17 },
        { "noise", 2, 2 * Block },
        { "tone", 1, Block + 1 },
        { "steps", 2, 5 },
        { "noise", 1, 1 },
    };

    [Theory]
    [MemberData(nameof(Signals))]
    public void EverySampleComesBackAsItWentIn(string signal, int channels, int frames)
    {
        // Seeding with the frame count gives a case the same noise on each run, so a failure can
        // be repeated.
        var random = new Random(frames);
        short[] samples = [.. Enumerable.Range(0, frames * channels).Select(i => (short)(signal switch
        {
            "silence" => 0,
            "extremes" => i % 3 == 0 ? short.MinValue : short.MaxValue,
            "noise" => random.Next(short.MinValue, short.MaxValue + 1),
            "tone" => 20_000 * Math.Sin(i * 0.05),
            _ => i / 2 * 9_000 - 20_000,
        }))];

        // Added in uneven pieces, as a decoder hands them over.
        using var packed = new PackedSamples(channels);
        foreach (var piece in samples.Chunk(1_000))
        {
            packed.Add(piece);
        }

        // Until Finish, Count covers whole blocks only: of 3 * Block + 17 stereo frames it shows 3
        // * Block * 2 samples, and the last 17 frames appear after Finish.
        Assert.Equal(frames / Block * Block * channels, packed.Count);
        packed.Finish();

        Assert.Equal(samples, ReadAll(packed));
        var middle = samples.Length / 2;
        var fromMiddle = packed.From(middle, new short[packed.BlockLength]).ToArray();
        Assert.Equal(samples.AsSpan(middle, fromMiddle.Length).ToArray(), fromMiddle);
        Assert.True(packed.From(samples.Length, new short[packed.BlockLength]).IsEmpty);
    }

    [Fact]
    public void TheGamesMusicComesBackWholeInLessThanHalfItsRoom()
    {
        var music = Content.Names("sound", ".ogg").Select(SoundClip.Load).MaxBy(clip => clip.Length)!;
        using var reader = new VorbisReader(music.File);
        var decoded = new float[reader.TotalSamples * reader.Channels];
        reader.ReadSamples(decoded);
        short[] samples = [.. decoded.Select(sample => (short)(sample * short.MaxValue))];

        using var packed = new PackedSamples(reader.Channels);
        packed.Add(samples);
        packed.Finish();

        Assert.Equal(samples, ReadAll(packed));
        // Two bytes a sample, halved: 1,000 samples may take at most 1,000 bytes.
        Assert.InRange(packed.Size, 1, samples.Length * sizeof(short) / 2);
    }

    static short[] ReadAll(PackedSamples packed)
    {
        // One buffer serves all the calls, so each piece must be copied into the list before the
        // next call overwrites it.
        var unpacked = new short[packed.BlockLength];
        List<short> all = [];
        while (all.Count < packed.Count)
        {
            all.AddRange(packed.From(all.Count, unpacked));
        }

        return [.. all];
    }
}
