/*
 * Holds the conditions an interstitial must pass. IsInterstitialAdsValid asks the game's veto,
 * then ClosedGate, and only then looks for an adapter with an ad, so a lack of ads is reported
 * only for requests that could otherwise have been shown. The gates read the shared flags and the
 * last show time that other parts of AdsManager set.
 */
using Plumora.Sdk.Analytics;

namespace Plumora.Sdk.Ads;

public partial class AdsManager
{
    const double SecondsBetweenNoAdsReports = 60;

    /// <summary>
    /// Game time of the last posted report. It starts at 0, so nothing is posted in the first 60
    /// seconds.
    /// </summary>
    double _lastTimeFailed;

    /// <summary>
    /// The last show time starts at -999, so at game time 5 this gives 1004 and a usual gap does
    /// not hold back the first ad.
    /// </summary>
    static double SinceLastAd => Time.Game - _lastTimeShowInters;

    static int TimeGap => (int)RemoteConfigHelper.GetValueInt(RemoteConfigKey.interstitial_time_gap);

    public bool IsInterstitialAdsReady() => GetInterstitialAds() is not null;

    public bool IsIntersShowing() => _readyAdsInstances.Exists(ads => ads.IntersIsShowing());

    /// <summary>The adapter that may show an interstitial now, if all gates are open.</summary>
    public AdsInstance? IsInterstitialAdsValid(int level, bool conditionLevel)
    {
        if (!CustomValid())
        {
            return null;
        }

        if (ClosedGate(level, conditionLevel) is { } refusal)
        {
            AdsLog.Write(refusal);
            return null;
        }

        var source = GetInterstitialAds();
        if (source is null)
        {
            ReportNoAds();
        }

        return source;
    }

    public bool CheckConditionTimeGap(int level)
    {
        const RemoteConfigKey table = RemoteConfigKey.by_level_condition_interstitial_time_gap;
        // The limit is inclusive: with a gap of 30, an ad is allowed at exactly 30 seconds.
        // Without a controller the plain TimeGap applies to all levels.
        return SinceLastAd >= (RemoteConfigHelper.Controller?.GetValueByLevel(table, level, TimeGap) ?? TimeGap);
    }

    public AdsInstance? GetInterstitialAds()
    {
        if (_readyAdsInstances.Count == 0)
        {
            Log.Error("Tavik no AdsIntance initialized");
        }

        // Takes the first ready adapter that has an ad, so those that reported in earlier have
        // precedence.
        var source = _readyAdsInstances.Find(ads => ads.IsInterstitialReady());
        if (source is not null)
        {
            Log.Info($"ads ready:{source.GetType().Name}");
        }

        return source;
    }

    /// <summary>Lets a game veto every interstitial.</summary>
    protected virtual bool CustomValid() => true;

    static bool IsIgnored(string placement)
    {
        const string key = nameof(RemoteConfigKey.ignore_inter_by_log_name);
        // Names must match exactly, as the parts are not trimmed: "home,shop" ignores shop, but
        // "home, shop" does not.
        if (!RemoteConfigHelper.HasKey(key) || !RemoteConfigHelper.GetValueString(key).Split(',').Contains(placement))
        {
            return false;
        }

        AdsLog.Write($"Inters ads was ignored by remote config :{placement}", LogType.Service);
        return true;
    }

    static string BusyWith(string flag, object value) => $"Couldn't start inters Ads :'{flag}:{value}";

    /// <summary>The log line of the first gate that is closed; none when all are open.</summary>
    string? ClosedGate(int level, bool conditionLevel)
    {
        // Only the first flag that is set gets named, even when several are.
        var busy = BannerOpened ? BusyWith(nameof(BannerOpened), true)
            : OpenAdsOrInterstitialOpened ? BusyWith(nameof(OpenAdsOrInterstitialOpened), true)
            : VideoOpened ? BusyWith(nameof(VideoOpened), true)
            : AppLeaving > 0 ? BusyWith(nameof(AppLeaving), AppLeaving)
            : null;
        if (busy is not null)
        {
            return busy;
        }

        var firstLevel = RemoteConfigHelper.GetValueInt(RemoteConfigKey.start_level_show_interstitial);
        // The first level itself passes: with a start level of 5, level 4 is refused and 5 is not.
        // Callers that pass false for conditionLevel skip this gate.
        if (conditionLevel && level < firstLevel)
        {
            return $"Couldn't start inters Ads : Level condition not valid level={level} < {firstLevel}(condition)";
        }

        return CheckConditionTimeGap(level)
            ? null
            : $"Couldn't start inters Ads : Time gap invalid {(float)SinceLastAd} < interstitial_time_gap={TimeGap})";
    }

    void ReportNoAds()
    {
        AdsLog.Write($"Couldn't start inters Ads : No ads ready, total source ={_adsInstances.Length}");
        // The smaller span counts, so both the last report and the last ad must be over 60 seconds
        // old. A report 200 seconds ago and an ad 40 seconds ago give 40, and nothing is posted.
        var quietFor = Math.Min(Time.Game - _lastTimeFailed, SinceLastAd);
        if (Kernel.IsInternetConnection && _adsInstances.Length > 0 && quietFor > SecondsBetweenNoAdsReports)
        {
            new CustomTavikLog("show_interstitial_fail_no_ads", []).Post(logAf: true);
            _lastTimeFailed = Time.Game;
        }
    }
}
