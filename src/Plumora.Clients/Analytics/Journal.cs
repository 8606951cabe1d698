using System.Collections.Concurrent;
using System.Text;
using System.Text.Json.Nodes;

namespace Plumora.Clients;

/// <summary>
/// A file in the data folder with one JSON object to a line. Any thread may add to it; the lines are written in their
/// order, in the background. A full file makes way for a new one.
/// </summary>
public sealed class Journal(string fileName, int maxBytes = 1024 * 1024) : IDisposable
{
    readonly string path = Path.Combine(App.DataFolder, fileName);
    readonly ConcurrentQueue<JsonObject> waiting = [];
    readonly Lock gate = new();
    bool flushIsDue;
    bool hasComplained;

    /// <summary>Adds a line that starts with the time and the type. The fields are the journal's from now on.</summary>
    public void Add(string type, JsonObject fields)
    {
        fields.Insert(0, "time", Time.UtcNow);
        fields.Insert(1, "type", type);
        waiting.Enqueue(fields);
        if (!Interlocked.Exchange(ref flushIsDue, true))
        {
            Background.Start(Flush);
        }
    }

    public void Dispose() => Flush();

    /// <summary>JSON has no numbers that are not finite, so those become texts.</summary>
    internal static JsonNode Number(double value) => double.IsFinite(value) ? value : $"{value}";

    void Flush()
    {
        using var held = gate.EnterScope();
        Interlocked.Exchange(ref flushIsDue, false);
        try
        {
            while (!waiting.IsEmpty)
            {
                if (!WriteWhileThereIsRoom())
                {
                    File.Move(path, Path.ChangeExtension(path, "old.jsonl"), overwrite: true);
                }
            }
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            waiting.Clear();
            if (!hasComplained)
            {
                hasComplained = true;
                Log.Warning($"{fileName} cannot be written: {fault.Message}");
            }
        }
    }

    /// <summary>Answers whether all the waiting lines fitted.</summary>
    bool WriteWhileThereIsRoom()
    {
        using var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite, bufferSize: 0);
        SeekFreshLine(file);
        while (waiting.TryPeek(out var fields))
        {
            var line = Encoding.UTF8.GetBytes(fields.ToJsonString(Json.General.Options) + '\n');
            if (file.Position > 0 && file.Position + line.Length > maxBytes)
            {
                return false;
            }

            file.Write(line);
            waiting.TryDequeue(out _);
        }

        return true;
    }

    // A game that was killed while writing leaves half a line, which must not spoil the next one.
    static void SeekFreshLine(FileStream file)
    {
        file.Position = Math.Max(0, file.Length - 1);
        if (file.ReadByte() is not (-1 or '\n'))
        {
            file.WriteByte((byte)'\n');
        }
    }
}
