/*
 * Runs the trials for a number of rounds, reduces their samples to one median per figure, and
 * holds the figures against limits. The command's action hands what Measure returns straight to
 * Report, whose result becomes the exit code. Figures travel by name only, so a name among the
 * limits has to match a key that a trial or Measure itself produces.
 */
using System.CommandLine;

namespace Plumora.Tools.Bench;

/// <summary><c>./tool bench</c>: measures the real window beside a bare SDL loop. See docs/performance.md.</summary>
static class BenchCommand
{
    const int StartsPerRound = 3;

    /// <summary>
    /// Upper bounds that may be met exactly: dropped_frames passes at 0 and fails at 1. Report
    /// prints the figures in this order.
    /// </summary>
    static readonly (string Name, double Limit)[] Limits =
    [
        ("frame_ratio", 1.25), ("update_share", 0.05), ("first_frame_ratio", 1.5), ("memory_ratio", 1.6),
        ("idle_bytes_per_frame", 16), ("hitch_ratio", 1.5), ("dropped_frames", 0),
    ];

    // The floor must draw what the game drew, to within a step of a colour channel, and the same frames.
    const int WorstDifference = 1;

    public static Command Create()
    {
        Option<int> rounds = new("--rounds") { Description = "Each figure is the median of so many.", DefaultValueFactory = _ => 3 };
        Command command = new("bench", "Measure the real window beside a bare SDL loop.") { rounds };
        // Zero or a negative number still gives one round, since the ratios need at least one
        // sample of each figure they divide.
        command.SetAction(given => Report(Measure(Math.Max(given.GetValue(rounds), 1))));
        return command;
    }

    static Dictionary<string, double> Measure(int rounds)
    {
        using var lab = new Lab();
        List<KeyValuePair<string, double>> samples = [];
        for (var round = 1; round <= rounds; round++)
        {
            Console.Error.WriteLine($"Round {round} of {rounds}...");
            for (var start = 0; start < StartsPerRound; start++)
            {
                // Read before the trial begins, so that everything up to its first picture counts.
                var started = Trials.Clock(DateTime.UtcNow);
                var bare = lab.Measure(nameof(Trials.Bare));
                samples.Add(new("bare_first_frame_ms", bare["first_picture_at"] - started));
                samples.Add(new("game_first_frame_ms", lab.StartGame()));
                samples.Add(new("bare_memory_mb", bare["bare_memory_mb"]));
            }

            foreach (var trial in (string[])[nameof(Flight), nameof(Tour)])
            {
                // The recording goes first because the timed run replays it: Flight opens the reel
                // that its recording run wrote.
                samples.AddRange(lab.Measure(Trials.Recording + trial));
                samples.AddRange(lab.Measure(trial));
            }
        }

        Console.Error.WriteLine("A minute at rest...");
        samples.AddRange(lab.Measure(nameof(Trials.Rest)));

        // Samples of one name are pooled over the rounds: three rounds of three starts give nine
        // of bare_first_frame_ms. The ratios set below divide medians, whereas frame_ratio is a
        // median of ratios, each taken within one run.
        var figures = samples.GroupBy(sample => sample.Key, sample => sample.Value).ToDictionary(each => each.Key, Trials.Median);
        figures["first_frame_ratio"] = figures["game_first_frame_ms"] / figures["bare_first_frame_ms"];
        figures["memory_ratio"] = figures["game_memory_mb"] / figures["bare_memory_mb"];
        figures["flat_hitch_ratio"] = figures.Where(figure => figure.Key.StartsWith(Tour.Prefix, StringComparison.Ordinal))
            .Max(figure => figure.Value) / figures["bare_frame_ms"];
        // Openings are compared by their medians, so a single slow sample does not pick the worst.
        var hitch = figures.Where(figure => figure.Key.StartsWith(Tour.HitchPrefix, StringComparison.Ordinal)).MaxBy(figure => figure.Value);
        figures["hitch_ratio"] = hitch.Value;
        Console.WriteLine($"hitch_ratio is the {hitch.Key[Tour.HitchPrefix.Length..]} opening's");
        return figures;
    }

    static int Report(Dictionary<string, double> figures)
    {
        string[] judged = [.. Limits.Select(figure => figure.Name)];
        // The judged figures come last, next to the verdict. A limit whose figure was not measured
        // throws at the lookup instead of passing unnoticed.
        foreach (var name in figures.Keys.Except(judged).Concat(judged))
        {
            Trials.Print(name, figures[name]);
        }

        string[] missed =
        [
            .. Limits.Where(figure => figures[figure.Name] > figure.Limit).Select(figure => $"{figure.Name} is over {figure.Limit}"),
            .. figures.Where(figure => figure.Key.StartsWith("floor_worst.", StringComparison.Ordinal) && figure.Value > WorstDifference)
                .Select(figure => $"the floor drew other pictures than the game ({figure.Key})"),
            .. figures.Where(figure => figure.Key.StartsWith("floor_checked.", StringComparison.Ordinal) && figure.Value == 0)
                .Select(figure => $"the floor was not checked ({figure.Key})"),
            .. figures.Where(figure => figure.Key is "unlike_frames.flight" or "unlike_slowest.tour" && figure.Value > 0)
                .Select(figure => $"the timed frames were not the recording's ({figure.Key})"),
        ];
        Console.WriteLine(missed is [] ? $"Passed: all {Limits.Length} figures are within their limits." : $"FAILED: {string.Join(", ", missed)}.");
        return missed is [] ? 0 : 1;
    }
}
