/*
 * Create declares the options and hands their values to Play, which cuts the levels into stretches
 * and plays them in parallel, each Stretch keeping its own results. A progress line follows each
 * stretch, and a summary comes after the last. The exit code is 2 for unusable arguments, 1 if a
 * stretch has a fault, and otherwise 0.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using Plumora.Tools.Playing;

namespace Plumora.Tools.Playthrough;

/// <summary><c>./tool playthrough</c>: plays the whole game by pointer, several stretches of levels side by side.</summary>
static class PlaythroughCommand
{
    // Long enough for the first stretch to see the whole progress track.
    const int StretchLength = 60;

    public static Command Create()
    {
        Option<int> from = new("--from") { Description = "The first level.", DefaultValueFactory = _ => 1 };
        Option<int> to = new("--to") { Description = "The last level.", DefaultValueFactory = _ => 1020 };
        Option<int> jobs = new("--jobs")
        {
            Description = "How many games run at once.",
            DefaultValueFactory = _ => Environment.ProcessorCount,
        };
        Command command = new("playthrough", "Play every level by pointer, with all that comes up on the way.") { from, to, jobs };
        command.SetAction(given => Play(given.GetValue(from), given.GetValue(to), given.GetValue(jobs)));
        return command;
    }

    static int Play(int from, int to, int jobs)
    {
        if (from < 1 || to < from || jobs < 1)
        {
            Console.WriteLine("FAILED: levels and jobs count from 1, and --to cannot come before --from.");
            return 2;
        }

        var clock = Stopwatch.StartNew();
        var levels = to - from + 1;
        // From 1 to 130 this gives 1 to 60, 61 to 120 and 121 to 130; the last stretch takes what
        // is left.
        Stretch[] stretches = [.. Enumerable.Range(from, levels).Chunk(StretchLength).Select(each => new Stretch(each[0], each[^1]))];
        // Without buffering a worker takes one stretch at a time, so none wait behind a slow one
        // while another worker is free.
        Parallel.ForEach(
            Partitioner.Create(stretches, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = jobs },
            stretch =>
            {
                stretch.Play();
                Console.WriteLine($"{stretch}  ({stretches.Sum(each => each.Won)} of {levels} won)");
            });

        // A stretch ends at its first fault, so this counts stretches cut short and not levels:
        // one fault can leave up to 60 levels unwon.
        var faults = stretches.Count(stretch => stretch.Fault is not null);
        Console.WriteLine(Sightings.Describe(stretches.Select(stretch => stretch.Sightings)));
        Console.WriteLine(
            $"{(faults == 0 ? "Passed" : $"FAILED with {faults} faults")}: {stretches.Sum(each => each.Won)} of {levels} levels won, "
            + $"{stretches.Sum(each => each.Helped)} of them with a booster, "
            + $"in {stretches.Sum(each => each.Played.TotalHours):0.0} hours of play and {clock.Elapsed.TotalSeconds:0} s.");
        return faults == 0 ? 0 : 1;
    }
}
