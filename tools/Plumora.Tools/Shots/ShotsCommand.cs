/*
 * Turns every sheet and every tour into a named job, picks the jobs whose names begin as asked,
 * and runs them in parallel. Each job writes its own files and answers an Outcome; Run adds these
 * up for the verdict and the exit code. The code is 0 without faults, 1 with faults and 2 when no
 * name matches.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using Plumora.Desktop.Rasterizing;

namespace Plumora.Tools.Shots;

/// <summary><c>./tool shots</c>: draws the game's looks into PNG files, for a maker to judge.</summary>
static class ShotsCommand
{
    /// <summary>
    /// Tours not meant for translation are taken in the first language only: with three languages,
    /// two translated tours and one other make seven jobs.
    /// </summary>
    static IEnumerable<Job> All =>
    [
        .. from sheet in BirdShots.All().Concat(SceneryShots.All()).Concat(ClipShots.All())
           select new Job(sheet.Name, stem => Save(sheet, stem)),
        .. from language in Texts.Languages
           from tour in Tours.All
           where tour.IsTranslated || language == Texts.Languages[0]
           select new Job($"screens/{language}/{tour.Name}", stem => tour.Take(language, stem)),
    ];

    public static Command Create()
    {
        Argument<DirectoryInfo> folder = new("dir") { Description = "The folder to write into." };
        Argument<string[]> names = new("names") { Description = "Only names that start so: clips/birds, screens/de/shop." };
        Command command = new("shots", "Draw the art, every clip, and every screen in every language.") { folder, names };
        command.SetAction(result => Run(result.GetRequiredValue(folder), result.GetValue(names) ?? []));
        return command;
    }

    static int Run(DirectoryInfo folder, string[] names)
    {
        // No names means all jobs. Names match as prefixes, case included, so "screens/de/ad" also
        // takes "ad-1" and "ad-return".
        var jobs = All
            .Where(job => names.Length == 0 || names.Any(name => job.Name.StartsWith(name, StringComparison.Ordinal)))
            .ToList();
        if (jobs.Count == 0)
        {
            Console.WriteLine($"There are: {string.Join(", ", All.Select(job => job.Name))}\nFAILED: no such shot.");
            return 2;
        }

        ConcurrentBag<Outcome> outcomes = [];
        // Without buffering a worker fetches one job at a time, so short jobs do not wait behind a
        // long tour in the same worker's batch.
        Parallel.ForEach(
            Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            job => outcomes.Add(Do(job, folder)));

        var (pictures, faults) = (outcomes.Sum(each => each.Pictures), outcomes.Sum(each => each.Faults.Count));
        var verdict = faults == 0 ? "Passed" : $"FAILED with {faults} faults";
        Console.WriteLine($"{verdict}: {pictures} pictures in {folder.FullName}.");
        return faults == 0 ? 0 : 1;
    }

    /// <summary>
    /// A file that cannot be written becomes a fault of this job, and the others go on; its count
    /// is then 0, even if some pictures were written. Other exceptions end the run.
    /// </summary>
    static Outcome Do(Job job, DirectoryInfo folder)
    {
        Outcome outcome;
        try
        {
            outcome = job.Take(Path.Combine(folder.FullName, job.Name));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            outcome = new(Pictures: 0, [error.Message]);
        }

        // One call writes the name and its faults, so that jobs running side by side do not mix
        // their lines.
        Console.WriteLine(string.Join("\n  ", [job.Name, .. outcome.Faults]));
        return outcome;
    }

    static Outcome Save(Shot sheet, string stem)
    {
        var rasterizer = new SkiaRasterizer();
        // Names hold slashes, so "clips/…" needs its folder first; an existing one is left as it
        // is.
        Directory.CreateDirectory(Path.GetDirectoryName(stem)!);
        File.WriteAllBytes($"{stem}.png", rasterizer.EncodePng(sheet.Take(rasterizer)));
        return new(Pictures: 1, Faults: []);
    }

    /// <param name="Take">Writes the pictures, given the path with which their names begin.</param>
    sealed record Job(string Name, Func<string, Outcome> Take);
}
