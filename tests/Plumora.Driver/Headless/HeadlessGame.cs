using System.Collections.Concurrent;
using Plumora.Clients;
using Plumora.Desktop.Rasterizing;
using Plumora.Game;

namespace Plumora.Driver;

/// <summary>
/// The game with no window, on a clock that moves only when it is told to. An exception that escapes from a callback
/// is thrown again by the step in which it happened.
/// </summary>
public partial class HeadlessGame : IDisposable
{
    readonly ConcurrentQueue<LogEntry> log = [];
    readonly ConcurrentQueue<LogEntry> faults = [];
    readonly ConcurrentQueue<Action> work = [];
    readonly Action start;

    /// <summary>Boots and plays the first frame.</summary>
    /// <param name="start">Fills each new run; by default with the whole game.</param>
    public HeadlessGame(Machine? machine = null, Action? start = null)
    {
        Machine = machine ?? new Machine();
        this.start = start ?? StartWholeGame;
        Run = NewRun();
        Boot();
    }

    public event Action<LogEntry>? Logged;

    public Machine Machine { get; }

    public Run Run { get; private set; }

    /// <summary>Every line logged since the first boot.</summary>
    public IReadOnlyCollection<LogEntry> Logs => log;

    /// <summary>The names of the clips that have been started, in order.</summary>
    public IReadOnlyList<string> Sounds => [.. Machine.Speaker.Voices.Select(voice => voice.Clip.Name)];

    public static void StartWholeGame()
    {
        DesktopClients.Install();
        PlumoraGame.Start();
    }

    /// <summary>Boots a run that shows nothing but the given tree.</summary>
    public static HeadlessGame Showing(Func<Node> scene, Machine? machine = null) => new(machine, () =>
    {
        Director.Register("Scene", () => new Node("Scene", scene()));
        Director.Load("Scene");
    });

    public void SetFocus(bool focused)
    {
        Run.SetFocus(focused);
        ThrowFaults();
    }

    /// <summary>Minimises the window, and brings it back after the given time.</summary>
    public void Minimize(TimeSpan away)
    {
        Run.SetFocus(false);
        Run.SetPaused(true);
        Machine.Calendar.Now += away;
        Run.SetPaused(false);
        Run.SetFocus(true);
        Run.Step((float)away.TotalSeconds);
        ThrowFaults();
        Stepped?.Invoke();
    }

    /// <summary>Closes the game as a player does, and opens it again on the same machine.</summary>
    public void Relaunch(TimeSpan away = default) => Relaunch(Run.Dispose, away);

    /// <summary>Lets the process die with no callback and no commit, and opens the game again.</summary>
    public void KillAndRelaunch(TimeSpan away = default) => Relaunch(Run.Abandon, away);

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Run.Dispose();
        if (Directory.Exists(Machine.DataFolder))
        {
            Directory.Delete(Machine.DataFolder, recursive: true);
        }

        ThrowFaults();
    }

    void Relaunch(Action end, TimeSpan away)
    {
        end();
        work.Clear();
        ThrowFaults();
        Machine.Speaker.StopAll();
        Machine.Speaker.SetPaused(false);
        Machine.Calendar.Now += away;
        Run = NewRun();
        Boot();
    }

    Run NewRun() => new(Machine.Refit(new Host
    {
        Calendar = Machine.Calendar,
        Seed = Machine.Seed++,
        DataFolder = Directory.CreateDirectory(Machine.DataFolder).FullName,
        Store = Machine.Store,
        Sound = Machine.Speaker,
        Device = Machine.Device,
        Settings = Machine.Settings,
        StageSize = Machine.StageSize,
        ReadResource = name => Machine.Resources.TryGetValue(name, out var text) ? text : Host.ReadShippedResource(name),
        StampResource = name => Machine.Resources.TryGetValue(name, out var text) ? text : Host.StampShippedResource(name),
        Font = SystemFont.Shared,
        Rasterizer = new SkiaRasterizer(),
        StartWork = work.Enqueue,
        Log = Record,
    }));

    void Boot()
    {
        if (Machine.GivesFocus)
        {
            Run.SetFocus(true);
        }

        start();
        Step();
    }

    void Record(LogEntry entry)
    {
        log.Enqueue(entry);
        Logged?.Invoke(entry);
        if (entry.Level == LogLevel.Fault)
        {
            faults.Enqueue(entry);
        }
    }

    void ThrowFaults()
    {
        if (faults.TryDequeue(out var first))
        {
            faults.Clear();
            throw new DriverException($"An exception escaped from a callback: {first.Message}", first.Exception);
        }
    }
}
