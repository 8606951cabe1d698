using System.Diagnostics;
using System.Globalization;

namespace Plumora.Tools.Bench;

/// <summary>Starts the processes that are measured: built as ./play builds the game, silent, and on a display.</summary>
sealed class Lab : IDisposable
{
    static readonly string Build = Path.Combine(Repository.Root, "artifacts", "bench");
    static readonly string GameBuild = Path.Combine(Build, "game");
    static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(60);

    readonly string folder = Directory.CreateTempSubdirectory("plumora-bench-").FullName;
    readonly Process? virtualScreen;
    readonly string? display = Environment.GetEnvironmentVariable("DISPLAY");
    readonly bool isNative;

    public Lab()
    {
        isNative = Builds.Native(GameBuild, Build);
        BareScene.MakeSheet(folder);
        if (OperatingSystem.IsLinux() && display is null && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
        {
            virtualScreen = Start("Xvfb", "-displayfd", "1", "-noreset", "-screen", "0", "1920x1080x24");
            display = $":{virtualScreen.StandardOutput.ReadLine()}";
        }
    }

    /// <summary>
    /// Runs one of the <see cref="Trials"/> under the game's own runtime settings, and gives what it has printed.
    /// </summary>
    public Dictionary<string, double> Measure(string trial) => Finish(isNative
            ? Start(Path.Combine(Build, "Plumora.Tools"), Trials.Argument, trial, folder)
            : Start("dotnet", "exec", "--runtimeconfig", Path.Combine(Build, "Plumora.runtimeconfig.json"),
                Path.Combine(Build, "Plumora.Tools.dll"), Trials.Argument, trial, folder))
        .Split('\n', StringSplitOptions.RemoveEmptyEntries)
        .Select(line => line.Split(' '))
        .ToDictionary(words => words[0], words => double.Parse(words[1], CultureInfo.InvariantCulture));

    /// <summary>Starts the game itself, and reads from its log how many milliseconds it took to its first picture.</summary>
    public double StartGame()
    {
        var log = Path.Combine(folder, "game.log");
        File.WriteAllText(log, "");
        var started = DateTime.Now;
        using var game = isNative
            ? Start(Path.Combine(GameBuild, "Plumora"), "--data", folder)
            : Start("dotnet", Path.Combine(Build, "Plumora.dll"), "--data", folder);
        try
        {
            while (!game.WaitForExit(1000) && DateTime.Now - started < LongestStart)
            {
                if (File.ReadLines(log).FirstOrDefault(line => line.Contains("first picture", StringComparison.Ordinal)) is { } line)
                {
                    return (DateTime.Parse(string.Join(' ', line.Split(' ')[..2]), CultureInfo.InvariantCulture) - started).TotalMilliseconds;
                }
            }

            throw new InvalidOperationException("The game showed no picture.");
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    public void Dispose()
    {
        virtualScreen?.Kill();
        virtualScreen?.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    static string Finish(Process process)
    {
        using (process)
        {
            var output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0
                ? output
                : throw new InvalidOperationException($"{output}dotnet {string.Join(' ', process.StartInfo.ArgumentList)} failed.");
        }
    }

    // The dummy device takes its samples as a real one does, so the music is decoded and mixed all the same.
    Process Start(string program, params string[] arguments) => Process.Start(new ProcessStartInfo(program, arguments)
    {
        RedirectStandardOutput = true,
        Environment = { ["DISPLAY"] = display, ["SDL_AUDIO_DRIVER"] = "dummy" },
    })!;
}
