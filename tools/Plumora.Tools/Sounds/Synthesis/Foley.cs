using static Plumora.Tools.Sounds.Curves;
using static Plumora.Tools.Sounds.Oscillators;

namespace Plumora.Tools.Sounds;

/// <summary>Small noises of things, from which the effects are put together.</summary>
static class Foley
{
    /// <summary>A puff of noise around a pitch: a tap when short, a hiss when long.</summary>
    public static Signal Burst(double hertz, double decay) =>
        Noise(7 * decay, (int)hertz).BandPass(hertz, 1.2).Shape(Strike(0.0015, decay));

    public static Signal Woodblock(double hertz) =>
        Modes(hertz, 0.001, (1, 1, 0.022), (1.58, 0.4, 0.012), (2.9, 0.2, 0.007)) + Burst(2.5 * hertz, 0.003) * 0.6;

    /// <summary>A coin, a key or a shard: a thin plate whose modes make no chord.</summary>
    public static Signal Clink(double hertz, double ring) =>
        Modes(hertz, 0.001, (1, 1, ring), (1.51, 0.45, ring * 0.7), (2.32, 0.3, ring * 0.5), (3.41, 0.12, ring * 0.3));

    /// <summary>A drop of water or a pop: the pitch rises as the bubble closes.</summary>
    public static Signal Bubble(double hertz, double decay) =>
        Tone(7 * decay, Glide(5 * decay, hertz, 1.7 * hertz), 1, 0.06).Shape(Strike(0.003, decay));

    /// <summary>A soft drum whose pitch sags after the blow.</summary>
    public static Signal Thump(double hertz, double decay) =>
        Tone(7 * decay, Glide(1.5 * decay, 2 * hertz, hertz), 1, 0.35, 0.12).Shape(Strike(0.003, decay));

    /// <summary>Air rushing past, its pitch passing through the given values.</summary>
    public static Signal Whoosh(double seconds, params double[] hertz) =>
        Noise(seconds, (int)hertz[0]).BandPass(Glide(seconds, hertz), 1.6).Shape(Hold(seconds, 0.4 * seconds, 0.6 * seconds));

    /// <summary>A spray of tiny snaps, densest and loudest at the start.</summary>
    public static Signal Crackle(int count, double seconds, double hertz) =>
        Signal.Scatter(count, seconds, count, size => Burst(hertz * (0.6 + size), 0.004)).Shape(Glide(seconds, 1, 0.15));

    /// <summary>Wing beats: the push of air, and the feathers brushing over it.</summary>
    public static Signal Flutter(int beats, double interval, double hertz) => Signal.Repeat(beats, interval, beat =>
    {
        var air = Noise(0.09, beat + (int)hertz);
        var flap = air.BandPass(Glide(0.09, 1.3 * hertz, 0.6 * hertz), 1.4) + air.BandPass(4 * hertz, 1) * 0.16;
        return flap.LowPass(3000).Shape(Hold(0.07, 0.014, 0.055)) * (beat % 2 == 0 ? 1 : 0.75);
    }).Shape(Glide(beats * interval, 0.8, 1, 0.6, 0.12));

    /// <summary>A few high bells out of the pentatonic scale that all the effects share with the music.</summary>
    public static Signal Sparkle(int count, double seconds)
    {
        var pitches = Score.Pitches("C7 D7 E7 G7 A7");
        return Signal.Scatter(count, seconds, count, pick => Instruments.Bell(pitches[(int)(pick * pitches.Length)], 0.05))
            .Shape(Glide(seconds, 1, 0.4));
    }
}
