using Plumora.Tools.Levels;

namespace Plumora.Tools.Playing;

public sealed partial class Player
{
    Queue<Move> line = [];

    /// <summary>How often the solver has been asked. A level that goes by the rules needs it once.</summary>
    public int Plans { get; private set; }

    void MakeMove()
    {
        var puzzle = game.ReadPuzzle();
        if (!new Position(puzzle).IsWonBy(line))
        {
            Plans++;
            line = new Queue<Move>(Solver.Solve(puzzle) ?? []);
        }

        if (game.Board.from is { } picked)
        {
            game.Tap(picked.Node);
        }
        else if (line.TryDequeue(out var move))
        {
            Pour(move);
        }
        else
        {
            GetHelp();
        }
    }

    /// <summary>A popup may come up between the two taps; the board is read again before the next move.</summary>
    void Pour(Move move)
    {
        var branches = game.Board.ActiveBranchs;
        var (from, to) = (branches[move.From].Node, branches[move.To].Node);
        if (TryTap(from) && TryTap(to))
        {
            game.Settle();
        }
    }

    bool TryTap(Node? node)
    {
        if (node is null || !game.CanTap(node))
        {
            return false;
        }

        game.Tap(node);
        return true;
    }

    /// <summary>A board that has been spoilt is started again. One that was dealt unwinnable needs a booster.</summary>
    void GetHelp()
    {
        var help = game.Board.PreviousState.Levels.Count > 0
            ? game.Find("Hud/Retry")
            : Buttons().FirstOrDefault(button => button.Name.StartsWith("Remove ", StringComparison.Ordinal))
                ?? game.Find("Boosters/Skip");
        TryTap(help);
        game.Wait(1);
        TryTap(game.Find("Booster popup/Video"));
    }
}
