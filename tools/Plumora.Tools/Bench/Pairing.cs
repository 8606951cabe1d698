using System.Globalization;

namespace Plumora.Tools.Bench;

/// <summary>
/// The frames that a trial counts, by their number among all the frames shown and by what was drawn in them. A recording
/// run keeps its list beside its reel; the timed run finds each of its frames there, and counts those that were drawn
/// otherwise.
/// </summary>
sealed class Pairing(Fingerprint tape, string path)
{
    readonly List<(string Name, int Frame, ulong Hash)> notes = [];
    readonly Dictionary<string, List<(int Frame, ulong Hash)>> recorded = [];
    readonly Dictionary<string, List<ulong>> own = [];
    readonly Dictionary<string, int> paired = [];

    /// <summary>How many of the frames paired were not drawn as they were in the recording.</summary>
    public int Unlike { get; private set; }

    /// <summary>Whether the frame last paired was drawn as it was in the recording.</summary>
    public bool WasLike { get; private set; }

    public IReadOnlyList<(string Name, int Frame, ulong Hash)> Notes => notes;

    /// <summary>Counts the frame just shown.</summary>
    public void Note(string name)
    {
        notes.Add((name, tape.Frames - 1, tape.Last));
        (own.TryGetValue(name, out var hashes) ? hashes : own[name] = []).Add(tape.Last);
    }

    public void Save() => File.WriteAllLines(path, notes.Select(note => string.Create(CultureInfo.InvariantCulture, $"{note.Name} {note.Frame} {note.Hash}")));

    /// <summary>Where the recording shows the next counted frame of that name.</summary>
    public int Recorded(string name)
    {
        if (recorded.Count == 0)
        {
            foreach (var words in File.ReadLines(path).Select(line => line.Split(' ')))
            {
                var frames = recorded.TryGetValue(words[0], out var list) ? list : recorded[words[0]] = [];
                frames.Add((int.Parse(words[1], CultureInfo.InvariantCulture), ulong.Parse(words[2], CultureInfo.InvariantCulture)));
            }
        }

        var index = paired[name] = paired.GetValueOrDefault(name) + 1;
        var (frame, hash) = recorded.TryGetValue(name, out var kept) && index <= kept.Count
            ? kept[index - 1]
            : throw new InvalidOperationException($"The recording has fewer frames of {name} than the timed run.");
        WasLike = hash == own[name][index - 1];
        Unlike += WasLike ? 0 : 1;
        return frame;
    }
}
