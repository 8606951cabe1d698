namespace Plumora.Tools.Levels;

/// <summary>Puts one level's eggs, bomb, locks or prison on the boards that are dealt for it.</summary>
sealed class ModeDealer(int level, Random random)
{
    const int FirstLevelWithTwoPairs = 120;
    const int MostBranchesForOnePair = 6;
    const int PrisonKeys = 2;

    readonly Mode mode = Curriculum.ModeOf(level);
    readonly bool wantsTwoPairs = level >= FirstLevelWithTwoPairs && random.Next(2) == 0;

    /// <summary>The board under a newly drawn map, or null when the draw or the board does not suit the mode.</summary>
    public Puzzle? Dress(Puzzle board)
    {
        var map = mode switch
        {
            Mode.None => ModeMap.None,
            Mode.Hidden => Eggs(board),
            Mode.Bomb => Bomb(board),
            Mode.Prison => Prison(board),
            _ => Locks(board),
        };
        return map is null ? null : board with { Map = map };
    }

    static ModeMap? Eggs(Puzzle board)
    {
        // An egg under a bird of its own colour does not hatch when the other two land, and the four would stay put.
        if (board.Branches.Any(birds => birds is [.., var under, var top] && under == top))
        {
            return null;
        }

        return new ModeMap(Mode.Hidden, [], [], [.. board.Spots().Where(spot => !IsTop(board, spot))]);
    }

    static bool IsTop(Puzzle board, Spot spot) => spot.BirdIndex == board.Branches[spot.BranchIndex].Length - 1;

    /// <summary>The birds whose colour can be gathered while these locks are shut, in random order.</summary>
    Spot[] FreeBirds(Puzzle board, IEnumerable<Spot> locks)
    {
        var held = locks.SelectMany(spot => board.Branches[spot.BranchIndex].Take(spot.BirdIndex + 1)).ToHashSet();
        var free = board.Spots().Where(spot => !held.Contains(board.ColourAt(spot))).ToArray();
        random.Shuffle(free);
        return free;
    }

    ModeMap? Bomb(Puzzle board)
    {
        ModeMap untimed = new(Mode.Bomb, [int.MaxValue], [], [FreeBirds(board, []).First(spot => !IsTop(board, spot))]);
        var slack = Curriculum.IsDebut(level) ? 6 : random.Next(3, 7);
        return Solver.MovesToDefuse(board with { Map = untimed }) is int fewest and >= 4
            ? untimed with { MoveCounts = [fewest + slack] }
            : null;
    }

    ModeMap? Prison(Puzzle board)
    {
        // A full prison, so that no bird can be flown in behind the bars by mistake.
        Spot[] top = [.. FreeBirds(board, []).Where(spot => spot.BirdIndex == Perch.Slots - 1).Take(1)];
        return top.Length == 0 ? null : WithKeys(board, top, PrisonKeys);
    }

    ModeMap? Locks(Puzzle board)
    {
        // Two clocks look alike, so a second sleeper would leave the player guessing.
        var pairs = wantsTwoPairs && mode != Mode.Sleep && board.Branches.Length > MostBranchesForOnePair ? 2 : 1;
        List<Spot> locks = [];
        for (var pair = 0; pair < pairs; pair++)
        {
            locks.AddRange(FreeBirds(board, locks).Where(IsGoodLock).Take(1));
        }

        return locks.Count == pairs ? WithKeys(board, [.. locks], pairs) : null;

        bool IsGoodLock(Spot spot) =>
            spot.BirdIndex > 0
            && board.ColourAt(spot with { BirdIndex = spot.BirdIndex - 1 }) != board.ColourAt(spot)
            && locks.All(other => other.BranchIndex != spot.BranchIndex);
    }

    ModeMap? WithKeys(Puzzle board, Spot[] locks, int count)
    {
        Spot[] keys = [.. FreeBirds(board, locks).DistinctBy(board.ColourAt).Take(count)];
        return keys.Length == count ? new ModeMap(mode, [], locks, keys) : null;
    }
}
