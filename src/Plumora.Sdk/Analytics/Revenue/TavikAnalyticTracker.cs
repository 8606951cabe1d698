using System.Globalization;

namespace Plumora.Sdk.Analytics;

/// <summary>Knows whether analytics is ready, and reports what ads earn to both services.</summary>
public static class TavikAnalyticTracker
{
    const double MicrosPerUnit = 1_000_000;

    static readonly RunLocal<bool> Ready = new();
    static readonly RunLocal<string?> Rewarded = new();
    static readonly RunLocal<string?> Interstitial = new();

    /// <summary>Once set, events are sent instead of queued.</summary>
    public static bool FirebaseReady { get => Ready.Value; set => Ready.Value = value; }

    /// <summary>The placement of the last rewarded video that was asked for.</summary>
    public static string? RewardedLogPlacement { get => Rewarded.Value; set => Rewarded.Value = value; }

    /// <summary>The placement of the last interstitial.</summary>
    public static string? InterstitialLogName { get => Interstitial.Value; set => Interstitial.Value = value; }

    /// <summary>What ads have earned in the life of the installation.</summary>
    public static float tvk_ltv_iaa
    {
        get => Prefs.GetFloat(nameof(tvk_ltv_iaa));
        set
        {
            // No change is too small: a banner earns a few millionths at a time.
            if (value != tvk_ltv_iaa)
            {
                Kernel.AnalyticsService?.SetUserProperty(nameof(tvk_ltv_iaa), value.ToString(CultureInfo.InvariantCulture));
                Prefs.SetFloat(nameof(tvk_ltv_iaa), value);
            }
        }
    }

    /// <param name="revenue">In units of the currency.</param>
    public static void LogRevenue(
        AdsPlatform platform, string? adapter, double revenue, string? precision, AdTypeLog adType,
        string? fb_instance_id, string? placement, string? currencyCode)
    {
        LogFirebaseRevenue(platform, adapter, revenue, precision, adType.ToString(), fb_instance_id, placement, currencyCode);
        LogAppsFlyerAdRevenue(platform, adapter, revenue, adType.ToString(), null, placement, currencyCode);
        tvk_ltv_iaa += (float)revenue;
    }

    /// <summary>There is no queue on this path: before analytics is ready nothing is sent.</summary>
    public static void LogFirebaseRevenue(
        AdsPlatform platform, string? adapter, double revenue, string? precision, string adType,
        string? fb_instance_id, string? placement, string? currencyCode)
    {
        if (!FirebaseReady)
        {
            return;
        }

        AnalyticsParameter[] parameters =
        [
            new("valuemicros", revenue * MicrosPerUnit),
            new("value", (float)revenue),
            new("currency", currencyCode),
            new("precision", precision),
            new("ad_format", adType),
            new("fb_instance_id", fb_instance_id),
            new("ad_placement", placement),
            new("ad_source", TavikTrackingHelper.GetNetworkName(adapter, platform)),
            new("ad_platform", platform.ToString()),
        ];
        var client = Services.Get<IAnalyticsClient>();
        client.LogEvent(nameof(EventNameEnum.paid_ad_impression), parameters);
        client.LogEvent(nameof(EventNameEnum.ad_impression), parameters);
    }

    public static void LogAppsFlyerAdRevenue(
        AdsPlatform platform, string? adapter, double revenue, string adType,
        string? firebase_instance_id, string? placement, string? currencyCode)
    {
        var values = new OrderedDictionary<string, string?>
        {
            ["af_quantity"] = "1",
            ["ad_type"] = adType,
            ["ad_unit"] = adType,
            ["placement"] = placement,
            ["segment"] = placement,
        };
        UIDebugLog.Log($"orrin logAdRevenue adapter:{adapter},platform:{platform},revenue{revenue}");
        var network = TavikTrackingHelper.GetNetworkName(adapter, platform);
        Services.Get<IAttributionClient>().LogAdRevenue(new(network, GetNetworkType(platform), currencyCode, revenue), values);
    }

    public static MediationNetwork GetNetworkType(AdsPlatform platform) => platform switch
    {
        AdsPlatform.applovinmax => MediationNetwork.ApplovinMax,
        AdsPlatform.googleadmob => MediationNetwork.GoogleAdMob,
        AdsPlatform.ironsource => MediationNetwork.IronSource,
        _ => throw new ArgumentOutOfRangeException(nameof(platform), platform, null),
    };
}
