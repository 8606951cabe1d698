using Plumora.Driver;
using Plumora.Tools.Playing;

namespace Plumora.Tools.Soak.Checks;

/// <summary>A board that is under way comes back from a restart with every bird, mark and undo in its place.</summary>
public static class RestartCheck
{
    /// <param name="restart">Is called with the game on a board at rest.</param>
    public static void Check(HeadlessGame game, Action restart)
    {
        var before = Describe(game);
        restart();
        game.WaitUntil(() => game.Board is { IsLevelOpen: true, isInitGame: true } && game.IsAtRest, within: 120);
        if (Describe(game) is var after && after != before)
        {
            throw new BreachException($"A restart has changed the board from {before} to {after}.");
        }
    }

    static string Describe(HeadlessGame game)
    {
        var (mode, fuses, locks, keys) = game.ReadPuzzle().Map;
        var marks = keys.Length == 0 ? "no mode" : $"{mode} with {string.Join(" ", [.. fuses, .. locks, .. keys.Cast<object>()])}";
        return $"[{string.Join(", ", game.Branches)}], {marks}, {game.Board.PreviousState.Levels.Count} undos";
    }
}
