using System.Globalization;

namespace Plumora.Tools.Sounds;

/// <summary>
/// Music as text. "E5 G5:.5 -:.5 C5+E5:2 |" is an E for one beat, a G for half a beat, a rest, and two notes
/// together for two beats. Bar lines are only for the reader.
/// </summary>
static class Score
{
    const string Semitones = "C.D.EF.G.A.B";

    /// <summary>The pitch of a note such as "A4" or "Eb5", in hertz.</summary>
    public static double Pitch(string note)
    {
        var flat = note[1] == 'b' ? 1 : 0;
        var aboveC0 = 12 * (note[^1] - '0') + Semitones.IndexOf(note[0]) - flat;
        return 440 * Math.Pow(2, (aboveC0 - 57) / 12.0);
    }

    public static double[] Pitches(string notes) => [.. notes.Split(' ').Select(Pitch)];

    /// <summary>Plays a line at <paramref name="beat"/> seconds to the beat, no two notes with quite the same touch.</summary>
    public static Signal Play(Instrument instrument, double beat, string line)
    {
        Random touch = new(line.Length);
        List<(double, Signal)> notes = [];
        var start = 0.0;
        foreach (var word in line.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            var fields = word.Split(':');
            var seconds = beat * (fields.Length > 1 ? double.Parse(fields[1], CultureInfo.InvariantCulture) : 1);
            foreach (var note in fields[0].Split('+').Where(note => note != "-"))
            {
                notes.Add((start, instrument(Pitch(note), seconds) * (1 - 0.18 * touch.NextDouble())));
            }

            start += seconds;
        }

        return Signal.Mix(notes);
    }
}
