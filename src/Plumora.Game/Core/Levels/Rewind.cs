namespace Plumora.Game.Core;

/// <summary>
/// Tells whether one undo can lead from a board to a snapshot. It can when at most one run has to fly back, and all other
/// birds that the snapshot holds have left the board since.
/// </summary>
static class Rewind
{
    public static bool IsPossible(Level_ board, Level_ snapshot)
    {
        if (snapshot is not { IsWellFormed: true, HasFourOfEachColour: true } || snapshot.Branchs.Length != board.Branchs.Length)
        {
            return false;
        }

        List<int[]> surplus = [], lack = [];
        foreach (var (now, then) in board.Branchs.Zip(snapshot.Branchs, (now, then) => (now.Branch, then.Branch)))
        {
            var shared = now.AsSpan().CommonPrefixLength(then);
            if (shared < now.Length && shared < then.Length)
            {
                return false;
            }

            surplus.Add(now[shared..]);
            lack.Add(then[shared..]);
        }

        return surplus.FindAll(run => run.Length > 0) switch
        {
            [] => true,
            [var run] => run.All(colour => colour == run[0]) && lack.Exists(gap => gap.SequenceEqual(run)),
            _ => false,
        };
    }

    /// <summary>Whether a whole undo stack can be taken back, one snapshot after the other.</summary>
    public static bool IsPossible(Level_ board, ListLevel history) =>
        history.Levels is { } levels && levels.Prepend(board).Zip(levels).All(step => IsPossible(step.First, step.Second));
}
