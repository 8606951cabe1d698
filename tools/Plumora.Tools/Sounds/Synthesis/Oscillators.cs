namespace Plumora.Tools.Sounds;

/// <summary>The raw sources that every sound starts from.</summary>
static class Oscillators
{
    /// <summary>Partials above this pitch are left out: they are shrill, and soon fold back as false tones.</summary>
    const double HighestPartial = 15000;

    /// <summary>A tone that follows a pitch contour, with the given strength for each harmonic.</summary>
    public static Signal Tone(double seconds, Curve pitch, params double[] harmonics)
    {
        var phase = 0.0;
        return Signal.From(seconds, time =>
        {
            var hertz = pitch(time);
            phase += Math.Tau * hertz / Signal.Rate;
            var sum = 0.0;
            for (var n = 1; n <= harmonics.Length && n * hertz < HighestPartial; n++)
            {
                sum += harmonics[n - 1] * Math.Sin(n * phase);
            }

            return sum;
        });
    }

    /// <summary>A struck body. Each mode rings at its ratio of the pitch and dies away at its own pace.</summary>
    public static Signal Modes(double hertz, double attack, params (double Ratio, double Gain, double Decay)[] modes) =>
        Signal.Mix(modes.Where(mode => hertz * mode.Ratio < HighestPartial).Select(mode =>
            (0.0, Ring(hertz * mode.Ratio, mode.Gain, attack, mode.Decay))));

    /// <summary>White noise; the same seed gives the same noise.</summary>
    public static Signal Noise(double seconds, int seed)
    {
        Random random = new(seed);
        return Signal.From(seconds, _ => 2 * random.NextDouble() - 1);
    }

    static Signal Ring(double hertz, double gain, double attack, double decay)
    {
        var envelope = Curves.Strike(attack, decay);
        return Signal.From(7 * decay, time => gain * envelope(time) * Math.Sin(Math.Tau * hertz * time));
    }
}
