namespace Plumora.Clients;

/// <summary>The "remoteValues" section of settings.json.</summary>
public sealed record RemoteValuesSettings
{
    public const string Section = "remoteValues";

    /// <summary>An http(s) URL, or the path of a file from the data folder.</summary>
    public string? Source { get; init; }

    // Settable, or the generated reader would make it 0 where the section gives none; see AdsSettings.
    public double TimeoutSeconds { get; set => field = Math.Clamp(value, 0.05, 600); } = 10;
}
