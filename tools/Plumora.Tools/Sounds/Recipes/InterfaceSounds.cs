/*
 * Builds the interface's clips by layering instruments and foley, with a reverb over the sum. Play
 * takes the length of a beat in seconds and a line of notes, where a colon gives a length in
 * beats, a plus joins a chord and a dash rests. The factors balance the layers within a clip;
 * Mastering.Finish sets the loudness of a recipe's whole clip.
 */
using static Plumora.Tools.Sounds.Foley;
using static Plumora.Tools.Sounds.Instruments;
using static Plumora.Tools.Sounds.Score;

namespace Plumora.Tools.Sounds;

/// <summary>Taps, coins and jingles: wood and small bells, all in the music's key of C.</summary>
static class InterfaceSounds
{
    public static Signal ButtonClick() =>
        (Woodblock(Pitch("G5")) * 0.7 + Marimba(Pitch("C5"), 0) * 0.5 + Bubble(420, 0.014) * 0.5).Reverb(0.2, 0.15);

    public static Signal Select() => (Bubble(520, 0.018) * 0.7 + Marimba(Pitch("A5"), 0.03).Delay(0.02)).Reverb(0.3, 0.2);

    /// <summary>
    /// The bell rests two beats, 0.14 s, and so enters together with the marimba's top C6.
    /// </summary>
    public static Signal Correct() =>
        (Play(Marimba, 0.07, "E5 G5 C6:3") + Play(Bell, 0.07, "-:2 E6+G6:3") * 0.22).Reverb(0.6, 0.3);

    /// <summary>
    /// The knocks share the notes' spacing of 0.13 s, so each falls on a note, the second one
    /// lower.
    /// </summary>
    public static Signal Wrong() =>
        (Play(Marimba, 0.13, "Eb4 C4:1.5") + Signal.Repeat(2, 0.13, i => Woodblock(390 - 70 * i)) * 0.5).Reverb(0.3, 0.2);

    /// <summary>
    /// The sparkle starts at 0.18 s, three beats of 0.06, just as C6 sounds.
    /// </summary>
    public static Signal Filled() =>
        (Play(Marimba, 0.06, "C5 E5 G5 C6:4") + Sparkle(5, 0.25).Delay(0.18) * 0.2).Reverb(0.8, 0.35);

    /// <summary>
    /// The thump comes at 0.33 s, shortly before the 0.35 s whoosh runs out, so no gap opens
    /// between rise and bang.
    /// </summary>
    public static Signal Firework() => Signal.Mix(
        (0, Whoosh(0.35, 900, 3200) * 0.7),
        (0.33, Thump(110, 0.05) * 0.8 + Burst(900, 0.06) * 2),
        (0.42, Crackle(40, 0.7, 3500) * 1.2 + Sparkle(6, 0.5) * 0.12)).Reverb(0.9, 0.4);

    public static Signal CoinsAppear() =>
        (Signal.Scatter(11, 0.36, 4, size => Clink(1900 + 1100 * size, 0.05)) * 0.6 + Play(Bell, 0.06, "G5 C6 E6 G6") * 0.5)
            .Reverb(0.5, 0.25);

    /// <summary>Short, because coins land a tenth of a second apart.</summary>
    public static Signal CoinCollect() =>
        (Clink(Pitch("G6"), 0.02) * 0.6 + Clink(Pitch("C7"), 0.055).Delay(0.045)).Reverb(0.25, 0.2);

    /// <summary>
    /// Four falling clinks 0.055 s apart fill 0.22 s, where the closing knock and bell take over.
    /// </summary>
    public static Signal SpendCoins() => Signal.Mix(
        (0, Signal.Repeat(4, 0.055, i => Clink(2640 - 260 * i, 0.035)) * 0.6),
        (0.22, Woodblock(520) * 0.6 + Bell(Pitch("C6"), 0.15) * 0.6)).Reverb(0.4, 0.25);

    public static Signal BoosterAppear() =>
        (Bubble(330, 0.035) + Play(Bell, 0.05, "- G5 C6 G6:2") * 0.5 + Whoosh(0.22, 700, 3000) * 0.5).Reverb(0.6, 0.3);

    public static Signal Win()
    {
        const double Beat = 0.115;
        // Lasts 17 beats, with the final C6 on beat 10. The other parts are timed to it: change a
        // length here and theirs must follow, as must the sparkle's delay of 11 beats, which meets
        // the bell's C7.
        const string Fanfare = "G4 C5 E5 G5:2 E5 A5:2 B5:2 C6:7";
        return (Play(Marimba, Beat, Fanfare)
            + Play(Flute, Beat, Fanfare) * 0.5
            + Play(Pluck, Beat, "C4+E4:3 E4+G4:3 F4+C5:2 G4+D5:2 E4+G4+C5:7") * 0.3
            + Play(Bass, Beat, "C3:6 F2:2 G2:2 C3:8") * 0.45
            + Play(Bell, Beat, "-:10 E6:.5 G6:.5 C7:6") * 0.25
            + Sparkle(10, 0.8).Delay(11 * Beat) * 0.14).Reverb(1.1, 0.4);
    }

    /// <summary>
    /// Both parts last 7 beats, so the tune's long A4 lands on the last chord.
    /// </summary>
    public static Signal Lose() =>
        (Play(Flute, 0.26, "E5 D5 C5 B4 A4:3") + Play(Pluck, 0.26, "F3+A3+D4:2 E3+B3+E4:2 A2+E3+C4:3") * 0.28).Reverb(1.1, 0.4);

    /// <summary>Ends on an open chord: the level is stuck, not yet lost.</summary>
    public static Signal OutOfMoves() =>
        (Play(Marimba, 0.16, "A5 F5 D5 B4:3") + Play(Pluck, 0.16, "F3+D4:3 G3+F4:2") * 0.3).Reverb(0.8, 0.35);

    public static Signal Fail() =>
        (Play(Marimba, 0.2, "G4+Eb5 F4+D5 F4+Db5 Eb4+C5:4") * 0.6 + Play(Bass, 0.2, "C3 Bb2 G2 C3:4") * 0.5).Reverb(0.9, 0.35);
}
