using System.Globalization;

namespace Plumora.Desktop.Storage;

/// <summary>game.log, which makes way for a new one when it is full. Errors show on the terminal as well.</summary>
public sealed class LogFile(string folder, TextWriter terminal)
{
    public const int MaxBytes = 512 * 1024;

    readonly string path = Path.Combine(folder, "game.log");
    readonly Lock gate = new();
    string? previous;

    public void Write(LogEntry entry)
    {
        var text = entry.Exception is null ? entry.Message : $"{entry.Message}{Environment.NewLine}{entry.Exception}";
        lock (gate)
        {
            // A fault in an update comes back every frame, and would soon push all else out of the file.
            if (entry.Level == LogLevel.Fault && text == previous)
            {
                return;
            }

            previous = text;
            if (entry.Level >= LogLevel.Error)
            {
                terminal.WriteLine(text);
            }

            Append(string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {entry.Level,-7} {text}"));
        }
    }

    void Append(string line)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length >= MaxBytes)
            {
                file.MoveTo(Path.ChangeExtension(path, "old.log"), overwrite: true);
            }

            File.AppendAllText(path, line + Environment.NewLine);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // There is nowhere left to tell of it, and play goes on.
        }
    }
}
