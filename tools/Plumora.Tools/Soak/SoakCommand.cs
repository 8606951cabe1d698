/*
 * Runs the soak command: one Trial for each seed, several at once, then a summary of them all.
 * Each trial keeps its own results, which are read only after the parallel loop has ended. The
 * exit code is 0 when every seed held, 1 when any failed and 2 when the arguments are out of
 * range.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using Plumora.Tools.Playing;

namespace Plumora.Tools.Soak;

/// <summary><c>./tool soak</c>: hours of rough handling, with the game's promises checked after every frame.</summary>
static class SoakCommand
{
    public static Command Create()
    {
        Option<int> seed = new("--seed") { Description = "The first seed; each repeats exactly.", DefaultValueFactory = _ => 1 };
        Option<int> seeds = new("--seeds") { Description = "How many seeds in a row.", DefaultValueFactory = _ => 1 };
        Option<double> hours = new("--hours") { Description = "The hours of play for each seed.", DefaultValueFactory = _ => 6 };
        Option<int> jobs = new("--jobs")
        {
            Description = "How many games run at once.",
            DefaultValueFactory = _ => Environment.ProcessorCount,
        };
        Command command = new("soak", "Handle the game roughly for hours, and check that it holds.") { seed, seeds, hours, jobs };
        command.SetAction(given => Soak(given.GetValue(seed), given.GetValue(seeds), given.GetValue(hours), given.GetValue(jobs)));
        return command;
    }

    static int Soak(int firstSeed, int seeds, double hours, int jobs)
    {
        // Written as a negation so that NaN hours are refused too; NaN <= 0 would be false and let
        // them in.
        if (seeds < 1 || jobs < 1 || !(hours > 0))
        {
            Console.WriteLine("FAILED: seeds, hours and jobs must be above 0.");
            return 2;
        }

        var clock = Stopwatch.StartNew();
        // Seed 5 with 3 seeds gives 5, 6 and 7. The array keeps that order for the summary,
        // whatever order the trials end in.
        Trial[] trials = [.. Enumerable.Range(firstSeed, seeds).Select(seed => new Trial(seed))];
        // Without buffering a worker takes one trial at a time, so none waits behind a long one
        // while another worker is idle.
        Parallel.ForEach(
            Partitioner.Create(trials, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = jobs },
            trial =>
            {
                // Run stores an exception in Fault instead of throwing, so one failed seed does
                // not end the others.
                trial.Run(TimeSpan.FromHours(hours));
                Console.WriteLine(trial);
            });

        int[] failed = [.. trials.Where(trial => trial.Fault is not null).Select(trial => trial.Seed)];
        Console.WriteLine(Sightings.Describe(trials.Select(trial => trial.Sightings)));
        Console.WriteLine(
            $"{(failed.Length == 0 ? "Passed" : $"FAILED with seeds {string.Join(", ", failed)}")}: "
            + $"{trials.Sum(trial => trial.Played.TotalHours):0.0} hours of play over {seeds} seeds, "
            + $"{trials.Sum(trial => trial.Diary.Count)} deeds and {trials.Sum(trial => trial.Launches)} launches, "
            + $"in {clock.Elapsed.TotalSeconds:0} s.");
        return failed.Length == 0 ? 0 : 1;
    }
}
