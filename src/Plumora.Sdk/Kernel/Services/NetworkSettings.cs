namespace Plumora.Sdk;

/// <summary>The "network" section of settings.json.</summary>
public sealed record NetworkSettings
{
    public const string Section = "network";

    /// <summary>Makes the game behave as if there were no network.</summary>
    public bool Offline { get; init; }

    /// <summary>The pinned public key, in upper-case hexadecimal digits.</summary>
    public string? PublicKey { get; init; }
}
