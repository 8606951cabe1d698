using System.Diagnostics;
using System.Text.Json.Nodes;
using Plumora.Desktop;
using Plumora.Desktop.Storage;
using Plumora.Desktop.Windowing;
using Plumora.Driver;
using Plumora.Tools.Playing;
using SDL;

namespace Plumora.Tools.Bench;

/// <summary>
/// The whole game on the real window, speaker, database and threads, played by the driver with a stopwatch on every frame.
/// Only the calendar and the seed are the driver's, so that every run shows the same.
/// </summary>
sealed class TimedGame : IDisplay, IDisposable
{
    // Nine colours on eleven branches, and the extra one.
    const int Level = 53;

    readonly DesktopHost desktop;
    readonly FramePacer pacer = new();
    long frameStart;
    long drawStart;
    double drawMilliseconds;

    /// <param name="tape">Hears every call of the game's renderer; the time it takes to know a frame is not counted.</param>
    public TimedGame(Fingerprint tape, bool withStory = false)
    {
        (Tape, Desktop.Rendering.Tape.Current) = (tape, tape);
        var machine = new Play { AtLevel = Level, Coins = 5000 }.Install();
        (machine.Store["MoreBranch"], machine.Store["Story"]) = (1, withStory ? 0 : 1);
        using (var store = new PreferenceStore(Directory.CreateDirectory(machine.DataFolder).FullName, Trials.Complain))
        {
            store.Commit(machine.Store.Values!);
        }

        desktop = new DesktopHost(machine.DataFolder);
        desktop.Open();
        machine.Refit = pretended => desktop.Host with
        {
            Calendar = pretended.Calendar,
            Seed = pretended.Seed,
            Display = this,
            Settings = new() { ["ads"] = new JsonObject { ["region"] = "US" } },
            Log = desktop.Host.Log + (entry => HasFault |= entry.Level == LogLevel.Fault),
        };
        Game = new HeadlessGame(machine);
        Game.Stepping += StartFrame;
        Game.Stepped += EndFrame;
        Player = new Player(Game);
    }

    /// <summary>Raised with the milliseconds of the whole frame, and of its update alone.</summary>
    public event Action<double, double>? Timed;

    public HeadlessGame Game { get; }

    public Fingerprint Tape { get; }

    public Player Player { get; }

    public Window Window => desktop.Window;

    /// <summary>Holds the game's own frame rate, so that its other threads have the time that they would have.</summary>
    public bool IsPaced { get; set; } = true;

    bool HasFault { get; set; }

    int? IDisplay.RefreshRate => desktop.Host.Display!.RefreshRate;

    // A run asks this between its update and its drawing.
    bool IDisplay.IsVisible
    {
        get
        {
            drawStart = Stopwatch.GetTimestamp();
            return true;
        }
    }

    void IDisplay.Present(DrawList frame)
    {
        desktop.Host.Display!.Present(frame);
        drawMilliseconds = Stopwatch.GetElapsedTime(drawStart).TotalMilliseconds;
    }

    void IDisplay.Expect(DrawList likely) => desktop.Host.Display!.Expect(likely);

    public void Dispose()
    {
        Game.Run.Dispose();
        desktop.Dispose();
        Game.Dispose();
        Desktop.Rendering.Tape.Current = null;
    }

    void StartFrame()
    {
        if (IsPaced)
        {
            pacer.AwaitFrame(60);
        }

        SDL3.SDL_PumpEvents();
        SDL3.SDL_FlushEvents(SDL_EventType.SDL_EVENT_FIRST, SDL_EventType.SDL_EVENT_LAST);
        frameStart = Stopwatch.GetTimestamp();
    }

    void EndFrame()
    {
        var milliseconds = Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds;
        var known = Tape.TakeSpent().TotalMilliseconds;
        if (HasFault)
        {
            throw new DriverException("The game has logged a fault.");
        }

        Timed?.Invoke(milliseconds - known, milliseconds - drawMilliseconds);
    }
}
