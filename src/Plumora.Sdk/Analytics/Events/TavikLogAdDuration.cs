/*
 * Reports one full-screen ad from values copied out of the tracker's metrics at construction. It
 * derives from BaseTavikAnalyticLog directly, so level, phase, mode and location are not added.
 */
namespace Plumora.Sdk.Analytics;

/// <summary>How long a full-screen ad held the player, and what it earned.</summary>
public sealed class TavikLogAdDuration(
    string? mediation, string? format, string? adSource, string? adValue, AdDurationTracker.AdMetrics metrics)
    : BaseTavikAnalyticLog
{
    public string? medationPlatform = mediation;
    public string? format = format;
    public string? adSource = adSource;
    public string? adValue = adValue;
    public int adDuration = metrics.AdDuration;
    public int adClickCount = metrics.AdClickCount;
    public int? adClick = metrics.AdClickTime;
    public int? adBounceback = metrics.AdBounceBackTime;

    public override string EventName => nameof(EventNameEnum.ad_duration);

    /// <summary>
    /// The click and bounce-back entries depend on HasValue, so a time of 0 is still sent and a
    /// null one is left out. The "?? 0" is needed because the parameter is built before When can
    /// drop it.
    /// </summary>
    public override List<Tavik.LogParameter> GetParameters() =>
    [
        new(ParameterEnum.ad_source, adSource),
        new(ParameterEnum.ad_value, adValue),
        new("format", format),
        new("ad_duration", adDuration),
        new("ad_click_count", adClickCount),
        .. When(adClick.HasValue, new("ad_click", adClick ?? 0)),
        .. When(adBounceback.HasValue, new("ad_bounce_back", adBounceback ?? 0)),
        new("medationPlatform", medationPlatform),
    ];
}
