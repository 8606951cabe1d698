using static Plumora.Tools.Sounds.Curves;
using static Plumora.Tools.Sounds.Foley;
using static Plumora.Tools.Sounds.Instruments;
using static Plumora.Tools.Sounds.Oscillators;
using static Plumora.Tools.Sounds.Score;

namespace Plumora.Tools.Sounds;

/// <summary>A call for each species, and their wings. Calls are short, since one is heard at every tap.</summary>
static class BirdSounds
{
    static readonly double[] Whistle = [1, 0.1, 0.03];
    static readonly double[] Hollow = [1, 0.14, 0.07, 0.02];
    static readonly double[] Reedy = [0.8, 0.9, 0.7, 0.5, 0.35, 0.22, 0.14, 0.08, 0.04];

    /// <summary>A liquid chirrup that ends in a trill.</summary>
    public static Signal Martin() => Call(
        (0, Syllable(0.07, Whistle, 1700, 2700, 2200)),
        (0.1, Trill(0.17, 38, 0.1, Whistle, 2100, 2600, 2900) * 0.9));

    public static Signal Chick() => Call(
        (0, Syllable(0.08, Whistle, 2700, 3700, 3100)),
        (0.13, Syllable(0.1, Whistle, 2900, 3950, 3000)));

    public static Signal Jay() => Call(
        (0, Trill(0.11, 95, 0.05, [1, 0.5, 0.2], 1600, 2150, 1650)),
        (0.15, Trill(0.15, 95, 0.05, [1, 0.5, 0.2], 1650, 2200, 1900, 1450)));

    /// <summary>One rising whistle, then three quick falling slurs.</summary>
    public static Signal Cardinal() => Call(
        (0, Syllable(0.1, Whistle, 1500, 3200)),
        (0.13, Signal.Repeat(3, 0.075, i => Syllable(0.06, Whistle, 3300 - 120 * i, 1750))));

    /// <summary>Nearly says "hello".</summary>
    public static Signal Parrot() => Call(
        (0, Throat(Trill(0.09, 70, 0.03, Reedy, 760, 980, 900), 2300, 2000)),
        (0.12, Throat(Trill(0.2, 70, 0.03, Reedy, 880, 1250, 1080, 800), 2200, 1200)));

    public static Signal Cockatoo() => Call(
        (0, Syllable(0.09, Hollow, 1050, 2300)),
        (0.12, Trill(0.22, 24, 0.045, [1, 0.35, 0.15], 1250, 2350, 1900, 1200)));

    public static Signal Owl() => Call(
        (0, Syllable(0.12, Hollow, 470, 560, 520)),
        (0.18, Trill(0.27, 15, 0.014, Hollow, 480, 545, 510, 440)));

    /// <summary>A little three-note bray.</summary>
    public static Signal Penguin() => Call(
        (0, Signal.Repeat(2, 0.095, _ => Throat(Syllable(0.07, Reedy, 420, 540, 470), 1100, 1500))),
        (0.19, Throat(Trill(0.18, 32, 0.05, Reedy, 480, 680, 560), 1200, 1900, 1300)));

    /// <summary>Two nasal honks.</summary>
    public static Signal Flamingo() => Call(
        (0, Throat(Syllable(0.1, Reedy, 560, 740, 700), 1500, 1800)),
        (0.15, Throat(Syllable(0.14, Reedy, 620, 830, 800, 640), 1900, 1400)));

    /// <summary>Dies away early, because the game cuts it off when the birds land.</summary>
    public static Signal Fly() => Flutter(8, 0.068, 760) + Flutter(6, 0.081, 1050).Delay(0.04) * 0.5;

    /// <summary>A full branch takes off: many wings, and a rising run as the reward.</summary>
    public static Signal FlyOut() => Signal.Mix(
        (0, Flutter(12, 0.064, 720) * 2.2),
        (0.05, Flutter(10, 0.077, 1080) * 1.6),
        (0, Play(Marimba, 0.06, "C5 E5 G5 A5 C6 E6:3") * 0.45),
        (0.28, Sparkle(4, 0.2) * 0.1),
        (0.4, Chick() * 0.13)).Reverb(0.5, 0.25);

    /// <summary>The wood after the storm, with songbirds near and far.</summary>
    public static Signal Chorus(double seconds)
    {
        Signal[] songs = [Martin(), Chick(), Cardinal(), Warble(), Cockatoo() * 0.5];
        Random random = new(8);
        return Signal.Mix(Enumerable.Range(0, (int)(seconds / 0.5)).Select(i =>
            (0.5 * i + 0.35 * random.NextDouble(), songs[i % songs.Length] * (0.25 + 0.75 * random.NextDouble()))))
            .Reverb(1.6, 0.8);
    }

    static Signal Warble() => Signal.Repeat(9, 0.055, i => Syllable(0.04, Whistle, 4100 - 90 * i, 3000 - 60 * i)) * 0.6;

    static Signal Call(params (double Start, Signal Sound)[] syllables) => Signal.Mix(syllables).Reverb(0.35, 0.2);

    static Signal Syllable(double seconds, double[] timbre, params double[] pitches) =>
        Tone(seconds, Glide(seconds, pitches), timbre).Shape(Hold(seconds, 0.2 * seconds, 0.45 * seconds));

    /// <summary>A syllable that shakes in pitch and loudness: a trill when slow, a rasp when fast.</summary>
    static Signal Trill(double seconds, double rate, double depth, double[] timbre, params double[] pitches) =>
        Tone(seconds, Glide(seconds, pitches).Wobble(rate, depth), timbre)
            .Shape(Hold(seconds, 0.15 * seconds, 0.45 * seconds).Wobble(rate, 0.35)) * 0.85;

    /// <summary>A moving resonance gives a reedy tone its vowel; rounding its peaks lets it be as loud as a whistle.</summary>
    static Signal Throat(Signal voice, params double[] resonance) =>
        (voice.BandPass(Glide(voice.Seconds, resonance), 2) + voice * 0.2)
            .Map((_, sample) => Math.Tanh(1.4 * sample)).LowPass(6000);
}
