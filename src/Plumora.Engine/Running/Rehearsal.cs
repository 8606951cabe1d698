using System.Collections.Concurrent;

namespace Plumora.Engine;

/// <summary>
/// Plays a scene once, ahead and unseen, in a run of its own on another thread: with the player's stored values, but no
/// window, sound, files, log or address of the real run. The first call of much code costs milliseconds (generic code is
/// made for its types then, and records are learnt), so the real run meets that code warm. Nothing of the copy reaches the
/// real run, which plays on exactly as it would have.
/// </summary>
public static class Rehearsal
{
    const float Frame = 0.1f;
    const string FolderPrefix = "plumora-rehearsal-";

    static int started;

    /// <summary>Only once in a process, and only for a host that shows its frames: a stepped run has none to spare.</summary>
    /// <param name="fill">Registers the scene with the copy and loads it.</param>
    /// <param name="seconds">For how much of the copy's time it plays.</param>
    public static void Start(Action fill, float seconds)
    {
        var real = Run.Current;
        if (real.Host.Display is null || Interlocked.Exchange(ref started, 1) != 0)
        {
            return;
        }

        var values = real.Preferences.Keys.ToDictionary(key => key, key => real.Preferences[key]!);
        var clients = Services.Kinds();
        Background.Start(() =>
        {
            try
            {
                Play(real.Host, values, clients, fill, seconds);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // Without a folder of its own the copy does not play; the real run is only slower to meet its code.
                real.Enter();
                Log.Warning($"The scene was not rehearsed: {exception.Message}");
            }
        });
    }

    static void Play(Host real, Dictionary<string, object> values, List<(Type Kind, Func<object> Make)> clients, Action fill, float seconds)
    {
        SweepLeftovers();
        var folder = Directory.CreateTempSubdirectory($"{FolderPrefix}{Environment.ProcessId}-");
        var work = new ConcurrentQueue<Action>();
        try
        {
            var run = new Run(real with
            {
                DataFolder = folder.FullName,
                Store = new Copy(values),
                Sound = new Silence(),
                Device = new Stillness(real.Device),
                Display = null,
                Rasterizer = null,
                Settings = [],
                Log = _ => { },
                StartWork = work.Enqueue,
            });
            try
            {
                Services.ProvideFresh(clients);
                fill();
                for (var time = 0f; time < seconds; time += Frame)
                {
                    while (work.TryDequeue(out var job))
                    {
                        job();
                    }

                    run.Step(Frame);
                }
            }
            finally
            {
                run.Abandon();
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Removes the folders of copies whose process was killed before it could remove them itself.</summary>
    public static void SweepLeftovers()
    {
        foreach (var path in Directory.EnumerateDirectories(Path.GetTempPath(), FolderPrefix + "*"))
        {
            var folder = new DirectoryInfo(path);
            var owner = folder.Name[FolderPrefix.Length..].Split('-')[0];
            if (folder.LinkTarget is null && int.TryParse(owner, out var id) && !IsRunning(id))
            {
                try
                {
                    folder.Delete(recursive: true);
                }
                catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
                {
                    // Another copy may be sweeping it too; what is left is tried again at the next start.
                }
            }
        }
    }

    static bool IsRunning(int id)
    {
        try
        {
            using var process = System.Diagnostics.Process.GetProcessById(id);
            return !process.HasExited;
        }
        catch (ArgumentException)
        {
            return false;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    sealed class Copy(Dictionary<string, object> values) : IPreferenceStore
    {
        public IReadOnlyDictionary<string, object> Load() => values;

        public void Commit(Dictionary<string, object?> changes) { }

        public object? ReadBackup(string key) => null;

        public void Vouch(bool isWhole) { }
    }

    sealed class Silence : ISoundOutput, IVoice
    {
        public IVoice Play(SoundClip clip, float volume, float pitch, bool loop) => this;

        public void Reset() { }

        public void SetPaused(bool paused) { }

        public void Adjust(float volume, float pitch, bool paused) { }

        public void Stop() { }
    }

    sealed class Stillness(IDevice real) : IDevice
    {
        public string Language { get; } = real.Language;

        public string Region { get; } = real.Region;

        public string Model { get; } = real.Model;

        public int MemoryMegabytes { get; } = real.MemoryMegabytes;

        public string Clipboard { get; set; } = "";

        public void Vibrate(TimeSpan duration) { }

        public void Open(Uri link) { }

        public void AcceptTyping(bool accept) { }

        public void Quit() { }
    }
}
