namespace Plumora.Tools.Levels;

/// <summary>
/// The yardstick of difficulty: a player who joins whole runs at random, takes an empty branch only when there is no
/// join, and never looks ahead.
/// </summary>
public sealed class CarelessPlayer(Random random)
{
    // Birds can be passed to and fro for ever over a locked bird of their own colour.
    const int Patience = 150;

    readonly List<Move> joins = [];
    readonly List<Move> escapes = [];

    /// <summary>The share of so many games that this player wins, from 0 to 1.</summary>
    public double WinRate(Puzzle puzzle, int games)
    {
        Position start = new(puzzle);
        return (double)Enumerable.Range(0, games).Count(_ => Wins(start)) / games;
    }

    bool Wins(Position position)
    {
        for (var moves = 0; moves < Patience && !position.IsLost && Choose(position) is { } move; moves++)
        {
            position = position.After(move);
        }

        return position.IsWon;
    }

    Move? Choose(in Position position)
    {
        joins.Clear();
        escapes.Clear();
        for (var from = 0; from < position.BranchCount; from++)
        {
            if (position.CanPick(from))
            {
                Consider(position, from);
            }
        }

        var choices = joins.Count > 0 ? joins : escapes;
        return choices.Count > 0 ? choices[random.Next(choices.Count)] : null;
    }

    void Consider(in Position position, int from)
    {
        var source = position[from];
        var (colour, run) = (source.TopColour, source.FreeRun);
        var gainsByLeaving = run < source.Count || source.CanFlyAway;
        for (var to = 0; to < position.BranchCount; to++)
        {
            var target = position[to];
            if (target.IsEmpty)
            {
                if (gainsByLeaving)
                {
                    escapes.Add(new Move(from, to));
                }
            }
            else if (to != from && target.TopColour == colour && target.Room >= run)
            {
                joins.Add(new Move(from, to));
            }
        }
    }
}
