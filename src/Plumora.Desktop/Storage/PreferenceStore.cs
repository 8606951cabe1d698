using System.Diagnostics;

namespace Plumora.Desktop.Storage;

/// <summary>
/// The player's preferences on disk. A thread of its own does the writing, so a slow disk never holds up a frame,
/// and what a full one refuses is kept and tried again. Nothing on disk changes before the first commit, and the backup
/// only once the game has vouched for the records.
/// </summary>
public sealed class PreferenceStore : IPreferenceStore, IDisposable
{
    static readonly TimeSpan RetryInterval = TimeSpan.FromSeconds(1);
    static readonly TimeSpan BackupInterval = TimeSpan.FromMinutes(2);

    readonly object gate = new();
    readonly Dictionary<string, object?> waiting = [];
    readonly Dictionary<string, object?> unwritten = [];
    readonly Dictionary<string, object> loaded;
    readonly PreferenceFiles files;
    readonly Action<LogEntry> log;
    readonly Thread writer;
    long? backedUp;
    bool failing;
    bool closing;
    bool isUsed;
    bool isVouched;
    bool wasVouched;

    public PreferenceStore(string folder, Action<LogEntry> log)
    {
        this.log = log;
        files = new PreferenceFiles(folder, log);
        loaded = new Dictionary<string, object>(files.Values);
        writer = new Thread(Work) { Name = "Preferences", IsBackground = true };
        writer.Start();
    }

    public IReadOnlyDictionary<string, object> Load() => loaded;

    public object? ReadBackup(string key) => files.Backup.GetValueOrDefault(key);

    public void Commit(Dictionary<string, object?> changes)
    {
        lock (gate)
        {
            Merge(changes, waiting);
            isUsed = true;
            Monitor.Pulse(gate);
        }
    }

    public void Vouch(bool isWhole)
    {
        lock (gate)
        {
            isVouched = isWhole;
            isUsed = true;
            Monitor.Pulse(gate);
        }
    }

    /// <summary>Returns once everything has been written, or has been tried one last time.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            closing = true;
            Monitor.Pulse(gate);
        }

        writer.Join();
        files.Dispose();
    }

    static void Merge(Dictionary<string, object?> changes, Dictionary<string, object?> into)
    {
        foreach (var (key, value) in changes)
        {
            into[key] = value;
        }
    }

    void Work()
    {
        while (AwaitChanges())
        {
            Write(renewBackup: wasVouched && (backedUp is not { } last || Stopwatch.GetElapsedTime(last) > BackupInterval));
        }

        // A game that never began, such as one without a window, leaves the files as they were.
        if (!isUsed)
        {
            return;
        }

        // Damage that the first try discovers is mended by the second.
        Write(renewBackup: wasVouched);
        if (failing)
        {
            Write(renewBackup: wasVouched);
        }
    }

    // Frames that pile up behind a slow write go out together, which leaves each of them whole.
    bool AwaitChanges()
    {
        lock (gate)
        {
            if (!closing && waiting.Count == 0 && isVouched == wasVouched)
            {
                Monitor.Wait(gate, failing ? RetryInterval : Timeout.InfiniteTimeSpan);
            }

            Merge(waiting, unwritten);
            waiting.Clear();
            wasVouched = isVouched;
            return !closing;
        }
    }

    void Write(bool renewBackup)
    {
        try
        {
            files.Write(unwritten, renewBackup);
            unwritten.Clear();
            backedUp = renewBackup ? Stopwatch.GetTimestamp() : backedUp;
            Report(isFailing: false, LogLevel.Info, "The preferences are being saved again.");
        }
        catch (Exception fault) when (PreferenceFiles.IsStorageFault(fault))
        {
            Report(isFailing: true, LogLevel.Error, $"The preferences are not saved yet, and wait in memory: {fault.Message}");
        }
    }

    void Report(bool isFailing, LogLevel level, string message)
    {
        if (failing != isFailing)
        {
            failing = isFailing;
            log(new LogEntry(level, message));
        }
    }
}
