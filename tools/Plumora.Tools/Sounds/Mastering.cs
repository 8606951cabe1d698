namespace Plumora.Tools.Sounds;

/// <summary>Finishes a recipe's raw sound: closes its loop or tidies its ends, and brings it to its level.</summary>
static class Mastering
{
    /// <summary>The ear judges loudness over about this many seconds.</summary>
    const double Moment = 0.2;

    /// <summary>A tail is cut where it has fallen to this share of the peak, since a playing clip holds a voice.</summary>
    const double Inaudible = 0.008;

    /// <summary>The encoder smears an attack backwards; this much silence keeps that off the first sample.</summary>
    const double LeadIn = 0.006;

    public static Signal[] Finish(Recipe recipe)
    {
        Signal[] raw = [.. recipe.Render().Select(channel => channel.HighPass(35))];
        var channels = recipe.Loop is { } seconds ? [.. raw.Select(channel => channel.Wrap(seconds))] : Trim(raw);
        var gain = Math.Min(
            Math.Pow(10, recipe.Level.Decibels / 20) / channels.Max(Loudness),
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

    /// <summary>The RMS of the loudest moment, weighted as the ear does: less for deep bass, more for treble.</summary>
    static double Loudness(Signal channel)
    {
        var body = channel.HighPass(80).Samples;
        var treble = channel.HighPass(1800).Samples;
        var window = new double[Signal.Count(Moment)];
        double sum = 0, loudest = 0;
        for (var i = 0; i < body.Length; i++)
        {
            var energy = body[i] * body[i] + treble[i] * treble[i];
            sum += energy - window[i % window.Length];
            window[i % window.Length] = energy;
            loudest = Math.Max(loudest, sum);
        }

        return Math.Sqrt(loudest / window.Length);
    }
}
