using System.Runtime.InteropServices;
using NVorbis;
using Plumora.Desktop.Tests.Support;
using Plumora.Driver;

namespace Plumora.Desktop.Tests;

public class SpeakerTests
{
    // A short clip is heard twice round, so that its loop shows; music, which waits in a file, for its first seconds.
    [Theory]
    [InlineData(1, 2)]
    [InlineData(20, 0.15)]
    public async Task AClipReachesTheDeviceAtItsVolumeAndALoopComesRoundWithoutAGap(float longerThan, double rounds)
    {
        var clip = Content.Names("sound", ".ogg").Select(SoundClip.Load)
            .Where(each => each.Length > longerThan).MinBy(each => each.Length)!;
        using var reader = new VorbisReader(clip.File);
        var samples = new float[reader.TotalSamples * reader.Channels];
        reader.ReadSamples(samples);
        float[] left = [.. samples.Where((_, i) => i % reader.Channels == 0)];
        float[] expected = [.. FromFirstSound([.. left, .. left, .. left]).Take((int)(rounds * left.Length))];

        using var folder = new TempFolder();
        var output = new FileInfo(folder["heard.raw"]);
        using var player = Child.Part(
            ["sound", clip.Name],
            ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", output.FullName), ("SDL_AUDIO_FORMAT", "S16"),
            ("SDL_AUDIO_FREQUENCY", $"{reader.SampleRate}"), ("SDL_AUDIO_CHANNELS", "2"));
        await Patience.Until(() => Heard().Length > expected.Length);

        Assert.InRange(Heard().Zip(expected, (heard, wanted) => Math.Abs(heard - wanted)).Max(), 0, 0.001);

        // The left channel, with the half volume undone.
        float[] Heard()
        {
            using var bytes = new MemoryStream();
            using var file = output.Open(FileMode.OpenOrCreate, FileAccess.Read, FileShare.ReadWrite);
            file.CopyTo(bytes);
            var pairs = MemoryMarshal.Cast<byte, short>(bytes.ToArray()).ToArray().Chunk(2);
            return FromFirstSound([.. pairs.Select(pair => 2f * pair[0] / short.MaxValue)]);
        }
    }

    static float[] FromFirstSound(float[] samples) => [.. samples.SkipWhile(sample => Math.Abs(sample) < 0.02)];
}
