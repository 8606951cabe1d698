/*
 * Plays each level many times with the random player, solves it once, and prints averages by band
 * of levels and by mode. Print grades the levels in parallel but keeps their order, because the
 * bands are cut out by position.
 */
namespace Plumora.Tools.Levels;

/// <summary>Grades a finished table with fresh games, not those that it was picked by, and prints it band by band.</summary>
static class DifficultyReport
{
    const int Games = 1000;

    /// <summary>
    /// Both ends are inclusive and count from 1, so (11, 50) becomes indices 10 to 49. Each band
    /// needs a peak and a rest, since Average throws on an empty sequence.
    /// </summary>
    static readonly (int First, int Last)[] Bands = [(1, 10), (11, 50), (51, 300), (301, Curriculum.Levels)];

    public static void Print(IReadOnlyList<Puzzle> levels, TextWriter output)
    {
        var grades = levels.AsParallel().AsOrdered().WithDegreeOfParallelism(LevelsCommand.Threads).Select(Grade.Of).ToArray();
        output.WriteLine("How often a careless player wins:");
        output.WriteLine($"{"levels",-10}{"all",8}{"peaks",8}{"rests",8}{"colours",9}{"moves",7}");
        foreach (var (first, last) in Bands)
        {
            var band = grades[(first - 1)..last];
            var peaks = band.Where(grade => Curriculum.IsPeak(grade.Level));
            var rests = band.Where(grade => Curriculum.IsRest(grade.Level));
            output.WriteLine(
                $"{$"{first}-{last}",-10}{Mean(band),8:P1}{Mean(peaks),8:P0}{Mean(rests),8:P0}"
                + $"{band.Average(grade => grade.Colours),9:F1}{band.Average(grade => grade.Moves),7:F0}");
        }

        output.WriteLine($"{"mode",-10}{"all",8}{"levels",8}");
        foreach (var mode in grades.GroupBy(grade => grade.Mode))
        {
            output.WriteLine($"{mode.Key,-10}{Mean(mode),8:P0}{mode.Count(),8}");
        }
    }

    static double Mean(IEnumerable<Grade> grades) => grades.Average(grade => grade.WinRate);

    sealed record Grade(int Level, Mode Mode, double WinRate, int Colours, int Moves)
    {
        /// <summary>
        /// Seeding by index gives each level its own generator, so threads share none and a rerun
        /// repeats the grades.
        /// </summary>
        public static Grade Of(Puzzle puzzle, int index) => new(
            index + 1,
            puzzle.Map.GameMode,
            new CarelessPlayer(new Random(index)).WinRate(puzzle, Games),
            puzzle.Spots().Count() / Perch.Slots,
            Solver.Solve(puzzle)?.Count ?? throw new InvalidDataException($"Level {index + 1} cannot be won."));
    }
}
