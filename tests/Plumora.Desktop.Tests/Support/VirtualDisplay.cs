using System.Buffers.Binary;
using Plumora.Driver;

namespace Plumora.Desktop.Tests.Support;

/// <summary>A test that needs Xvfb and xdotool, which only Linux has.</summary>
sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs X11.";
}

/// <summary>An X server of the test's own, with a real pointer and a screen that can be read.</summary>
sealed class VirtualDisplay : IAsyncDisposable
{
    public const int Width = 1200;
    public const int Height = 1000;

    readonly TempFolder folder = new();
    readonly Child server;

    VirtualDisplay() =>
        server = new Child("Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.Path]);

    /// <summary>The environment variable that leads a process here.</summary>
    public (string, string?) Variable { get; private set; }

    public static async Task<VirtualDisplay> Start()
    {
        var display = new VirtualDisplay();
        display.Variable = ("DISPLAY", $":{await display.server.ReadLine()}");
        return display;
    }

    /// <summary>Starts a window manager. Like most, it holds each click back and then plays it again to the window.</summary>
    public async Task<Child> Manage()
    {
        var manager = new Child("openbox", ["--startup", "echo ready"], Variable);
        while (await manager.ReadLine() != "ready")
        {
            // It may first complain of a missing menu.
        }

        return manager;
    }

    /// <summary>Runs xdotool commands, in which %1 is the game's window.</summary>
    /// <remarks>
    /// A window found while the game's window opens may be gone before the commands reach it, and xdotool then reports a
    /// bad window; the search is taken again.
    /// </remarks>
    public async Task<string> Do(string commands)
    {
        for (var attempt = 1; ; attempt++)
        {
            using var tool = new Child("xdotool", $"search --sync --onlyvisible --name Plumora {commands}".Trim().Split(' '), Variable);
            var (code, output, errors) = await tool.Finish();
            if (code != 0 && attempt < 3 && errors.Contains("BadWindow", StringComparison.Ordinal))
            {
                continue;
            }

            Assert.True(code == 0, errors);
            return output;
        }
    }

    /// <summary>Takes a screenshot, and gives the red, green and blue of any of its pixels.</summary>
    public Func<int, int, Vector3> Look()
    {
        // The XWD format: a header that gives its own length, a colour table of 12 bytes to an entry, then the pixels.
        var dump = File.ReadAllBytes(folder["Xvfb_screen0"]);
        var start = BinaryPrimitives.ReadInt32BigEndian(dump) + 12 * BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(76));
        return (x, y) =>
            dump.AsSpan(start + 4 * (y * Width + x)) is [var blue, var green, var red, ..] ? new(red, green, blue) : default;
    }

    public async ValueTask DisposeAsync()
    {
        await server.Terminate();
        server.Dispose();
        folder.Dispose();
    }
}
