namespace Plumora.Tools.Sounds;

/// <summary>One channel of sound. Signals never change: every operation gives a new one.</summary>
sealed class Signal(float[] samples)
{
    public const int Rate = 44100;

    public ReadOnlySpan<float> Samples => samples;

    public double Seconds => (double)samples.Length / Rate;

    public double Peak => samples.Max(Math.Abs);

    public static Signal operator *(Signal signal, double gain) => signal.Shape(_ => gain);

    public static Signal operator +(Signal first, Signal second) => Mix((0, first), (0, second));

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Samples a curve, in order of time, so the curve may keep state such as a phase.</summary>
    public static Signal From(double seconds, Curve wave)
    {
        var result = new float[Count(seconds)];
        for (var i = 0; i < result.Length; i++)
        {
            result[i] = (float)wave((double)i / Rate);
        }

        return new(result);
    }

    /// <summary>Lays sounds over each other, each from its own start in seconds.</summary>
    public static Signal Mix(params IEnumerable<(double Start, Signal Sound)> parts)
    {
        var placed = parts.Select(part => (Offset: Count(part.Start), part.Sound)).ToList();
        var result = new float[placed.Max(part => part.Offset + part.Sound.Samples.Length)];
        foreach (var (offset, sound) in placed)
        {
            var source = sound.Samples;
            for (var i = 0; i < source.Length; i++)
            {
                result[offset + i] += source[i];
            }
        }

        return new(result);
    }

    /// <summary>Plays <paramref name="count"/> sounds at a steady pace; each is made from its number.</summary>
    public static Signal Repeat(int count, double interval, Func<int, Signal> sound) =>
        Mix(Enumerable.Range(0, count).Select(i => (i * interval, sound(i))));

    /// <summary>Strews sounds at random over a span; each is made from a random number between 0 and 1.</summary>
    public static Signal Scatter(int count, double seconds, int seed, Func<double, Signal> sound)
    {
        Random random = new(seed);
        return Mix(Enumerable.Range(0, count).Select(_ =>
            (random.NextDouble() * seconds, sound(random.NextDouble()) * (0.3 + 0.7 * random.NextDouble()))));
    }

    /// <summary>Passes every sample, in order, through a function of its time and value.</summary>
    public Signal Map(Func<double, double, double> process)
    {
        var next = 0;
        return From(Seconds, time => process(time, samples[next++]));
    }

    public Signal Shape(Curve envelope) => Map((time, sample) => sample * envelope(time));

    public Signal Delay(double seconds) => Mix((seconds, this));

    /// <summary>Cuts the signal, or pads it with silence, to a length.</summary>
    public Signal Fit(double seconds)
    {
        var result = samples;
        Array.Resize(ref result, Count(seconds));
        return new(result);
    }

    /// <summary>Folds whatever rings on past the length back onto the start, where a loop would play it.</summary>
    public Signal Wrap(double seconds)
    {
        var result = new float[Count(seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            result[i % result.Length] += samples[i];
        }

        return new(result);
    }
}
