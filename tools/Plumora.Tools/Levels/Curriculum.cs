namespace Plumora.Tools.Levels;

/// <summary>What each level should be: its mode, the colours that it may use and how hard it is. Levels count from 1.</summary>
static class Curriculum
{
    public const int Levels = 999;
    public const int AllColours = 9;

    const int Wave = 10;
    const int FirstMixedLevel = 30;
    const double Easy = 0.95;

    static readonly Dictionary<int, Mode> Debuts = new()
    {
        [8] = Mode.Hidden,
        [12] = Mode.Bomb,
        [15] = Mode.Cage,
        [19] = Mode.Ice,
        [23] = Mode.Sleep,
        [27] = Mode.Prison,
    };

    static readonly Mode[] Rotation = [Mode.Bomb, Mode.Cage, Mode.Sleep, Mode.Prison, Mode.Ice];

    /// <summary>The mean win rate of the wave around a level. Between these points it falls in straight lines.</summary>
    static readonly (int Level, double WinRate)[] Slope =
        [(5, 0.95), (15, 0.85), (45, 0.65), (55, 0.58), (295, 0.32), (305, 0.30), (995, 0.20)];

    /// <summary>The first levels, made by hand to teach one thing each.</summary>
    public static IReadOnlyList<Puzzle> Lessons { get; } =
    [
        Puzzle.Of("11", "11"), // Tap the left branch, then the right one.
        Puzzle.Of("221", "112", "1", "2"), // Birds land only beside their own colour.
        Puzzle.Of("1122", "2211", ""), // An empty branch takes any colour.
        Puzzle.Of("1123", "2213", "33", "12"), // A flock that flies off leaves room.
        Puzzle.Of("1213", "2321", "3132", ""), // Room is scarce, and an extra branch is welcome.
    ];

    public static bool IsDebut(int level) => Debuts.ContainsKey(level);

    public static bool IsPeak(int level) => level % Wave == 0;

    public static bool IsRest(int level) => level % Wave == 1;

    public static int ColoursBy(int level) => level < 7 ? 3 : Math.Min(AllColours, 4 + (level - 3) / 10);

    public static Mode ModeOf(int level)
    {
        if (level < FirstMixedLevel)
        {
            return Debuts.GetValueOrDefault(level, Mode.None);
        }

        // Eggs need a forgiving board, so they take every other rest. The other modes share six levels in twenty.
        var (round, place) = Math.DivRem(level, 2 * Wave);
        int[] turns = [3, 6, 8, 10, 14, 17];
        var turn = Array.IndexOf(turns, place);
        return place == 1 ? Mode.Hidden
            : turn < 0 ? Mode.None
            : Rotation[(round * turns.Length + turn) % Rotation.Length];
    }

    /// <summary>How often the <see cref="CarelessPlayer"/> should win the level.</summary>
    public static double WinRateOf(int level)
    {
        if (SetWinRate(level) is { } rate)
        {
            return rate;
        }

        // The ordinary levels make up what the wave still needs for its mean, and tighten towards its peak.
        var first = level - (level - 1) % Wave;
        var wave = Enumerable.Range(first, Wave).ToArray();
        var needed = Wave * WaveMean(level) - wave.Sum(other => SetWinRate(other) ?? 0);
        var share = needed / wave.Count(other => SetWinRate(other) is null);
        var tilt = (4.5 - (level - first)) / 10;
        return share + tilt * Math.Min(share, 1 - share);
    }

    static double? SetWinRate(int level)
    {
        var mean = WaveMean(level);
        return level <= Lessons.Count ? 1
            : IsDebut(level) || ModeOf(level) == Mode.Hidden ? Easy
            : IsPeak(level) ? Math.Max(0.05, 0.75 * mean * mean)
            : IsRest(level) ? (1 + mean) / 2
            : null;
    }

    static double WaveMean(int level)
    {
        var middle = level - (level - 1) % Wave + 4;
        var (from, to) = Slope.Zip(Slope.Skip(1)).First(stretch => middle <= stretch.Second.Level);
        return from.WinRate + (to.WinRate - from.WinRate) * (middle - from.Level) / (to.Level - from.Level);
    }
}
