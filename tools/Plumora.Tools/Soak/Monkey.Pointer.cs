using Plumora.Game.Core;
using Plumora.Tools.Levels;
using Plumora.Tools.Playing;

namespace Plumora.Tools.Soak;

sealed partial class Monkey
{
    readonly Dictionary<string, int> timesTapped = [];

    List<Branch> Branches => game.Board?.ActiveBranchs ?? [];

    /// <summary>Prefers the buttons that it has tapped least, which leads it into the corners of the game.</summary>
    void TapButton()
    {
        if (OpenButtons() is [_, ..] buttons)
        {
            var button = dice.Weighted(buttons, each => 1 / Math.Sqrt(1 + timesTapped.GetValueOrDefault(each.Path)));
            timesTapped[button.Path] = timesTapped.GetValueOrDefault(button.Path) + 1;
            Tap(game.PointOf(button), frames: dice.Next(3));
        }
    }

    void TapAnywhere() => Tap(Anywhere(), frames: 1);

    /// <summary>Hammers on one or two places, whatever comes to lie there, with several taps in a frame at times.</summary>
    void TapInBursts()
    {
        Vector2[] places = [.. OpenButtons().Select(game.PointOf), Anywhere()];
        var (one, other) = (dice.OneOf(places), dice.OneOf(places));
        var (strays, slowest) = (dice.OneOf(0, 0.5), dice.OneOf(2, 8, 40));
        for (var left = dice.Next(2, 9); left > 0; left--)
        {
            Tap(dice.Chance(strays) ? other : one, frames: 0);
            game.Step(dice.Next(slowest));
        }
    }

    void Drag()
    {
        var (from, to) = (Anywhere(), Anywhere());
        if (dice.Chance(0.3))
        {
            note($"turn the wheel at {from}");
            game.Run.Input.Scroll(from, dice.Next(-12, 8));
            return;
        }

        Announce("drag from", from);
        game.Drag(from, to, dice.Spread(0.02f, 1));
    }

    /// <summary>Makes moves that the rules allow but that lead nowhere, and so runs into dead ends and bombs.</summary>
    void MoveAtRandom()
    {
        for (var left = (int)dice.Spread(1, 40); left > 0 && game.Board is { IsLevelOpen: true, PopupShow: false }; left--)
        {
            var moves = Branches.SelectMany(
                from => Branches.Where(to => Takes(to, from)), (from, to) => new Move(from.branchId, to.branchId));
            Pour(dice.OneOf([.. moves.DefaultIfEmpty(new Move(0, 1))]));
        }
    }

    static bool Takes(Branch to, Branch from) => to != from && from.Birds is [.., var top]
        && to.Birds.Count < Level_.BirdsPerBranch && (to.Birds.Count == 0 || to.Birds[^1].id == top.id);

    /// <summary>Makes the solver's moves without waiting for the birds to land.</summary>
    void MoveInHaste()
    {
        if (player.IsAtBoard && Solver.Solve(game.ReadPuzzle()) is { } line)
        {
            line.Take((int)dice.Spread(2, 50)).ToList().ForEach(Pour);
        }
    }

    void Pour(Move move)
    {
        foreach (var index in (int[])[move.From, move.To])
        {
            if (index < Branches.Count)
            {
                Tap(game.PointOf(Branches[index].SelectButton.Node), frames: 1);
                game.Wait(dice.Spread(0.02f, 1.2f));
            }

            if (dice.Chance(0.06))
            {
                dice.OneOf<Action>(TapButton, TapButton, Stall)();
            }
        }
    }

    /// <param name="frames">How long the press lasts.</param>
    void Tap(Vector2 point, int frames)
    {
        Announce("tap", point);
        game.Run.Input.Press(point);
        game.Step(frames);
        game.Run.Input.Release(point);
    }

    void Announce(string deed, Vector2 point) => note($"{deed} {game.Run.Input.HitTest(point)?.Node.Path ?? "nothing"}");

    /// <summary>The branches are left out, or they would draw most of the taps.</summary>
    List<Node> OpenButtons() => [.. player.Buttons().Where(button => button.GetInParents<Branch>() is null && game.CanTap(button))];

    Vector2 Anywhere() => new Vector2(dice.NextSingle(), dice.NextSingle()) * game.Machine.StageSize;
}
