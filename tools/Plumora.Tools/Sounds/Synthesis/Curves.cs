namespace Plumora.Tools.Sounds;

/// <summary>A value that moves with the time in seconds: a loudness, a pitch, a filter's cutoff.</summary>
delegate double Curve(double time);

/// <summary>Envelopes and pitch contours.</summary>
static class Curves
{
    /// <summary>Rises quickly, then dies away by a factor of e every <paramref name="decay"/> seconds.</summary>
    public static Curve Strike(double attack, double decay) => time => Ease(time / attack) * Math.Exp(-time / decay);

    /// <summary>Rises, holds, and is back at zero after <paramref name="seconds"/>.</summary>
    public static Curve Hold(double seconds, double attack, double release) =>
        time => Ease(time / attack) * Ease((seconds - time) / release);

    /// <summary>Passes smoothly through evenly spaced values, and stays at the last.</summary>
    public static Curve Glide(double seconds, params double[] values) => time =>
    {
        var position = Math.Min(time / seconds, 1) * (values.Length - 1);
        var index = Math.Min((int)position, values.Length - 2);
        return double.Lerp(values[index], values[index + 1], Ease(position - index));
    };

    /// <summary>Drifts at random between two bounds, turning about <paramref name="rate"/> times a second.</summary>
    public static Curve Wander(double seconds, double rate, double low, double high, int seed)
    {
        Random random = new(seed);
        var turns = Enumerable.Range(0, (int)(seconds * rate) + 2);
        return Glide(seconds, [.. turns.Select(_ => double.Lerp(low, high, random.NextDouble()))]);
    }

    /// <summary>Swings a curve about itself: vibrato or a trill on a pitch, a rasp on a loudness.</summary>
    public static Curve Wobble(this Curve curve, double rate, double depth) =>
        time => curve(time) * (1 + depth * Math.Sin(Math.Tau * rate * time));

    static double Ease(double amount)
    {
        var x = Math.Clamp(amount, 0, 1);
        return x * x * (3 - 2 * x);
    }
}
