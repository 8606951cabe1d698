namespace Plumora.Engine;

/// <summary>The console. Any thread may write to it.</summary>
public static class Log
{
    static readonly RunLocal<bool> Chatty = new(() => true);
    static readonly RunLocal<Action<LogEntry>?> Listeners = new();

    /// <summary>Raised for every line, on the thread that wrote it.</summary>
    public static event Action<LogEntry>? Written
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    /// <summary>Whether plain lines are written. Warnings, errors and faults always are.</summary>
    public static bool Enabled { get => Chatty.Value; set => Chatty.Value = value; }

    public static void Info(string message)
    {
        if (Enabled)
        {
            Write(new LogEntry(LogLevel.Info, message));
        }
    }

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    /// <summary>Reports a failure that the caller has dealt with.</summary>
    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    /// <summary>Reports an exception that nobody expected.</summary>
    public static void Fault(Exception exception) => Write(new LogEntry(LogLevel.Fault, exception.Message, exception));

    static void Write(LogEntry entry)
    {
        Run.Current.Host.Log(entry);
        Listeners.Value?.Invoke(entry);
    }
}
