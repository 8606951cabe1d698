/*
 * Checks that samples spooled in small pieces read back unchanged. Each case fills a spool with
 * seeded random samples, compares the count before `Finish`, then has `ReadAll` collect everything
 * from the start and again from the middle.
 */
using Plumora.Desktop.Audio;

namespace Plumora.Desktop.Tests;

public class SpooledSamplesTests
{
    const int Block = SpooledSamples.BlockFrames;

    public static TheoryData<int, int> Lengths => new()
    {
        { 1, Block },
        { 2, 3 * Block + 17 },
        { 1, Block + 1 },
        { 2, 5 },
        { 3, 2 * Block },
    };

    [Theory]
    [MemberData(nameof(Lengths))]
    public void EverySampleComesBackAsItWentIn(int channels, int frames)
    {
        var random = new Random(frames);
        short[] samples = [.. Enumerable.Range(0, frames * channels).Select(_ => (short)random.Next(short.MinValue, short.MaxValue + 1))];

        // Added in uneven pieces, as a decoder hands them over.
        using var spooled = new SpooledSamples(channels);
        foreach (var piece in samples.Chunk(1_000))
        {
            spooled.Add(piece);
        }

        // Until `Finish`, only whole blocks count: 3 * Block + 17 stereo frames give 3 * Block * 2
        // samples, and 5 frames give none.
        Assert.Equal(frames / Block * Block * channels, spooled.Count);
        spooled.Finish();

        Assert.Equal(samples, ReadAll(spooled, 0));
        var middle = samples.Length / 2;
        Assert.Equal(samples[middle..], ReadAll(spooled, middle));
        Assert.True(spooled.From(samples.Length, new short[spooled.BlockLength]).IsEmpty);
    }

    /// <summary>Reads on from a sample to the end, through one buffer that each block overwrites.</summary>
    static short[] ReadAll(SpooledSamples spooled, int from)
    {
        var buffer = new short[spooled.BlockLength];
        List<short> all = [];
        while (from + all.Count < spooled.Count)
        {
            // AddRange copies the block out before the next call reuses the buffer. An empty
            // answer short of `Count` would keep this loop going forever.
            all.AddRange(spooled.From(from + all.Count, buffer));
        }

        return [.. all];
    }
}
