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
    readonly DesktopDevice device;
    readonly Task<PreferenceStore> store;
    readonly Task<Host> host;
    readonly Task<Sprite> icon;

    /// <exception cref="SdlException">No window can be opened.</exception>
    public DesktopHost(string dataFolder)
    {
        NativeHeap.KeepSmall();

        // The SVG reader, the fonts and SQLite each take a while to wake, as does the window: they all do so at once.
        Action<LogEntry> log = new LogFile(dataFolder, Console.Error).Write;
        icon = Task.Run(() => Rehearse(Sprite.Load("ui/app-icon")));
        Task.Run(() => Rehearse(Glyph.Of(new('a'), 32, 2)));
        store = Task.Run(() => new PreferenceStore(dataFolder, log));
        Task.Run(Leftovers.Sweep);
        try
        {
            Window = new Window(StageSize);
        }
        catch (SdlException)
        {
            store.Result.Dispose();
            throw;
        }

        var settings = SettingsFile.Read(dataFolder, log);
        speaker = new Speaker(log);
        renderer = new Renderer(Window, log);
        device = new DesktopDevice(Window, log);
        host = Task.Run(() => new Host
        {
            Calendar = TimeProvider.System,
            Seed = Random.Shared.Next(),
            DataFolder = dataFolder,
            Settings = settings,
            Sound = speaker,
            Store = store.Result,
            Display = renderer,
            StageSize = StageSize,
            Font = SystemFont.Shared,
            Rasterizer = new SkiaRasterizer(),
            Device = device,
            Log = log,
            StartWork = job => Task.Run(job),
        });
    }

    public Window Window { get; }

    public Host Host => host.Result;

    /// <summary>Shows the window. Frames before this are played and not drawn.</summary>
    public void Open()
    {
        Window.Open();
        renderer.IsReady = true;
    }

    /// <summary>Starts a run and steps it until the window is closed.</summary>
    public void Play(Action start)
    {
        using var interrupt = CloseOn(PosixSignal.SIGINT);
        using var terminate = CloseOn(PosixSignal.SIGTERM);
        using var run = BootWhileOpening(start);
        Window.SetIcon(icon.Result);

        var input = new InputPump(Window, run, renderer);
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
        store.Result.Dispose();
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

    /// <summary>
    /// The boot scene shows nothing, so it is played on another thread while this one waits for the graphics driver.
    /// </summary>
    Run BootWhileOpening(Action start)
    {
        var booting = Task.Run(() =>
        {
            var run = new Run(Host);
            start();
            run.Step(0);
            run.Step(0);
            return run;
        });
        Window.Open();
        var booted = booting.GetAwaiter().GetResult();
        booted.Enter();
        renderer.IsReady = true;
        return booted;
    }

    /// <summary>The first such signal closes the game as its window's button does; a second ends it at once.</summary>
    PosixSignalRegistration CloseOn(PosixSignal signal)
    {
        var received = 0;
        return PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = ++received == 1;
            device.Quit();
        });
    }
}
