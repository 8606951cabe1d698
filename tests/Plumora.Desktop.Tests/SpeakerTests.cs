using System.Globalization;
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
        using var player = Listen(folder, clip.Name, reader.SampleRate, volume: 0.5f);
        await Patience.Until(() => Heard(folder).Length > expected.Length);

        Assert.InRange(Heard(folder).Zip(expected, (heard, wanted) => Math.Abs(heard - wanted)).Max(), 0, 0.001);
    }

    [Fact]
    public async Task AClipPlayedFarTooLoudIsHeldUnderOneDecibelOfFullScaleAndStillLoud()
    {
        using var folder = new TempFolder();
        using var player = Listen(folder, "BG_Win", rate: 44100, volume: 4);
        await Patience.Until(() => Heard(folder).Length > 44100);

        var peak = 20 * Math.Log10(Heard(folder).Max(Math.Abs) / 2);
        Assert.InRange(peak, -3, -1);
    }

    /// <summary>Loops the clip in a process of its own, on a device that writes what it is given into a file.</summary>
    static Child Listen(TempFolder folder, string clip, int rate, float volume) => Child.Part(
        ["sound", clip, volume.ToString(CultureInfo.InvariantCulture)],
        ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", folder["heard.raw"]), ("SDL_AUDIO_FORMAT", "S16"),
        ("SDL_AUDIO_FREQUENCY", $"{rate}"), ("SDL_AUDIO_CHANNELS", "2"));

    /// <summary>The left channel from its first sound, with the half volume undone.</summary>
    static float[] Heard(TempFolder folder)
    {
        using var bytes = new MemoryStream();
        using var file = File.Open(folder["heard.raw"], FileMode.OpenOrCreate, FileAccess.Read, FileShare.ReadWrite);
        file.CopyTo(bytes);
        var pairs = MemoryMarshal.Cast<byte, short>(bytes.ToArray()).ToArray().Chunk(2);
        return FromFirstSound([.. pairs.Select(pair => 2f * pair[0] / short.MaxValue)]);
    }

    static float[] FromFirstSound(float[] samples) => [.. samples.SkipWhile(sample => Math.Abs(sample) < 0.02)];
}
