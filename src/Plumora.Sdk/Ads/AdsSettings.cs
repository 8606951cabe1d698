namespace Plumora.Sdk.Ads;

/// <summary>The "ads" section of settings.json.</summary>
/// <remarks>
/// A value with a default has a setter: the generated reader gives every init-only property its value as the record is
/// made, the type's default where the section has none.
/// </remarks>
public sealed record AdsSettings
{
    public const string Section = "ads";

    public static AdsSettings Current => Settings.Read<AdsSettings>(Section);

    /// <summary>The player's country as two letters, in place of the system's.</summary>
    public string? Region { get; init; }

    /// <summary>Hashed ids of the makers' devices, which are asked for consent wherever they are.</summary>
    public string[] TestDeviceIds { get; set; } = ["0123456789ABCDEF0123456789ABCDEF"];

    public string AppId { get; set; } = "plumora";

    public string IronSourceKey { get; set; } = "000000000";

    public string BannerId { get; set; } = "plumora/banner";

    public string NativeBannerId { get; set; } = "plumora/rectangle";

    public string InterstitialId { get; set; } = "plumora/interstitial";

    public string OpenId { get; set; } = "plumora/app-open";

    public string VideoId { get; set; } = "plumora/rewarded";

    /// <summary>Names of the <see cref="AdFormat"/>s that never load.</summary>
    public string[] FailToLoad { get; set; } = [];

    /// <summary>Names of the full-screen <see cref="AdFormat"/>s that load but never show.</summary>
    public string[] FailToShow { get; set; } = [];
}
