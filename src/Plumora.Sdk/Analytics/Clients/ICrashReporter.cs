namespace Plumora.Sdk.Analytics;

/// <summary>Collects what helps to explain a crash. Any thread may call it.</summary>
public interface ICrashReporter
{
    void Log(string message);

    /// <summary>Reports an exception that the game has survived.</summary>
    void LogException(Exception exception);

    void SetUserId(string id);
}
