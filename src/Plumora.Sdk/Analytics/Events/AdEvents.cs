/*
 * Defines the analytics events for ads: interstitials, rewarded videos, clicks and changes of
 * state. Each class names its event through a member of EventNameEnum, so renaming that member
 * renames the event in the reports, and supplies its parameters by overriding a method of its base
 * class.
 */
namespace Plumora.Sdk.Analytics;

/// <summary>An interstitial was shown.</summary>
public sealed class TavikLogShowInterstitial : LocatedModeLog
{
    public override string EventName => nameof(EventNameEnum.show_interstitial);

    protected override List<Tavik.LogParameter> Details() => [Placement];

    public override void Post(bool logAf = false, int debugLog = 0)
    {
        base.Post(logAf, debugLog);

        // An event that had to wait is posted a second time, and is counted only then.
        if (TavikAnalyticTracker.FirebaseReady)
        {
            TavikLogRecursive.Log(this);
        }
    }
}

/// <summary>A rewarded video was watched to its end.</summary>
public sealed class TavikLogVideoRewarded : LocatedModeLog
{
    public string? item_type, item_id;

    public override string EventName => nameof(EventNameEnum.video_rewarded);

    /// <summary>
    /// The ShowVideoAds overload that takes a placement name sets neither item field, so both are
    /// null for videos started that way.
    /// </summary>
    protected override List<Tavik.LogParameter> Details() =>
        [Placement, .. Optional(ParameterEnum.item_type, item_type), .. Optional(ParameterEnum.item_id, item_id)];

    /// <summary>
    /// Adds one to the stored count and sends the new total as a user property: a count of 4
    /// becomes 5, and "5" is sent. It must run once for each video, or the total runs ahead.
    /// </summary>
    protected override void Record()
    {
        var views = new PlayerPrefInt("TAVIK_RWD_COUNT", 0);
        views.Value++;
        SetUserProperty(UserPropertyName.rwd_count, $"{views.Value}");
    }
}

/// <summary>An ad was clicked.</summary>
public sealed class TavikPaidAdClick : TavikLogBasicMode
{
    public AdTypeLog ad_format;
    public string? ad_placement, fb_instance_id;

    public override string EventName => nameof(EventNameEnum.paid_ad_click);

    protected override List<Tavik.LogParameter> OwnLogs() =>
    [
        new(ParameterEnum.ad_format, ad_format.ToString()),
        new(ParameterEnum.ad_placement, ad_placement),
        new(ParameterEnum.fb_instance_id, fb_instance_id),
    ];
}

/// <summary>An ad format has changed its state.</summary>
public sealed class TavikLogAdsState(string adsType, string adsState) : BaseTavikAnalyticLog
{
    public string adsType = adsType;
    public string adsState = adsState;

    public override string EventName => nameof(EventNameEnum.ads_state);

    /// <summary>
    /// Reads the public fields, not the constructor's parameters, so a state changed after
    /// construction is the one sent.
    /// </summary>
    public override List<Tavik.LogParameter> GetParameters() => [new("ads_state", adsState), new("ads_type", adsType)];
}
