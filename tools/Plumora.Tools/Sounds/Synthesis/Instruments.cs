using static Plumora.Tools.Sounds.Curves;
using static Plumora.Tools.Sounds.Oscillators;

namespace Plumora.Tools.Sounds;

/// <summary>Plays one note. Struck instruments ring on past the note's length, and ring longer for a long note.</summary>
delegate Signal Instrument(double hertz, double seconds);

/// <summary>The game's small orchestra.</summary>
static class Instruments
{
    /// <summary>Marimba bars are carved so that their overtones fall at four and ten times the pitch.</summary>
    public static Signal Marimba(double hertz, double seconds)
    {
        var ring = Math.Min(0.06 + 0.35 * seconds, 0.4);
        return Modes(hertz, 0.002, (1, 1, ring), (4, 0.28, ring / 4), (9.9, 0.07, ring / 12))
            + Foley.Burst(2 * hertz, 0.004) * 0.3;
    }

    public static Signal Kalimba(double hertz, double seconds)
    {
        var ring = Math.Min(0.25 + 0.3 * seconds, 0.7);
        return Modes(hertz, 0.003, (1, 1, ring), (2, 0.16, ring / 2), (3, 0.07, ring / 3), (5.9, 0.12, 0.035));
    }

    /// <summary>A small bright bell. Its two nearly equal modes beat, which makes it shimmer.</summary>
    public static Signal Bell(double hertz, double seconds)
    {
        var ring = Math.Min(0.07 + 0.35 * seconds, 0.6);
        return Modes(hertz, 0.0015, (1, 0.8, ring), (1.004, 0.25, ring), (2.76, 0.22, ring / 2), (5.4, 0.08, ring / 5));
    }

    /// <summary>A soft string, between a harp and a nylon guitar.</summary>
    public static Signal Pluck(double hertz, double seconds)
    {
        var ring = Math.Min(0.25 + 0.5 * seconds, 0.7);
        return Modes(hertz, 0.004,
            (1, 1, ring), (2, 0.45, ring / 1.6), (3, 0.24, ring / 2.4), (4.002, 0.11, ring / 3.5),
            (5.005, 0.05, ring / 5), (7.01, 0.025, ring / 8));
    }

    /// <summary>Rich enough in overtones to be heard on speakers too small for its pitch.</summary>
    public static Signal Bass(double hertz, double seconds) =>
        Modes(hertz, 0.012, (1, 1, 0.9), (2, 0.5, 0.55), (3, 0.2, 0.3), (4, 0.08, 0.18))
            .Fit(seconds + 0.1).Shape(Hold(seconds + 0.1, 0.005, 0.2));

    /// <summary>A wooden flute that leans into each note and lets its vibrato grow.</summary>
    public static Signal Flute(double hertz, double seconds)
    {
        var length = seconds + 0.08;
        var scoop = Glide(0.07, 0.988 * hertz, hertz);
        var vibrato = Glide(0.7, 0, 0.005);
        var tone = Tone(length, time => scoop(time) * (1 + vibrato(time) * Math.Sin(Math.Tau * 5 * time)), 1, 0.2, 0.09, 0.02);
        var breath = Noise(length, (int)hertz).BandPass(2 * hertz, 4) * 0.16;
        return (tone + breath).Shape(Hold(length, 0.07, 0.16)).Shape(Glide(length, 0.62, 0.66, 0.45));
    }

    /// <summary>Two slightly detuned voices that swell in and out under a chord.</summary>
    public static Signal Pad(double hertz, double seconds)
    {
        var length = seconds + 0.7;
        var voices = Tone(length, _ => hertz * 0.998, 0.7, 0.22, 0.08) + Tone(length, _ => hertz * 1.002, 0.3, 0.12, 0.05);
        return voices.Shape(Hold(length, 0.8, 1));
    }
}
