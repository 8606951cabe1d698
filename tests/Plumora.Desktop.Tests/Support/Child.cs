using System.Diagnostics;

namespace Plumora.Desktop.Tests.Support;

/// <summary>A process that a test has started, and that does not outlive it.</summary>
sealed class Child : IDisposable
{
    readonly Process process;
    readonly Task<string> errors;

    public Child(string program, IEnumerable<string> arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        (string, string?)[] cutOff =
            [("DISPLAY", null), ("WAYLAND_DISPLAY", null), ("XDG_RUNTIME_DIR", null), ("SDL_AUDIO_DRIVER", "none")];
        foreach (var (name, value) in cutOff.Concat(environment))
        {
            start.Environment[name] = value;
        }

        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>Starts the game itself: the build beside the tests, or the command that PLUMORA_GAME names.</summary>
    public static Child Game(string[] arguments, params (string, string?)[] environment) =>
        Environment.GetEnvironmentVariable("PLUMORA_GAME") is { } command
            ? new(command, arguments, environment)
            : new("dotnet", [typeof(Launcher).Assembly.Location, .. arguments], environment);

    /// <summary>Starts one of the parts in <see cref="Program"/>.</summary>
    public static Child Part(string[] arguments, params (string, string?)[] environment) =>
        new("dotnet", [typeof(Program).Assembly.Location, .. arguments], environment);

    public async Task<string> ReadLine() => await process.StandardOutput.ReadLineAsync().WaitAsync(Patience.Limit)
        ?? throw new EndOfStreamException($"The process ended early: {await errors}");

    /// <summary>Closes its input and waits for it to end.</summary>
    public async Task<(int Code, string Output, string Errors)> Finish()
    {
        process.StandardInput.Close();
        var output = await process.StandardOutput.ReadToEndAsync().WaitAsync(Patience.Limit);
        await process.WaitForExitAsync();
        return (process.ExitCode, output, await errors);
    }

    /// <summary>Asks it to close, as a desktop does at the end of the day.</summary>
    public async Task<int> Terminate()
    {
        using var kill = new Child("sh", ["-c", $"kill {process.Id}"]);
        await kill.Finish();
        return (await Finish()).Code;
    }

    /// <summary>Ends it with SIGKILL, which leaves it no last word.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }
}
