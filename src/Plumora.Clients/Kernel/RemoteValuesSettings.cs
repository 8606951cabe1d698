namespace Plumora.Clients;

/// <summary>The "remoteValues" section of settings.json.</summary>
public sealed record RemoteValuesSettings
{
    public const string Section = "remoteValues";

    /// <summary>An http(s) URL, or the path of a file from the data folder.</summary>
    public string? Source { get; init; }

    public double TimeoutSeconds { get; init => field = Math.Clamp(value, 0.05, 600); } = 10;
}
