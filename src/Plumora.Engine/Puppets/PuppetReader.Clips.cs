/*
 * Builds clips from the "clips" section. For each one, Models gathers the chain of "like" clips,
 * and ReadClip lays their fields over one another from the furthest to the clip itself, so the
 * nearest wins. ReadTracks turns a field such as "left,right.angle" into one track for each part,
 * all sharing the same keys.
 */
using System.Text.Json.Nodes;

namespace Plumora.Engine;

sealed partial class PuppetReader
{
    readonly JsonObject clips = Section(file, "clips");

    public IEnumerable<PuppetClip> Clips() => clips.Select(clip => ReadClip(clip.Key));

    PuppetClip ReadClip(string name)
    {
        var duration = 0f;

        // A track replaces an earlier one part by part, so a clip may change one eye of a pair that it inherits.
        Dictionary<(int, Channel), Track> tracks = [];
        foreach (var (field, value) in Models(name).SelectMany(clip => clip))
        {
            if (field == "duration")
            {
                duration = (float?)value ?? 0;
            }
            else if (field != "like")
            {
                foreach (var track in ReadTracks(field, new Keyframes((string?)value ?? "")))
                {
                    // One track for each part and channel matters, because PuppetClip.Apply adds
                    // or multiplies most values onto the joint and a second track would pile up.
                    tracks[(track.Part, track.Channel)] = track;
                }
            }
        }

        // Playhead takes remainders by the duration, so zero is refused.
        return duration > 0
            ? new PuppetClip(name, duration, [.. tracks.Values])
            : throw new FormatException($"The clip \"{name}\" has no duration.");
    }

    /// <summary>The clips that one is like, the furthest first, and then the clip itself.</summary>
    Stack<JsonObject> Models(string name)
    {
        Stack<JsonObject> models = [];
        for (var next = name; next is not null; next = (string?)models.Peek()["like"])
        {
            var clip = Fields(clips[next], next);
            // The stack yields the last one pushed first, which puts the furthest model in front.
            // Without the check, a circle of "like" would never end.
            models.Push(models.Contains(clip) ? throw new FormatException($"The clip \"{next}\" is like itself.") : clip);
        }

        return models;
    }

    IEnumerable<Track> ReadTracks(string target, Keyframes keys) =>
        target.Split('.') is [var names, var channelName] && Enum.TryParse(channelName, ignoreCase: true, out Channel channel)
            ? names.Split(',', StringSplitOptions.TrimEntries).Select(part => new Track(IndexOf(part), channel, keys))
            : throw new FormatException($"\"{target}\" is not a part's channel.");
}
