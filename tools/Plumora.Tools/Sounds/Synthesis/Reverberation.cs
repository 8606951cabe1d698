namespace Plumora.Tools.Sounds;

/// <summary>A soft room: damped comb filters side by side for the tail, then all-pass filters to blur its echoes.</summary>
static class Reverberation
{
    const double Damping = 0.35;

    // Primes, so that the echoes of different lines do not pile up.
    static readonly int[] CombLengths = [1109, 1237, 1327, 1451, 1567, 1699, 1831, 1973];
    static readonly int[] BlurLengths = [587, 419, 307, 173];

    /// <summary>
    /// Adds a tail that falls by 60 dB in <paramref name="seconds"/>. Each ear hears a slightly different room.
    /// </summary>
    public static Signal Reverb(this Signal dry, double seconds, double wet, Ear ear = Ear.Left)
    {
        var input = dry.Fit(dry.Seconds + seconds).HighPass(180);
        var stretch = ear == Ear.Right ? 30 : 0;
        var tail = Signal.Mix(CombLengths.Select(length => (0.0, Comb(input, length + stretch, seconds))));
        return dry + BlurLengths.Aggregate(tail, Blur) * (wet / CombLengths.Length);
    }

    static Signal Comb(Signal input, int length, double seconds)
    {
        var feedback = Math.Pow(0.001, length / (seconds * Signal.Rate));
        var line = new double[length];
        var position = 0;
        var damped = 0.0;
        return input.Map((_, sample) =>
        {
            damped = double.Lerp(line[position], damped, Damping);
            line[position] = sample + damped * feedback;
            position = (position + 1) % length;
            return damped;
        });
    }

    static Signal Blur(Signal input, int length)
    {
        var line = new double[length];
        var position = 0;
        return input.Map((_, sample) =>
        {
            var delayed = line[position];
            var stored = line[position] = sample + 0.6 * delayed;
            position = (position + 1) % length;
            return delayed - 0.6 * stored;
        });
    }
}
