namespace Plumora.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>An exception that escaped from a callback.</summary>
    Fault,
}

/// <summary>One line of the log.</summary>
public sealed record LogEntry(LogLevel Level, string Message, Exception? Exception = null);
