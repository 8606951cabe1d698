/*
 * Defines the levels command, which makes the table, prints its grades and writes the resources,
 * and its convert subcommand, which only gathers existing files. Grading comes before writing, so
 * a level that the solver cannot win stops the run with the old resources untouched. MakeTable
 * picks levels in parallel, then replaces duplicates on one thread.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Plumora.Tools.Levels;

/// <summary><c>./tool levels</c>: makes the level table and its mode maps, the same bytes every time.</summary>
static class LevelsCommand
{
    public const int Threads = 4;

    public static Command Create()
    {
        Command command = new("levels", "Make the level table and its mode maps, and print how hard they are.");
        command.SetAction(_ =>
        {
            var levels = MakeTable();
            DifficultyReport.Print(levels, Console.Out);
            LevelFiles.Write(Repository.Content("resources"), levels);
        });
        command.Add(Convert());
        return command;
    }

    static Command Convert()
    {
        Argument<string> input = new("IN") { Description = $"The folder of lv_1.json to lv_{ConvertLevel.LevelCount}.json." };
        Argument<string> output = new("OUT") { Description = "The collection to write." };
        Command command = new("convert", "Gather a file for each level into one collection.") { input, output };
        command.SetAction(line =>
        {
            try
            {
                ConvertLevel.convert(line.GetRequiredValue(input), line.GetRequiredValue(output));
                Console.WriteLine($"Wrote {ConvertLevel.LevelCount} levels to {line.GetRequiredValue(output)}");
                return 0;
            }
            catch (Exception failure) when (failure is IOException or InvalidDataException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine(failure.Message);
                return 1;
            }
        });
        return command;
    }

    static Puzzle[] MakeTable()
    {
        var pickers = Enumerable.Range(1, Curriculum.Levels).Select(level => new LevelPicker(level)).ToArray();
        var levels = new Puzzle[pickers.Length];
        var done = 0;
        Parallel.ForEach(
            Partitioner.Create(Enumerable.Range(0, levels.Length), EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Threads },
            index =>
            {
                // Each index goes to one thread, so its stateful picker and its array slot need no
                // lock.
                levels[index] = pickers[index].Next();
                var count = Interlocked.Increment(ref done);
                if (count % 100 == 0 || count == levels.Length)
                {
                    Console.WriteLine($"Picked {count} of {levels.Length} levels");
                }
            });

        // Twins are replaced afterwards and in order, so that the table does not depend on which thread came first.
        HashSet<ulong> taken = [];
        for (var index = 0; index < levels.Length; index++)
        {
            // Add returns false for a fingerprint already taken, and the picker then carries on
            // its own sequence. The fingerprint ignores the mode map, so equal boards clash even
            // under different modes. Lessons must differ among themselves, as their pickers return
            // the same board each time.
            while (!taken.Add(Fingerprint.Of(levels[index])))
            {
                levels[index] = pickers[index].Next();
            }
        }

        return levels;
    }
}
