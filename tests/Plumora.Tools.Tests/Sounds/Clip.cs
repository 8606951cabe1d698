/*
 * Decodes an Ogg Vorbis file whole into one array of samples per channel, from which length and
 * peak are worked out.
 */
using NVorbis;

namespace Plumora.Tools.Tests.Sounds;

/// <summary>A shipped clip, decoded as the game decodes it.</summary>
sealed record Clip(string Name, int Rate, float[][] Channels)
{
    public double Seconds => (double)Channels[0].Length / Rate;

    public float Peak => Channels.Max(channel => channel.Max(Math.Abs));

    /// <summary>
    /// Clamping is off so that samples beyond 1 keep their size and show in Peak.
    /// </summary>
    public static Clip Load(string path)
    {
        using VorbisReader reader = new(path) { ClipSamples = false };
        List<float> samples = [];
        var buffer = new float[4096];
        for (int read; (read = reader.ReadSamples(buffer, 0, buffer.Length)) > 0;)
        {
            samples.AddRange(buffer.AsSpan(0, read));
        }

        var count = reader.Channels;
        // Samples come interleaved: of two channels, the first takes 0, 2, 4 and the second 1, 3,
        // 5.
        var channels = Enumerable.Range(0, count).Select(channel => samples.Where((_, i) => i % count == channel).ToArray());
        return new(Path.GetFileNameWithoutExtension(path), reader.SampleRate, [.. channels]);
    }
}
