/*
 * Decodes the shipped clips once and measures them for clipping, clicks, gaps and uneven loudness.
 * Loops are judged by how their end meets their start, and the remaining clips, the one-shots, by
 * their silent edges. Loudness is compared with the middle value among the effects, so the tunes
 * and beds are held to a distance from that and not to a fixed level.
 */
using Plumora.Tools.Sounds;

namespace Plumora.Tools.Tests.Sounds;

/// <summary>Listens to the files in content/sound for the faults that a player would hear.</summary>
public class ShippedClipTests
{
    /// <summary>
    /// A clip that is not named here is tested as a one-shot and must begin and end in silence.
    /// </summary>
    static readonly string[] Loops =
        ["BG_Music", "BG_Music_River", "Story_Birds", "Story_Leaf", "Story_Thunder_Long", "Story_Wind"];

    static readonly Dictionary<string, Clip> Clips =
        Directory.GetFiles(Repository.Content("sound"), "*.ogg").Select(Clip.Load).ToDictionary(clip => clip.Name);

    static IEnumerable<Clip> OneShots => Clips.Values.Where(clip => !Loops.Contains(clip.Name));

    [Fact]
    public void NothingClipsEvenWhenFourBirdsCallAtOnce() => Assert.All(Clips.Values, clip =>
    {
        // The worst case is four equal calls in step, whose peaks add up: 0.22 passes at 0.88,
        // while 0.23 fails at 0.92.
        var copies = clip.Name.StartsWith("Eff_Tweet", StringComparison.Ordinal) ? 4 : 1;
        Assert.True(copies * clip.Peak < 0.9, $"{clip.Name} peaks at {clip.Peak}");
    });

    [Fact]
    public void OneShotsStartAndEndInSilence() => Assert.All(OneShots, clip =>
    {
        // The edges are the first 8 and last 64 samples of each channel. A channel with fewer than
        // 64 makes the range throw.
        var edge = clip.Channels.SelectMany(channel => channel[..8].Concat(channel[^64..])).Max(Math.Abs);
        Assert.True(edge < 0.004, $"{clip.Name} clicks: {edge} at an end");
    });

    [Fact]
    public void EffectsAreLevelAndBothTunesAreOneLoudnessUnderThem()
    {
        var effects = OneShots.Where(clip => clip.Name != "Story_Music")
            .ToDictionary(clip => clip.Name, clip => Loudness.Loudest(clip.Channels, clip.Rate));
        // The middle value is used because one stray effect hardly moves it. Story_Music is no
        // loop but a tune, so it is left out.
        var usual = effects.Values.Order().ElementAt(effects.Count / 2);
        Assert.All(effects, effect =>
            Assert.True(Math.Abs(effect.Value - usual) <= 1.5, $"{effect.Key} is at {effect.Value:F1} LUFS"));

        var (board, story) = (Whole("BG_Music"), Whole("Story_Music"));
        Assert.True(Math.Abs(board - story) <= 1, $"the board's tune is at {board:F1} LUFS, the story's at {story:F1}");
        Assert.InRange(usual - board, 5, 7);
        // The river lies at least 6 under the board's tune, but not so low that it is lost.
        Assert.InRange(Whole("BG_Music_River"), -45, board - 6);
        Assert.All(["Story_Wind", "Story_Leaf", "Story_Birds"], bed =>
            Assert.True(Whole(bed) < story - 2, $"{bed} is over the story's music"));

        static double Whole(string name) => Loudness.Integrated(Clips[name].Channels, Clips[name].Rate);
    }

    [Fact]
    public void EachTuneIsHeardWithTheBedUnderItSixUnitsUnderTheEffects()
    {
        var usual = OneShots.Where(clip => clip.Name != "Story_Music")
            .Select(clip => Loudness.Loudest(clip.Channels, clip.Rate)).Order().ElementAt(OneShots.Count() / 2);

        // The story turns its storm down to 0.3 as its tune begins.
        var board = Heard(("BG_Music", 1), ("BG_Music_River", 1));
        var story = Heard(("Story_Music", 1), ("Story_Birds", 1), ("Story_Thunder_Long", 0.3f), ("Story_Wind", 0.3f),
            ("Story_Leaf", 0.3f));
        Assert.True(Math.Abs(board - story) <= 1, $"the board is heard at {board:F1} LUFS, the story at {story:F1}");
        Assert.All([board, story], music => Assert.InRange(usual - music, 5, 7));
    }

    /// <summary>Clips played together from their starts, for as long as the first; shorter ones loop, and one channel plays on both.</summary>
    static double Heard(params (string Name, float Volume)[] parts)
    {
        var first = Clips[parts[0].Name];
        var mix = new[] { new float[first.Channels[0].Length], new float[first.Channels[0].Length] };
        foreach (var (name, volume) in parts)
        {
            var clip = Clips[name];
            for (var side = 0; side < 2; side++)
            {
                var channel = clip.Channels[Math.Min(side, clip.Channels.Length - 1)];
                for (var i = 0; i < mix[side].Length; i++)
                {
                    // The modulo starts a shorter clip again: with 100 samples, the mix's sample
                    // 250 takes its sample 50.
                    mix[side][i] += volume * channel[i % channel.Length];
                }
            }
        }

        // Samples were added one to one without resampling, so the parts must share the first
        // clip's rate.
        return Loudness.Integrated(mix, first.Rate);
    }

    [Fact]
    public void LoopsComeRoundWithoutAClickOrAGap()
    {
        const int Near = 2000;
        Assert.True(Clips["BG_Music"].Seconds >= 60);
        Assert.All(Loops, name => Assert.All(Clips[name].Channels, channel =>
        {
            float[] before = channel[^Near..], after = channel[..Near];
            var jump = Math.Abs(after[0] - before[^1]);
            // The step from the last sample to the first may be no steeper than the steepest one
            // within 2000 samples on either side, so a loud passage may jump further than a quiet
            // one.
            Assert.True(jump <= Math.Max(SteepestStep(before), SteepestStep(after)), $"{name} jumps by {jump}");
            // The 200 samples on each side of the seam must keep more than a twelfth of the
            // channel's overall level, about 22 dB below it.
            Assert.True(Math.Min(Rms(before[^200..]), Rms(after[..200])) > Rms(channel) / 12, $"{name} drops out");
        }));
    }

    /// <summary>
    /// Pairs each sample with the next: 0, 0.2, 0.1 gives steps of 0.2 and 0.1, so 0.2.
    /// </summary>
    static float SteepestStep(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => Math.Abs(b - a)).Max();

    static double Rms(float[] samples) => Math.Sqrt(samples.Average(sample => sample * sample));
}
