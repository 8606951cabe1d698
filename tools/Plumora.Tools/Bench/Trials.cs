using System.Globalization;
using Plumora.Desktop.Windowing;

namespace Plumora.Tools.Bench;

/// <summary>The measurements. Each has a process of its own, and prints lines of a name and a number.</summary>
static class Trials
{
    public const string Argument = "--trial";

    const int Pours = 24;
    const int FramesOfAMinute = 3600;
    const int BareFrames = 600;

    /// <param name="folder">Where the bare scene's birds are.</param>
    public static int Run(string trial, string folder)
    {
        Action<string> measure = trial switch
        {
            nameof(Bare) => Bare,
            nameof(Flight) => Flight,
            nameof(Rest) => _ => Rest(),
            nameof(Tour) => Tour.Take,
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

    /// <summary>Each pour is followed by as many bare frames in the same window, so that both meet the same noise.</summary>
    public static void Flight(string folder)
    {
        using var timed = new TimedGame();
        var (game, scene) = (timed.Game, new BareScene(timed.Window, folder));
        timed.Player.ReachBoard();
        game.Pour(0, 9);
        game.Pour(1, 10);
        game.Wait(3);

        List<double> frames = [], updates = [], bare = [];
        timed.IsPaced = false;
        timed.Timed += (frame, update) =>
        {
            if (!game.IsAtRest)
            {
                frames.Add(frame);
                updates.Add(update);
            }
        };
        for (var pour = 0; pour < Pours; pour++)
        {
            // Two runs of birds chase each other round the three spare branches, and all 36 stay on the board.
            game.Pour(9 + pour % 3, 9 + (pour + 2) % 3);
            while (bare.Count < frames.Count)
            {
                bare.Add(scene.Draw());
            }
        }

        Print("game_frame_ms", frames.Median());
        Print("game_update_ms", updates.Median());
        Print("bare_frame_ms", bare.Median());
        Print("frame_ratio", frames.Median() / bare.Median());
        Print("update_share", updates.Median() / bare.Median());
    }

    /// <summary>The first minute of a board at rest, with its music, its banner and its clock. Every thread counts.</summary>
    public static void Rest()
    {
        using var timed = new TimedGame();
        timed.Player.ReachBoard();
        var before = GC.GetTotalAllocatedBytes(precise: true);
        timed.Game.Step(FramesOfAMinute);
        Print("idle_bytes_per_frame", (double)(GC.GetTotalAllocatedBytes(precise: true) - before) / FramesOfAMinute);
    }
}
