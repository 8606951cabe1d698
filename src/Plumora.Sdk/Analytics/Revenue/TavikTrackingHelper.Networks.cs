/*
 * Finds the short network name that the revenue reports carry. GetNetworkName takes what follows
 * the last dot of the adapter's name, lower-cases it and has FindNetworkName search it for the
 * table's keys; only without a match does GetDefault answer from the platform.
 */
namespace Plumora.Sdk.Analytics;

public static partial class TavikTrackingHelper
{
    // The first key that occurs in an adapter's name wins, so a key stands before any that is a part of it.
    static readonly OrderedDictionary<string, string> mediationDict = new()
    {
        ["googleadmanager"] = "googleadmanager",
        ["admob"] = "admob",
        ["applovin"] = "applovinmax",
        ["max"] = "applovinmax",
        ["fyber"] = "fyber",
        ["appodeal"] = "appodeal",
        ["inmobi"] = "inmobi",
        ["vungle"] = "vungle",
        ["admost"] = "admost",
        ["topon"] = "topon",
        ["tradplus"] = "tradplus",
        ["chartboost"] = "chartboost",
        ["facebook"] = "facebook",
        ["meta"] = "facebook",
        ["mintegral"] = "mintegral",
        ["mtg"] = "mintegral",
        ["ironsource"] = "ironsource",
        ["unity"] = "unity",
        ["pangle"] = "pangle",
        ["bytedance"] = "bytedance",
        ["bidmachine"] = "bidmachine",
        ["liftoff"] = "liftoff",
        ["mytarget"] = "mytarget",
        ["smaato"] = "smaato",
        ["tapjoy"] = "tapjoy",
        ["verve"] = "verve",
        ["yahoo"] = "yahoo",
        ["yandex"] = "yandex",
        ["google"] = "admob",
    };

    /// <summary>The short name of the network behind a mediation adapter's class name.</summary>
    public static string GetNetworkName(string? fullNetworkName, AdsPlatform platform) =>
        FindNetworkName((fullNetworkName ?? "").Split('.')[^1].ToLowerInvariant()) ?? GetDefault(platform);

    /// <summary>
    /// The input must be lower case, as the match is ordinal. "googleadmanageradapter" meets
    /// "googleadmanager" before the final "google", which would have given "admob". Without a
    /// match, as for an empty name, the default pair's Value is null, and that triggers the
    /// fallback.
    /// </summary>
    public static string? FindNetworkName(string splitLower) =>
        mediationDict.FirstOrDefault(entry => splitLower.Contains(entry.Key, StringComparison.Ordinal)).Value;

    /// <summary>
    /// An unlisted platform throws, though through GetNetworkName only if the adapter's name was
    /// not recognised.
    /// </summary>
    public static string GetDefault(AdsPlatform platform) => platform switch
    {
        AdsPlatform.googleadmob => "admob",
        AdsPlatform.applovinmax or AdsPlatform.ironsource => platform.ToString(),
        _ => throw new ArgumentOutOfRangeException(nameof(platform), platform, null),
    };
}
