/*
 * Turns the life of an ad into analytics events. The steps go through Send, with a fixed number
 * and name and parameters read from the ad's response or its error; without an analytics service
 * nothing is sent. ReportClick and ReportRevenue post separate records, and also drive the
 * caller's AdDurationTracker for some formats. The format given at construction picks the ad type
 * and placement names.
 */
using Plumora.Sdk.Analytics;

namespace Plumora.Sdk.Ads;

/// <summary>The analytics of one format's ads. Any thread may send the steps; clicks and revenue need the main one.</summary>
sealed class AdFunnel(AdFormat format)
{
    public AdTypeLog AdType => format switch
    {
        AdFormat.Banner => AdTypeLog.banner,
        AdFormat.MediumRectangle => AdTypeLog.native_banner,
        AdFormat.Interstitial => AdTypeLog.interstitial,
        AdFormat.AppOpen => AdTypeLog.app_open,
        _ => AdTypeLog.rewarded_video,
    };

    static string? InstanceId => Kernel.AnalyticsService?.FirebaseInstanceId;

    bool IsBanner => format is AdFormat.Banner or AdFormat.MediumRectangle;

    /// <summary>
    /// App-open ads fall through to the interstitial's name. A medium rectangle is empty here,
    /// while its clicks are reported under banner.
    /// </summary>
    string? Placement => format switch
    {
        AdFormat.Banner => "banner",
        AdFormat.MediumRectangle => "",
        AdFormat.Rewarded => TavikAnalyticTracker.RewardedLogPlacement,
        _ => TavikAnalyticTracker.InterstitialLogName,
    };

    public void Requested(string idTail) => Send(3, nameof(AdTypeLogStep.admob_ad_request), new LogParameter("ad_id", idTail));

    public void Loaded(IAd ad)
    {
        // A failure to report must not upset the load: a medium rectangle logs it and most formats
        // send it as a crash. For a rewarded ad neither filter matches, so the exception reaches
        // the caller.
        try
        {
            Send(4, "admob_ad_load_success", Source(ad), ResponseId(ad));
        }
        catch (Exception exception) when (format == AdFormat.MediumRectangle)
        {
            Log.Error(exception.ToString());
        }
        catch (Exception exception) when (format != AdFormat.Rewarded)
        {
            Kernel.AnalyticsService?.LogCrashException(exception);
        }
    }

    /// <summary>A request that was refused without an error is not reported.</summary>
    public void LoadFailed(AdError? error)
    {
        if (error is not null)
        {
            Send(5, "admob_ad_load_fail", Code(error));
        }
    }

    /// <summary>
    /// The value goes out in raw micros: 1,250,000 stays 1250000 here, where ReportRevenue gives
    /// 1.25.
    /// </summary>
    public void Paid(IAd ad, AdValue value) =>
        Send(10, "admob_ad_open_success", Source(ad), new LogParameter("ad_value", (float)value.Micros), ResponseId(ad));

    public void ShowFailed(IAd ad, AdError? error)
    {
        if (error is not null)
        {
            Send(11, "admob_ad_open_fail", Source(ad), ResponseId(ad), Code(error));
        }
    }

    public void Closed(IAd ad) => Send(12, "admob_ad_close", IsBanner ? [ResponseId(ad), Source(ad)] : [Source(ad)]);

    public void Rewarded(IAd ad) => Send(13, "admob_reward_earn", Source(ad), ResponseId(ad));

    public void ReportClick(AdDurationTracker tracker)
    {
        new TavikPaidAdClick
        {
            // Clicks on a medium rectangle count as native, although AdType names it native_banner
            // in the other records.
            ad_format = format == AdFormat.MediumRectangle ? AdTypeLog.native : AdType,
            ad_placement = IsBanner ? "banner" : Placement,
            fb_instance_id = InstanceId,
        }.Post();
        if (format is AdFormat.Interstitial or AdFormat.Rewarded)
        {
            tracker.OnUserClickedAd();
        }
    }

    public void ReportRevenue(AdValue value, string adapter, AdDurationTracker tracker)
    {
        const AdsPlatform platform = AdsPlatform.googleadmob;
        var revenue = value.Micros / 1_000_000d;
        TavikAnalyticTracker.LogRevenue(
            platform, adapter, revenue, $"{value.Precision}", AdType, InstanceId, Placement, value.CurrencyCode);
        if (format != AdFormat.Banner)
        {
            var metrics = tracker.OnAdDismissedFullScreenContent();
            // Decimal keeps small amounts readable as text: one micro becomes 0.000001, where a
            // double would be written 1E-06.
            new TavikLogAdDuration($"{platform}", $"{AdType}", adapter, $"{value.Micros / 1_000_000m}", metrics).Post();
        }
    }

    /// <summary>
    /// An ad without a response still sends the parameter, with an empty value.
    /// </summary>
    static LogParameter Source(IAd ad) => new("ad_source", ad.Response?.MediationAdapterClassName ?? "");

    static LogParameter ResponseId(IAd ad) => new("ad_response_id", ad.Response?.ResponseId ?? "");

    static LogParameter Code(AdError error) => new("error_code", error.Code);

    void Send(int step, string name, params LogParameter[] parameters)
    {
        var analytics = Kernel.AnalyticsService;
        // The parameters are built only when there is a service, since the null check skips the
        // arguments too.
        analytics?.LogEvent(name, analytics.GetAdmobParameter(step, parameters, AdType).ToList());
    }
}
