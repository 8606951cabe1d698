namespace Plumora.Desktop.Audio;

/// <summary>
/// The last stage of the mix. The voices are summed at <see cref="Headroom"/>, so that no pile of them clips on the way
/// here; this lifts the sum back and bends every peak that would pass the ceiling, between the samples as well, under it.
/// </summary>
/// <remarks>
/// The gain that a peak needs is held for a few milliseconds ahead of it and eased in over the same span, while the sound
/// waits the same span in a delay line, so the gain is down by the time the peak comes out. It then comes back slowly.
/// </remarks>
public sealed class Limiter
{
    /// <summary>The gain at which each voice is summed.</summary>
    public const float Headroom = 0.5f;

    /// <summary>Half a decibel under -1 dBFS, for what the gain's own movement adds between samples.</summary>
    public static readonly float Ceiling = MathF.Pow(10, -1.5f / 20);

    const float LookAheadSeconds = 0.002f;
    const float ReleaseSeconds = 0.12f;

    readonly PeakFinder peaks = new();
    float[] delayed = [];
    float[] needed = [];
    float[] held = [];
    int channels;
    int rate;
    int span;
    int at;
    float hold = 1;
    float least = 1;
    float total;
    float release;

    // The frame whose gain is settled now is the first of the span that the held gains stand for.
    int Delay => span + PeakFinder.Latency - 1;

    /// <summary>Limits interleaved samples where they lie.</summary>
    public void Process(Span<float> samples, int channels, int rate)
    {
        if (channels < 1 || rate < 1)
        {
            return;
        }

        if ((channels, rate) != (this.channels, this.rate))
        {
            Begin(channels, rate);
        }

        for (var frame = 0; frame + channels <= samples.Length; frame += channels)
        {
            Process(samples.Slice(frame, channels));
        }
    }

    void Begin(int channels, int rate)
    {
        (this.channels, this.rate) = (channels, rate);
        span = Math.Max(1, (int)(LookAheadSeconds * rate));
        peaks.Begin(channels);
        delayed = new float[Delay * channels];
        needed = [.. Enumerable.Repeat(1f, span)];
        held = [.. Enumerable.Repeat(1f, span)];
        (at, hold, least, total, release) = (0, 1, 1, span, 1 - MathF.Exp(-1 / (ReleaseSeconds * rate)));
    }

    void Process(Span<float> frame)
    {
        for (var channel = 0; channel < channels; channel++)
        {
            frame[channel] /= Headroom;
        }

        // The peak found now is of the frame that entered the finder its latency ago. Each gain held since stands for a
        // span of frames that takes in the oldest of them, so their mean is no more than that frame needs.
        var peak = peaks.Add(frame);
        var slot = at % span;
        Need(slot, peak > Ceiling ? Ceiling / peak : 1);
        hold = Math.Min(least, hold + (1 - hold) * release);
        total += hold - held[slot];
        held[slot] = hold;
        if (slot == 0)
        {
            // Once a round, so that the running total cannot wander from the sum of what it stands for.
            total = Sum(held);
        }

        var gain = Math.Min(1, total / span);

        var line = delayed.AsSpan(at % Delay * channels, channels);
        for (var channel = 0; channel < channels; channel++)
        {
            (line[channel], frame[channel]) = (frame[channel], line[channel] * gain);
        }

        at = (at + 1) % (span * Delay);
    }

    /// <summary>Keeps the least of the gains needed over the span, and looks for it anew only when it leaves.</summary>
    void Need(int slot, float gain)
    {
        var leaving = needed[slot];
        needed[slot] = gain;
        if (gain <= least)
        {
            least = gain;
        }
        else if (leaving == least)
        {
            least = 1;
            foreach (var value in needed)
            {
                least = Math.Min(least, value);
            }
        }
    }

    static float Sum(float[] values)
    {
        var sum = 0f;
        foreach (var value in values)
        {
            sum += value;
        }

        return sum;
    }
}
