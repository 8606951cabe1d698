using static Plumora.Tools.Sounds.Curves;
using static Plumora.Tools.Sounds.Foley;
using static Plumora.Tools.Sounds.Oscillators;

namespace Plumora.Tools.Sounds;

/// <summary>Water and weather. Those that loop are made a little too long, and their ends overlap.</summary>
static class NatureSounds
{
    const double Overlap = 1.5;

    /// <summary>A brook: thousands of small bubbles over a low wash of water.</summary>
    public static Signal River(double seconds, Ear ear) => Bed(seconds, length =>
    {
        var seed = 10 * (int)ear;
        var wash = Noise(length, seed).BandPass(Wander(length, 2, 450, 850, seed + 1), 0.7).LowPass(2600)
            .Shape(Wander(length, 0.6, 0.7, 1, seed + 2));
        var ripples = Signal.Scatter(
            (int)(110 * length), length, seed + 3, size => Bubble(2300 - 1600 * size, 0.004 + 0.006 * size));
        var gurgles = Signal.Scatter((int)(9 * length), length, seed + 4, size => Bubble(680 - 360 * size, 0.012 + 0.012 * size));
        return wash * 0.7 + ripples * 0.2 + gurgles * 0.2;
    });

    /// <summary>Gusts, which whistle higher as they blow harder.</summary>
    public static Signal Wind(double seconds) => Bed(seconds, length =>
    {
        var gust = Glide(length, 0.6, 1, 0.5, 0.85, 0.4, 0.95, 0.55, 0.7);
        var rush = Noise(length, 21).BandPass(time => 180 + 520 * gust(time), 0.9).LowPass(2200);
        var howl = Noise(length, 22).BandPass(time => 330 + 480 * gust(time), 22);
        var whistle = Noise(length, 23).BandPass(time => 620 + 760 * gust(time), 30);
        return (rush + howl * 3.5 + whistle * 1.4).Shape(gust);
    });

    public static Signal Leaves(double seconds) => Bed(seconds, length =>
    {
        var hiss = Noise(length, 18).BandPass(3400, 0.8).Shape(Wander(length, 26, 0.3, 1, 19));
        var taps = Signal.Scatter((int)(120 * length), length, 20, size => Burst(1600 + 3600 * size, 0.006));
        return (hiss * 0.4 + taps).LowPass(4800).Shape(Wander(length, 1.3, 0.3, 1, 17));
    });

    /// <summary>Far thunder in three rolls. The first comes at once, because the storm is on screen only briefly.</summary>
    public static Signal RollingThunder(double seconds) =>
        Signal.Mix((0, Rumble(6, 1)), (0.36 * seconds, Rumble(5, 2) * 0.6), (0.66 * seconds, Rumble(5, 3) * 0.75)).Reverb(2, 0.6);

    public static Signal Thunderclap()
    {
        var crack = Noise(1.8, 5).LowPass(Glide(0.8, 5000, 1100, 450))
            .Shape(Strike(0.006, 0.26))
            .Shape(Wander(1.8, 40, 0.25, 1, 6));
        return (crack + Rumble(2.6, 7) * 0.9).Reverb(1.4, 0.6);
    }

    static Signal Rumble(double seconds, int seed) =>
        Noise(seconds, seed).LowPass(Glide(seconds, 620, 260, 170, 120)).LowPass(1200)
            .Shape(Wander(seconds, 9, 0.6, 3, seed + 50)).Shape(Hold(seconds, 0.25, 0.9 * seconds));

    /// <summary>Fades a steady noise at equal power, so that it keeps its level where its ends overlap.</summary>
    static Signal Bed(double seconds, Func<double, Signal> noise)
    {
        var length = seconds + Overlap;
        var fade = Hold(length, Overlap, Overlap);
        return noise(length).Fit(length).Shape(time => Math.Sqrt(fade(time)));
    }
}
