namespace Plumora.Sdk;

/// <summary>The remote-configuration service. It is called on the main thread and ends its tasks on any.</summary>
public interface IRemoteConfigClient
{
    /// <summary>How the latest fetch went.</summary>
    FetchInfo Info { get; }

    /// <summary>
    /// Gives the values of keys that the service does not name: texts, ints, doubles and bools, and what else some must be.
    /// A value that breaks its rule is ignored as one of the wrong type is, and the last good one stays.
    /// </summary>
    Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults, IReadOnlyDictionary<string, RemoteRule> rules);

    /// <summary>Asks for the values, unless the last good fetch is younger than the given age.</summary>
    Task FetchAsync(TimeSpan cacheExpiration);

    /// <summary>Puts the fetched values in force.</summary>
    Task ActivateAsync();

    /// <summary>The activated value, else the default, else the empty text.</summary>
    ConfigValue GetValue(string key);
}

/// <summary>The outcome of a fetch, with the time of the last good one.</summary>
public sealed record FetchInfo(
    LastFetchStatus Status,
    FetchFailureReason FailureReason = FetchFailureReason.None,
    DateTime FetchTime = default,
    DateTime ThrottledEndTime = default);

public enum LastFetchStatus
{
    Pending,
    Success,
    Failure,
}

public enum FetchFailureReason
{
    None,
    Throttled,
    Error,
}
