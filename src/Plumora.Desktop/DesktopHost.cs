using System.Runtime.InteropServices;
using Plumora.Desktop.Audio;
using Plumora.Desktop.Rasterizing;
using Plumora.Desktop.Rendering;
using Plumora.Desktop.Storage;
using Plumora.Desktop.Windowing;

namespace Plumora.Desktop;

/// <summary>The window, the speaker and the player's files, joined into a host for one run.</summary>
public sealed class DesktopHost : IDisposable
{
    // Far beyond what a display shows; the pace of a game that has asked for none.
    const int FastestFrameRate = 240;

    static readonly Vector2 StageSize = new(1080, 1920);

    readonly Renderer renderer;
    readonly Speaker speaker;
    readonly PreferenceStore store;
    readonly Task<Sprite> icon;

    /// <exception cref="SdlException">No window can be opened.</exception>
    public DesktopHost(string dataFolder)
    {
        // The SVG reader, the fonts and SQLite each take a while to wake, as does the window: they all do so at once.
        Action<LogEntry> log = new LogFile(dataFolder, Console.Error).Write;
        icon = Task.Run(() => Rehearse(Sprite.Load("ui/app-icon")));
        Task.Run(() => Rehearse(Glyph.Of(new('a'), 32, 2)));
        var opening = Task.Run(() => new PreferenceStore(dataFolder, log));
        try
        {
            Window = new Window(StageSize);
        }
        catch (SdlException)
        {
            opening.Result.Dispose();
            throw;
        }

        Host = new Host
        {
            Calendar = TimeProvider.System,
            Seed = Random.Shared.Next(),
            DataFolder = dataFolder,
            Settings = SettingsFile.Read(dataFolder, log),
            Sound = speaker = new Speaker(log),
            Store = store = opening.Result,
            Display = renderer = new Renderer(Window, log),
            StageSize = StageSize,
            Font = SystemFont.Shared,
            Rasterizer = new SkiaRasterizer(),
            Device = new DesktopDevice(Window, log),
            Log = log,
            StartWork = job => Task.Run(job),
        };
    }

    public Window Window { get; }

    public Host Host { get; }

    /// <summary>Starts a run and steps it until the window is closed.</summary>
    public void Play(Action start)
    {
        using var interrupt = CloseOn(PosixSignal.SIGINT);
        using var terminate = CloseOn(PosixSignal.SIGTERM);
        using var run = new Run(Host);
        start();
        Window.SetIcon(icon.Result);

        var input = new InputPump(Window, run, renderer, speaker);
        var pacer = new FramePacer();
        while (!input.IsClosing)
        {
            Window.VSyncCount = Stage.VSyncCount;
            var seconds = pacer.AwaitFrame(Stage.TargetFrameRate > 0 ? Stage.TargetFrameRate : FastestFrameRate);
            input.Pump();
            run.Step(seconds);
        }
    }

    public void Dispose()
    {
        store.Dispose();
        speaker.Dispose();
        renderer.Dispose();
        Window.Dispose();
    }

    static T Rehearse<T>(T picture)
        where T : Picture
    {
        Artist.Paint(picture, 0.25f).Dispose();
        return picture;
    }

    /// <summary>The first such signal closes the game as its window's button does; a second ends it at once.</summary>
    PosixSignalRegistration CloseOn(PosixSignal signal)
    {
        var received = 0;
        return PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = ++received == 1;
            Host.Device.Quit();
        });
    }
}
