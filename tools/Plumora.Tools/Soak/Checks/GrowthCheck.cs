using Plumora.Driver;
using Plumora.Game.Shop;

namespace Plumora.Tools.Soak.Checks;

/// <summary>
/// Nodes, tweens and all else that a run holds on to do not grow. Boards differ, so only the lowest count of each round
/// of looks is taken. Pools fill up and pages are built when first opened, so only a steady rise in every round is a leak,
/// and not one that comes with the skins won or with a board larger than any before it.
/// </summary>
public sealed class GrowthCheck(HeadlessGame game)
{
    const int LooksPerRound = 6;
    const int Rounds = 6;
    const int Slack = 3;

    // How many times its smallest rise the largest rise of a leak may be.
    const int Unevenness = 8;

    // Each skin that is won gets a card in the collection.
    const int SlackPerSkin = 150;

    // A branch that the pool had to make for a larger board comes with four birds more, and so some 240 more entries of
    // the nodes' lists.
    const int SlackPerBranch = 300;

    // The one that is running, and one that a stack slot may not have let go of.
    const int MostLivingRuns = 2;

    readonly List<(Dictionary<Type, int> Counts, int Skins, int Branches)> looks = [];
    readonly List<WeakReference<Run>> runs = [];

    /// <summary>Takes one look. The game should be on a board at rest each time.</summary>
    public void Check()
    {
        if (runs is not [.., var latest] || !latest.TryGetTarget(out var run) || run != game.Run)
        {
            runs.Add(new WeakReference<Run>(game.Run));
            looks.Clear();
            CheckEndedRuns();
        }

        var shop = ShopSkinsController.Instance;
        var skins = shop.GetUnlockSkinBirdNumber() + shop.GetUnlockedBranchNumber() + shop.GetUnlockedBackgroundNumber();
        looks.Add((Census.Of(game.Run), skins, game.Board?.Pool.Count ?? looks.LastOrDefault().Branches));
        if (looks.Count == Rounds * LooksPerRound)
        {
            CheckRounds([.. looks.Chunk(LooksPerRound)]);
            looks.RemoveRange(0, LooksPerRound);
        }
    }

    void CheckRounds((Dictionary<Type, int> Counts, int Skins, int Branches)[][] rounds)
    {
        List<string> leaks = [];
        foreach (var type in looks[^1].Counts.Keys)
        {
            var lowest = rounds.Select(round => round.MinBy(look => look.Counts.GetValueOrDefault(type))).ToArray();
            int[] lows = [.. lowest.Select(look => look.Counts.GetValueOrDefault(type))];
            int[] rises = [.. Enumerable.Range(1, Rounds - 1).Select(round => lows[round] - lows[round - 1]
                - SlackPerSkin * (rounds[round][0].Skins - rounds[round - 1][0].Skins)
                - SlackPerBranch * (lowest[round].Branches - lowest[round - 1].Branches))];
            if (rises.Min() > Math.Max(Slack, rises.Max() / Unevenness))
            {
                leaks.Add($"{type} ({string.Join(", ", lows)})");
            }
        }

        if (leaks.Count > 0)
        {
            throw new BreachException($"These keep growing: {string.Join("; ", leaks)}.");
        }
    }

    /// <summary>What a static field holds is no part of any run's census, but it keeps the ended run alive.</summary>
    void CheckEndedRuns()
    {
        if (runs.Count > 4 * MostLivingRuns)
        {
            GC.Collect();
            runs.RemoveAll(each => !each.TryGetTarget(out _));
            if (runs.Count > MostLivingRuns)
            {
                throw new BreachException($"{runs.Count - 1} runs that have ended are still in memory.");
            }
        }
    }
}
