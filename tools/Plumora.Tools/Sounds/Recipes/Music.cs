/*
 * Renders two pieces of music, one ear at a time, by turning note text into signals and mixing
 * them. Board lays its melody sections end to end over the chords in Changes, while Accompany
 * writes one bar of text per chord for harp, pad and bass. Only arithmetic ties the parts
 * together, so note lengths, start times and chords must add up to the same beats.
 */
using static Plumora.Tools.Sounds.Foley;
using static Plumora.Tools.Sounds.Instruments;
using static Plumora.Tools.Sounds.Score;

namespace Plumora.Tools.Sounds;

/// <summary>The board's tune and the story's.</summary>
static class Music
{
    const double Beat = 60.0 / 84;
    const double Bar = 4 * Beat;

    /// <summary>
    /// Score.Play skips the bar lines, so the lengths in each bar must total four beats (here 1 +
    /// .5 + .5 + 1.5 + .5), or the rest slips against the chords.
    /// </summary>
    const string Question = """
        E5 G5:.5 A5:.5 G5:1.5 E5:.5 | C5 D5:.5 E5:2.5 | A4 C5:.5 D5:.5 E5 C5 | D5:3 - |
        E5 G5:.5 A5:.5 C6:1.5 A5:.5 | G5 E5:.5 G5:2.5 | F5 E5:.5 D5:.5 A4 C5 | D5:3 - |
        """;

    const string Answer = """
        E5 G5:.5 A5:.5 G5:1.5 E5:.5 | C5 D5:.5 E5:1.5 G5 | A5 G5:.5 F5:.5 E5 C5 | D5:3 -:.5 D5:.5 |
        E5 G5 B5:1.5 G5:.5          | A5:1.5 E5:.5 C5 E5 | D5:1.5 E5:.5 D5 B4   | C5:3 -          |
        """;

    const string Bridge = """
        A5:2 G5 F5 | G5:3 D5    | E5:1.5 G5:.5 B5 G5 | A5:3 -    |
        F5:2 E5 D5 | E5 G5:2 E5 | C5 F5 A5 C6        | B5:2 G5 - |
        """;

    const string Descant = "G4:4 | A4:4 | C5:2 A4:2 | B4:3 - | B4:4 | C5:2 A4:2 | G4:4 | E4:3 - |";

    /// <summary>Four bars of near silence, so that the tune comes round as something new.</summary>
    const string Interlude = "-:2 A5 C6 | G5:4 | -:2 F5 A5 | G5:2 D5:2 |";

    /// <summary>
    /// Static fields are set in textual order, so the chords must stand above Changes, which would
    /// otherwise be filled with nulls.
    /// </summary>
    static readonly Chord C = new("C3", "G2", "G3 C4 E4 G4");
    static readonly Chord Dm = new("D3", "A2", "A3 D4 F4 A4");
    static readonly Chord Em = new("E2", "B2", "G3 B3 E4 G4");
    static readonly Chord F = new("F2", "C3", "A3 C4 F4 A4");
    static readonly Chord G = new("G2", "D3", "G3 B3 D4 G4");
    static readonly Chord Am = new("A2", "E2", "A3 C4 E4 G4");

    static readonly Chord[] Changes =
    [
        C, Am, F, G, C, Em, Dm, G,
        C, Am, F, G, Em, Am, G, C,
        F, G, Em, Am, Dm, Em, F, G,
        C, Am, F, G, Em, Am, G, C,
        F, Em, Dm, G,
    ];

    /// <summary>
    /// 36 chords of one bar each, about 102.9 s. The signal from Board runs longer, because its
    /// reverb rings on.
    /// </summary>
    public static double BoardSeconds => Changes.Length * Bar;

    public static Signal Board(Ear ear)
    {
        var melody = Signal.Mix(
            (0, Play(Kalimba, Beat, Question)),
            (8 * Bar, Play(Marimba, Beat, Answer)),
            (16 * Bar, Play(Flute, Beat, Bridge) * 0.8),
            (24 * Bar, Play(Kalimba, Beat, Answer) + Play(Flute, Beat, Descant) * 0.35),
            (32 * Bar, Play(Bell, Beat, Interlude) * 0.55));
        var harp = Accompany(Pluck, Beat, Changes, chord => chord.Broken(0, 1, 2, 3, 2, 1, 2, 1));
        var pad = Accompany(Pad, Beat, Changes, chord => chord.Held(4));
        var bass = Accompany(Bass, Beat, Changes, chord => $"{chord.Root}:2.5 {chord.Fifth}:1.5");
        // 192 half beats fill 24 bars, so after the delay the shaker plays from bar 8 up to the
        // interlude at bar 32. Off-beats are the loud ones.
        var shaker = Signal.Repeat(24 * 8, Beat / 2, i => Burst(5200 + 10 * (i % 7), 0.02) * (i % 2 == 0 ? 0.4 : 1))
            .Delay(8 * Bar);
        var band = melody.Pan(0.2, ear) + harp.Pan(-0.45, ear) * 0.27 + pad * 0.1 + shaker.Pan(0.6, ear) * 0.09;
        // The bass joins after the reverb, so it stays dry and equal in both ears.
        return band.Reverb(2, 0.45, ear) + bass * 0.42;
    }

    /// <summary>A slow waltz, sad for two bars and turning to hope in the third, when notes rise from the birds.</summary>
    public static Signal Story(Ear ear)
    {
        const double Step = 3.5 / 6;
        Chord[] changes = [Am, Dm, F, G];
        var flute = Play(Flute, Step, "E5:1.5 C5:.5 A4 | F5:1.5 E5:.5 D5 | C5 F5 A5 | G5 A5:.5 B5:1.5 | C6:3");
        var bells = Play(Bell, Step, "-:6 | C6 F6 A6 | G6:2 D6 | E6+G6:3");
        // The arpeggio covers four bars of three beats; the last chord is a quick upward roll from
        // beat 12, at 7 s.
        var harp = Accompany(Pluck, Step, changes, chord => chord.Broken(0, 1, 2, 3, 2, 1))
            + Play(Pluck, Step, "-:12 G3:.2 C4:.2 E4:.2 G4:3");
        var pad = Accompany(Pad, Step, [.. changes, C], chord => chord.Held(3));
        var bass = Accompany(Bass, Step, [.. changes, C], chord => $"{chord.Root}:3");
        var band = flute.Pan(0.2, ear) + bells.Pan(0.5, ear) * 0.18 + harp.Pan(-0.45, ear) * 0.3 + pad * 0.12;
        return band.Reverb(2, 0.6, ear) + bass * 0.4;
    }

    static Signal Accompany(Instrument instrument, double beat, Chord[] changes, Func<Chord, string> bar) =>
        Play(instrument, beat, string.Join(" | ", changes.Select(bar)));

    /// <summary>A chord's two bass notes, and its upper notes from low to high.</summary>
    sealed record Chord(string Root, string Fifth, string Voicing)
    {
        /// <summary>
        /// Board and Story ask for index 3, so a voicing needs at least four notes.
        /// </summary>
        string[] Notes => Voicing.Split(' ');

        public string Broken(params int[] order) => string.Join(' ', order.Select(index => $"{Notes[index]}:.5"));

        /// <summary>
        /// Takes the lowest three notes: C.Held(4) gives "G3+C4+E4:4".
        /// </summary>
        public string Held(int beats) => $"{string.Join('+', Notes[..3])}:{beats}";
    }
}
