namespace Plumora.Tools.Levels;

/// <summary>Deals boards for one level until one is as hard as the <see cref="Curriculum"/> asks.</summary>
public sealed class LevelPicker
{
    const int Seed = 20_000;
    const int GlanceGames = 16;
    const int TrialGames = 80;
    const int GradingGames = 500;

    // Few colours on a roomy board are never hard. After this many deals, one spare branch will do as well as two.
    const int RoomyDeals = 600;

    readonly int level;
    readonly double target;
    readonly Random random;
    readonly BoardDealer boards;
    readonly ModeDealer modes;
    readonly CarelessPlayer player;
    int deals;

    public LevelPicker(int level)
    {
        this.level = level;
        target = Curriculum.WinRateOf(level);
        random = new Random((int)Hash.Mix((ulong)(Seed + level)));
        boards = new BoardDealer(level, random);
        modes = new ModeDealer(level, random);
        player = new CarelessPlayer(random);
    }

    /// <summary>The next board that suits the level. Each level has its own sequence, the same in every run.</summary>
    public Puzzle Next()
    {
        if (level <= Curriculum.Lessons.Count)
        {
            return Curriculum.Lessons[level - 1];
        }

        while (true)
        {
            var board = boards.Deal(spareBranches: ++deals <= RoomyDeals ? 2 : random.Next(1, 3));
            if (player.WinRate(board, GlanceGames) > Math.Max(0, target - 0.25)
                && modes.Dress(board) is { } puzzle
                && IsOnTarget(puzzle)
                && LocksAreInTheWay(puzzle))
            {
                return puzzle;
            }
        }
    }

    /// <summary>Whether a player who planned as if there were no locks would run into them.</summary>
    static bool LocksAreInTheWay(Puzzle puzzle) =>
        puzzle.Map.Items.Length == 0
        || (Solver.Solve(puzzle with { Map = ModeMap.None }) is { } line && !new Position(puzzle).IsWonBy(line));

    // Short series weed out most deals. The tolerance creeps up so that a rare target cannot hold up the table.
    bool IsOnTarget(Puzzle puzzle)
    {
        var tolerance = 0.02 + deals / 200_000.0;
        return IsNear(GlanceGames, 0.2) && IsNear(TrialGames, 0.06) && IsNear(GradingGames, 0);

        bool IsNear(int games, double luck) =>
            player.WinRate(puzzle, games) is > 0 and var rate && Math.Abs(rate - target) <= tolerance + luck;
    }
}
