/*
 * Builds ad records from a placement plus the level and mode that the kernel's retriever gives at
 * the moment of the call. The records are only returned, so nothing is sent until the caller posts
 * them.
 */
namespace Plumora.Sdk.Analytics;

/// <summary>Makes the ad records, filled with the level and mode that the player is in.</summary>
public static class TavikLogCreator
{
    static ILogParameterValueRetriever Player => Kernel.ParameterValueRetriever;

    public static TavikLogShowInterstitial CreateDefaultLogInterstitial(string placement) =>
        new() { placement = placement, level = Player.LevelDisplay, mode = Player.Mode };

    public static TavikLogShowInterstitial CreateDefaultLogInterstitial(ParameterValue placement) =>
        CreateDefaultLogInterstitial(placement.ToString());

    public static TavikLogVideoRewarded CreateDefaultLogRewarded(
        string placement, string? itemType, string? itemId, LogParameter[]? extra = null)
    {
        var log = new TavikLogVideoRewarded
        {
            placement = placement,
            level = Player.LevelDisplay,
            mode = Player.Mode,
            item_type = itemType,
            item_id = itemId,
        };
        // Null extras become an empty array, so the record then carries just its own parameters.
        log.SetExtraParameter([.. Convert(extra ?? [])]);
        return log;
    }

    /// <summary>
    /// Lazy: nothing is converted until the result is enumerated, which the spread in
    /// CreateDefaultLogRewarded does at once.
    /// </summary>
    public static IEnumerable<Tavik.LogParameter> Convert(LogParameter[] input) => input.Select(each =>
        new Tavik.LogParameter(each.stringKey, each.boolValue, each.intValue, each.floatValue, each.stringValue, each.type));
}
