using System.Globalization;
using Plumora.Desktop.Windowing;

namespace Plumora.Tools.Bench;

/// <summary>The measurements. Each has a process of its own, and prints lines of a name and a number.</summary>
static class Trials
{
    public const string Argument = "--trial";

    /// <summary>Before a trial's name, plays it with its frames recorded for the floor, and checks the floor's replay.</summary>
    public const string Recording = "Record";

    const int FramesOfAMinute = 3600;
    const int BareFrames = 600;

    /// <param name="folder">Where the bare scene's birds are.</param>
    public static int Run(string trial, string folder)
    {
        Action<string> measure = trial switch
        {
            nameof(Bare) => Bare,
            nameof(Flight) => given => Flight.Take(given, isRecording: false),
            Recording + nameof(Flight) => given => Flight.Take(given, isRecording: true),
            nameof(FloorCheck.Sample) => FloorCheck.Sample,
            nameof(Rest) => _ => Rest(),
            nameof(Tour) => given => Tour.Take(given, isRecording: false),
            Recording + nameof(Tour) => given => Tour.Take(given, isRecording: true),
            _ => throw new ArgumentException($"There is no trial {trial}.", nameof(trial)),
        };
        measure(folder);
        return 0;
    }

    public static void Print(string name, double value) => Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.###}"));

    public static void Complain(LogEntry entry) => Console.Error.WriteLine(entry.Message);

    public static double Median(this IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        return (sorted[(sorted.Length - 1) / 2] + sorted[sorted.Length / 2]) / 2;
    }

    public static double ResidentMegabytes() => Environment.WorkingSet / 1e6;

    public static double Clock(DateTime time) => time.Ticks / (double)TimeSpan.TicksPerMillisecond;

    /// <summary>The bare loop alone: when its first picture is up, and its memory once it has run in.</summary>
    public static void Bare(string folder)
    {
        BareScene.WarmUp();
        using var window = new Window(new Vector2(1080, 1920));
        window.Open();
        var scene = new BareScene(window, folder);
        scene.Draw();
        Print("first_picture_at", Clock(DateTime.UtcNow));
        for (var frame = 0; frame < BareFrames; frame++)
        {
            scene.Draw();
        }

        Print("bare_memory_mb", ResidentMegabytes());
    }

    /// <summary>The first minute of a board at rest, with its music, its banner and its clock. Every thread counts.</summary>
    public static void Rest()
    {
        using var timed = new TimedGame(new Fingerprint());
        timed.Player.ReachBoard();
        var before = GC.GetTotalAllocatedBytes(precise: true);
        timed.Game.Step(FramesOfAMinute);
        Print("idle_bytes_per_frame", (double)(GC.GetTotalAllocatedBytes(precise: true) - before) / FramesOfAMinute);
    }
}
