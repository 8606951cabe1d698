namespace Plumora.Tools.Sounds;

/// <summary>Finishes a recipe's raw sound: closes its loop or tidies its ends, and brings it to its level.</summary>
static class Mastering
{
    /// <summary>A tail is cut where it has fallen to this share of the peak, since a playing clip holds a voice.</summary>
    const double Inaudible = 0.008;

    /// <summary>The encoder smears an attack backwards; this much silence keeps that off the first sample.</summary>
    const double LeadIn = 0.006;

    public static Signal[] Finish(Recipe recipe)
    {
        Signal[] raw = [.. recipe.Render().Select(channel => channel.HighPass(35))];
        var channels = recipe.Loop is { } seconds ? [.. raw.Select(channel => channel.Wrap(seconds))] : Trim(raw);
        float[][] samples = [.. channels.Select(channel => channel.Samples.ToArray())];
        var loudness = recipe.Level.IsWhole
            ? Loudness.Integrated(samples, Signal.Rate)
            : Loudness.Loudest(samples, Signal.Rate);
        var gain = Math.Min(
            Math.Pow(10, (recipe.Level.Lufs - loudness) / 20),
            recipe.Level.Ceiling / channels.Max(channel => channel.Peak));
        return [.. channels.Select(channel => channel * gain)];
    }

    static Signal[] Trim(Signal[] channels)
    {
        var seconds = channels.Max(AudibleSeconds);
        var fade = Curves.Hold(seconds, 0.001, 0.15 * seconds);
        return [.. channels.Select(channel => channel.Fit(seconds).Shape(fade).Delay(LeadIn))];
    }

    static double AudibleSeconds(Signal channel)
    {
        var floor = channel.Peak * Inaudible;
        return (double)Array.FindLastIndex(channel.Samples.ToArray(), sample => Math.Abs(sample) > floor) / Signal.Rate;
    }
}
