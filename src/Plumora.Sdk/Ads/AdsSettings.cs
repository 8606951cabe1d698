namespace Plumora.Sdk.Ads;

/// <summary>The "ads" section of settings.json.</summary>
public sealed record AdsSettings
{
    public const string Section = "ads";

    public static AdsSettings Current => Settings.Read<AdsSettings>(Section);

    /// <summary>The player's country as two letters, in place of the system's.</summary>
    public string? Region { get; init; }

    /// <summary>Hashed ids of the makers' devices, which are asked for consent wherever they are.</summary>
    public string[] TestDeviceIds { get; init; } = ["0123456789ABCDEF0123456789ABCDEF"];

    public string AppId { get; init; } = "plumora";

    public string IronSourceKey { get; init; } = "000000000";

    public string BannerId { get; init; } = "plumora/banner";

    public string NativeBannerId { get; init; } = "plumora/rectangle";

    public string InterstitialId { get; init; } = "plumora/interstitial";

    public string OpenId { get; init; } = "plumora/app-open";

    public string VideoId { get; init; } = "plumora/rewarded";

    /// <summary>Names of the <see cref="AdFormat"/>s that never load.</summary>
    public string[] FailToLoad { get; init; } = [];

    /// <summary>Names of the full-screen <see cref="AdFormat"/>s that load but never show.</summary>
    public string[] FailToShow { get; init; } = [];
}
