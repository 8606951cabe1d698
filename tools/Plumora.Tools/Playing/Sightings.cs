/*
 * Look samples a running game on every 45th frame and adds the names of its screens to a set, so a
 * screen seen twice counts once. Describe merges the sets of several runs into one sorted
 * sentence.
 */
using Plumora.Driver;

namespace Plumora.Tools.Playing;

/// <summary>Notes the screens that a game has shown, to say afterwards how far a run has reached.</summary>
public sealed class Sightings
{
    const int FramesBetweenLooks = 45;

    static readonly string[] Endings =
    [
        " popup", " tutorial", " page", "Welcome", "Consent form", "House ad", "Completion board", "Starter offer", "Got item",
        "Egg shop", "How to play", "Play over", "Track finished", "Xmas start", "Xmas over",
    ];

    readonly HashSet<string> seen = [];

    public static string Describe(IEnumerable<Sightings> runs) =>
        $"Screens reached: {string.Join(", ", runs.SelectMany(run => run.seen).Distinct().Order(StringComparer.Ordinal))}.";

    public void Look(HeadlessGame game)
    {
        if (Time.Frame % FramesBetweenLooks != 0)
        {
            return;
        }

        seen.Add(game.Board is { } board ? $"{board.EScreen}" : Director.SceneName);
        foreach (var node in Director.Roots.Where(root => root.Active).SelectMany(root => root.Descendants(includeInactive: false)))
        {
            // The match is on the end of a name and minds case: "Booster popup" is noted, but a
            // node called just "popup" is not, as that ending begins with a space.
            if (Array.Exists(Endings, ending => node.Name.EndsWith(ending, StringComparison.Ordinal)))
            {
                seen.Add(node.Name);
            }
        }
    }
}
