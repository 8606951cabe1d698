/*
 * Rebuilds in memory the stereo sound of recorded voices and measures its loudness. The
 * constructor sizes the buffer for the stretch of time, then `Add` lays each voice over what is
 * already there, taking its samples from `Decode`. Decoded clips are shared by all instances under
 * a lock, so their arrays must not be changed. `TruePeak` and `Power` work on any interleaved
 * stereo buffer.
 */
using NVorbis;
using Plumora.Driver;

namespace Plumora.Desktop.Tests.Support;

/// <summary>What a stretch of play sounds like in stereo, with every voice at its place and volume as the game set them.</summary>
sealed class Mixdown
{
    public const int Rate = 44100;

    static readonly Dictionary<string, (float[] Samples, int Channels)> Clips = [];

    public Mixdown(IEnumerable<RecordedVoice> voices, DateTimeOffset from, DateTimeOffset to)
    {
        // Half a second gives 22050 frames and so 44100 floats.
        Samples = new float[2 * (int)((to - from).TotalSeconds * Rate)];
        foreach (var voice in voices)
        {
            Add(voice, from);
        }
    }

    /// <summary>Left and right by turns.</summary>
    public float[] Samples { get; }

    /// <summary>The highest the wave reaches, between samples too, read on a curve through them at four points to a sample.</summary>
    public static double TruePeak(float[] samples)
    {
        const int Reach = 12;
        var peak = 0.0;
        for (var channel = 0; channel < 2; channel++)
        {
            // Keeps 12 frames clear at both ends, since the curve reads from 11 before to 12
            // after. With 24 frames or fewer nothing is measured, and the result is negative
            // infinity.
            for (var frame = Reach; frame + Reach < samples.Length / 2; frame++)
            {
                peak = Math.Max(peak, Math.Abs(samples[2 * frame + channel]));
                foreach (var point in (double[])[0.25, 0.5, 0.75])
                {
                    var sum = 0.0;
                    for (var tap = 1 - Reach; tap <= Reach; tap++)
                    {
                        var x = point - tap;
                        sum += samples[2 * (frame + tap) + channel] * Sinc(x) * Sinc(x / Reach);
                    }

                    peak = Math.Max(peak, Math.Abs(sum));
                }
            }
        }

        return Decibels(peak);
    }

    /// <summary>The mean power, in decibels under full scale.</summary>
    public static double Power(float[] samples) => Decibels(Math.Sqrt(samples.Average(sample => (double)sample * sample)));

    static double Decibels(double amplitude) => 20 * Math.Log10(amplitude);

    /// <summary>
    /// At 0 the quotient would be 0 / 0, which is NaN, so its limit of 1 is given instead.
    /// </summary>
    static double Sinc(double x) => x == 0 ? 1 : Math.Sin(Math.PI * x) / (Math.PI * x);

    void Add(RecordedVoice voice, DateTimeOffset from)
    {
        var (clip, channels) = Decode(voice.Clip);
        var length = clip.Length / channels;
        // In frames, and negative for a voice that began earlier: half a second before gives
        // -22050, so at pitch 1 frame 0 plays clip frame 22050.
        var start = (voice.Started - from).TotalSeconds * Rate;
        var change = 0;
        for (var frame = Math.Max(0, (int)Math.Ceiling(start)); frame < Samples.Length / 2; frame++)
        {
            var at = from + TimeSpan.FromSeconds(frame / (double)Rate);
            var played = (int)((frame - start) * voice.Pitch);
            if (at >= voice.Stopped || (played >= length && !voice.Loops))
            {
                break;
            }

            // Only moves forward, so the volumes must be in order of time. The first applies from
            // the outset, whatever its own time.
            while (change + 1 < voice.Volumes.Count && voice.Volumes[change + 1].From <= at)
            {
                change++;
            }

            for (var channel = 0; channel < 2; channel++)
            {
                // The remainder brings a loop round, and a mono clip gives its one channel to both
                // sides.
                var sample = clip[(played % length * channels) + Math.Min(channel, channels - 1)];
                Samples[2 * frame + channel] += voice.Volumes[change].Volume * sample;
            }
        }
    }

    static (float[] Samples, int Channels) Decode(SoundClip clip)
    {
        lock (Clips)
        {
            if (!Clips.TryGetValue(clip.Name, out var decoded))
            {
                using var reader = new VorbisReader(clip.File);
                // `Add` steps through clips without resampling, so another rate would play at the
                // wrong speed.
                Assert.Equal(Rate, reader.SampleRate);
                var samples = new float[reader.TotalSamples * reader.Channels];
                reader.ReadSamples(samples);
                Clips[clip.Name] = decoded = (samples, reader.Channels);
            }

            return decoded;
        }
    }
}
