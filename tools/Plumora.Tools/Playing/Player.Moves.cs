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
            game.Pour(move.From, move.To);
        }
        else
        {
            GetHelp();
        }
    }

    /// <summary>A board that has been spoilt is started again. One that was dealt unwinnable needs a booster.</summary>
    void GetHelp()
    {
        var help = game.Board.PreviousState.Levels.Count > 0
            ? game.Find("Hud/Retry")
            : Buttons().FirstOrDefault(button => button.Name.StartsWith("Remove ", StringComparison.Ordinal)) ?? game.Find("Boosters/Skip");
        if (game.CanTap(help))
        {
            game.Tap(help);
        }

        game.Wait(1);
        if (game.CanTap("Booster popup/Video"))
        {
            game.Tap("Booster popup/Video");
            game.Wait(1);
        }
    }
}
