namespace Plumora.Sdk.Analytics;

/// <summary>The analytics back end. Any thread may call it, and no call waits.</summary>
public interface IAnalyticsClient
{
    Task<DependencyStatus> CheckAndFixDependenciesAsync();

    void SetCollectionEnabled(bool enabled);

    void LogEvent(string name, params IEnumerable<AnalyticsParameter> parameters);

    void SetUserProperty(string name, string? value);

    void SetUserId(string id);
}

/// <summary>Whether the analytics client has all that it needs.</summary>
public enum DependencyStatus
{
    UnavailableOther,
    Available,
}

/// <summary>A failure that an analytics client reports with a code of its own.</summary>
public sealed class AnalyticsClientException(int errorCode, string message) : Exception(message)
{
    public int ErrorCode { get; } = errorCode;
}
