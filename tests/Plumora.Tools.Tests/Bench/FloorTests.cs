using System.Diagnostics;
using System.Globalization;
using Plumora.Driver;
using Plumora.Tools.Soak;

namespace Plumora.Tools.Tests.Bench;

/// <summary>The floor that the game's frames are timed against means nothing unless it draws the game's own pictures.</summary>
public class FloorTests
{
    [Fact]
    public void EveryFrameThatTheGameShowedIsDrawnAgainAlike()
    {
        using var folder = new TempFolder();
        var figures = Sample(folder.Path);

        Assert.Equal(40, figures["floor_checked.sample"]);
        Assert.InRange(figures["floor_worst.sample"], 0, 1);
    }

    /// <summary>The window's own process, drawn in memory, as SDL does with no display.</summary>
    static Dictionary<string, double> Sample(string folder)
    {
        var tools = typeof(Diary).Assembly.Location;
        using var process = Process.Start(new ProcessStartInfo("dotnet", ["exec", tools, "--trial", "Sample", folder])
        {
            RedirectStandardOutput = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "dummy", ["SDL_AUDIO_DRIVER"] = "dummy" },
        })!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, output);
        return output.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split(' '))
            .ToDictionary(words => words[0], words => double.Parse(words[1], CultureInfo.InvariantCulture));
    }
}
