using static Plumora.Tools.Sounds.Curves;
using static Plumora.Tools.Sounds.Foley;
using static Plumora.Tools.Sounds.Instruments;
using static Plumora.Tools.Sounds.Oscillators;
using static Plumora.Tools.Sounds.Score;

namespace Plumora.Tools.Sounds;

/// <summary>Bombs, locks, ice, alarm clocks and eggs, all of them toys rather than threats.</summary>
static class ObstacleSounds
{
    /// <summary>Two ticks and a small bell, heard after each of a bomb's last moves.</summary>
    public static Signal BombWarning() =>
        Signal.Repeat(2, 0.12, _ => Woodblock(1180) * 0.7 + Bell(Pitch("B5"), 0) * 0.6).Reverb(0.25, 0.2);

    /// <summary>The fuse hisses out and the bomb goes with a puff.</summary>
    public static Signal BombDefused() => Signal.Mix(
        (0, Bubble(240, 0.035) + Burst(800, 0.05) * 1.6),
        (0.02, Whoosh(0.35, 5000, 1400) * 0.6),
        (0.14, Play(Marimba, 0.08, "G5 C6:2") * 0.5)).Reverb(0.5, 0.3);

    public static Signal BombExplodes()
    {
        var blast = Noise(1.6, 31).LowPass(Glide(0.7, 3200, 600, 260)).Shape(Strike(0.004, 0.24));
        return (blast * 2.6 + Thump(62, 0.16) * 0.8 + Crackle(26, 0.7, 1700).Delay(0.12) * 0.7).Reverb(0.9, 0.35);
    }

    /// <summary>The key turns, the latch gives, and a chime says that the bird is free.</summary>
    public static Signal Unlock() => Signal.Mix(
        (0, Signal.Repeat(3, 0.035, i => Clink(1500 + 190 * i, 0.008) + Burst(3000, 0.003)) * 0.45),
        (0.13, Woodblock(430) * 0.8 + Clink(1150, 0.03) * 0.6),
        (0.2, Play(Bell, 0.08, "G5 C6 E6:4") * 0.5)).Reverb(0.6, 0.3);

    public static Signal IceShatters() => Signal.Mix(
        (0, Thump(190, 0.02) * 0.6 + Burst(3200, 0.03) * 1.4 + Crackle(16, 0.12, 3800) * 1.4),
        (0.02, Signal.Scatter(22, 0.45, 29, size => Clink(2200 + 2800 * size, 0.035)).Shape(Glide(0.5, 0.55, 0.12))))
        .Reverb(0.6, 0.35);

    /// <summary>A hammer rattling between two bells.</summary>
    public static Signal AlarmRings() =>
        Signal.Repeat(14, 0.042, i => Bell(Pitch(i % 2 == 0 ? "E6" : "G6"), 0.02) + Burst(3400, 0.003) * 0.8).Reverb(0.4, 0.2);

    public static Signal ClockTicks() => Signal.Repeat(2, 0.25, i => Woodblock(i == 0 ? 1320 : 990)).Reverb(0.25, 0.25);

    /// <summary>Two cracks of the shell, and the bird pops out.</summary>
    public static Signal EggBreaks() => Signal.Mix(
        (0, Woodblock(1500) * 0.35 + Crackle(5, 0.04, 2800) * 1.3),
        (0.09, Woodblock(1250) * 0.45 + Crackle(12, 0.11, 2500) * 1.5),
        (0.18, Bubble(440, 0.04) * 0.7),
        (0.23, Marimba(Pitch("E6"), 0.05) * 0.3)).Reverb(0.35, 0.2);
}
