using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Plumora.Tools.Levels;

/// <summary>The rules of the game without its timing: a board at rest, and what a move makes of it.</summary>
[StructLayout(LayoutKind.Auto)]
public partial struct Position
{
    const int MaxBranches = 12;

    Perches perches;

    public Position(Puzzle puzzle)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(puzzle.Branches.Length, MaxBranches);
        BranchCount = puzzle.Branches.Length;
        foreach (var spot in puzzle.Spots())
        {
            perches[spot.BranchIndex] = perches[spot.BranchIndex].Push(puzzle.ColourAt(spot));
        }

        SetUpMode(puzzle);
    }

    public int BranchCount { get; }

    public readonly bool IsWon
    {
        get
        {
            foreach (var perch in perches)
            {
                if (!perch.IsEmpty)
                {
                    return false;
                }
            }

            return true;
        }
    }

    /// <summary>Whether the game would stop play here with a popup: out of moves, or a bomb at zero.</summary>
    public readonly bool IsLost => (TickingColour != 0 && fuse <= 0) || IsOutOfMoves();

    internal readonly Perch this[int branch] => perches[branch];

    public readonly bool Allows(Move move)
    {
        Perch source = perches[move.From], target = perches[move.To];
        return move.From != move.To
            && CanPick(move.From)
            && (target.IsEmpty || (target.Room > 0 && target.TopColour == source.TopColour));
    }

    /// <summary>The position once a move that this one <see cref="Allows"/> has come to rest.</summary>
    public readonly Position After(Move move)
    {
        var next = this;
        next.Pour(move);
        return next;
    }

    /// <summary>Whether these moves, one after the other, are all accepted and win with no popup on the way.</summary>
    public readonly bool IsWonBy(IEnumerable<Move> line)
    {
        var position = this;
        foreach (var move in line)
        {
            if (!position.Allows(move))
            {
                return false;
            }

            position.Pour(move);
            if (position.IsLost)
            {
                return false;
            }
        }

        return position.IsWon;
    }

    internal readonly bool CanPick(int branch) =>
        !perches[branch].IsEmpty && perches[branch].TopMark == Perch.Free && branch != prison;

    void Pour(Move move)
    {
        ref var source = ref perches[move.From];
        ref var target = ref perches[move.To];
        var colour = source.TopColour;
        for (var birds = Math.Min(source.FreeRun, target.Room); birds > 0; birds--)
        {
            source = source.Pop();
            target = target.Push(colour);
        }

        source = source.Uncovered();
        if (target.IsGathered)
        {
            target = target.CanFlyAway ? default : target;
            DeliverKeys(colour);
        }

        // Keys come first, so the move that defuses a bomb may be the last one on its counter.
        fuse--;
    }

    // The game's own test is coarser than its pour: it wants room for a whole run, and sees through eggs and bars.
    readonly bool IsOutOfMoves()
    {
        for (var branch = 0; branch < BranchCount; branch++)
        {
            var perch = perches[branch];
            if (perch.IsEmpty || (perch.IsGathered && !perch.HasLock && branch != prison))
            {
                return false;
            }
        }

        return !AnyWholeRunFits();
    }

    readonly bool AnyWholeRunFits()
    {
        for (var from = 0; from < BranchCount; from++)
        {
            var source = perches[from];
            for (var to = 0; to < BranchCount; to++)
            {
                if (to != from
                    && perches[to].TopColour == source.TopColour
                    && perches[to].Room >= source.ColourRun
                    && !source.IsLocked(source.Count - 1))
                {
                    return true;
                }
            }
        }

        return false;
    }

    [InlineArray(MaxBranches)]
    struct Perches
    {
        Perch first;
    }
}
