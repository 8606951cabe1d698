namespace Plumora.Game.Core;

/// <summary>A bird's place on the board: its branch, and its index there from the bottom.</summary>
public record struct Pos
{
    public int branchIndex;
    public int birdIndex;

    public Pos(int branchIndex, int birdIndex) => (this.branchIndex, this.birdIndex) = (branchIndex, birdIndex);
}

/// <summary>Which mode a level is played in, and which birds carry its marks.</summary>
public sealed class MapGameMode
{
    /// <summary>Counts from 1.</summary>
    public int level;

    public EGameMode gameMode;

    /// <summary>Each bomb's countdown, in the order of <see cref="keys"/>.</summary>
    public int[] moveCounts = [];

    /// <summary>The locked birds, each paired with the key of its index. Of a prison, one entry that names its branch.</summary>
    public Pos[] items = [];

    /// <summary>The birds with a key or a bomb, or those that are hidden.</summary>
    public Pos[] keys = [];

    public static MapGameMode None() => new() { gameMode = EGameMode.NONE };

    /// <summary>Whether the board has a bird of its own for every mark, and every lock has its key.</summary>
    public bool Fits(Level_ board)
    {
        if (moveCounts is null || items is null || keys is null)
        {
            return false;
        }

        return gameMode switch
        {
            EGameMode.NONE => true,
            EGameMode.HIDDEN => AreBirds(keys),
            EGameMode.BOOM => keys.Length > 0 && AreBirds(keys),
            EGameMode.CAGE or EGameMode.ICE or EGameMode.SLEEP =>
                keys.Length > 0 && keys.Length == items.Length && AreBirds([.. items, .. keys]),
            EGameMode.PRISON => items is [var prison, ..] && IsBranch(prison) && keys.Length > 0 && AreBirds(keys),
            _ => false,
        };

        bool IsBranch(Pos pos) => pos.branchIndex >= 0 && pos.branchIndex < board.Branchs.Length;

        bool AreBirds(Pos[] places) => places.Distinct().Count() == places.Length && places.All(pos =>
            IsBranch(pos) && pos.birdIndex >= 0 && pos.birdIndex < board.Branchs[pos.branchIndex].Branch.Length);
    }
}
