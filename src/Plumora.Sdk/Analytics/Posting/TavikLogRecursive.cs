/*
 * Turns level starts, interstitials and paid ads into milestone events. Each entry point supplies
 * a number, either the level itself or a stored running count, and PostOnce compares it with the
 * remote milestones and the stored list of those already sent.
 */
namespace Plumora.Sdk.Analytics;

/// <summary>The milestone events. Each goes to both services, once in the life of the installation.</summary>
public static class TavikLogRecursive
{
    static readonly PlayerPrefInt countInterstitial = new("count_interstitial_showed");
    static readonly PlayerPrefInt countPaidAd = new("count_paid_ad_showed");

    static FireBaseDefaultSetting? Setting => RemoteConfigHelper.Controller?.setting;

    static PlayerPrefRemoteArrayInt? logStartLevel => Setting?.LogLevelStart;
    static PlayerPrefRemoteArrayInt? logStartInterstitial => Setting?.LogInterstitialAdsStart;
    static PlayerPrefRemoteArrayInt? logStartPaidAd => Setting?.LogPaidAd;

    static PlayerPrefListInt startLevelLogged => new("start_level_logged", []);
    static PlayerPrefListInt startInterstitialLogged => new("start_interstitial_logged", []);
    static PlayerPrefListInt startPaidAdLogged => new("start_paid_ad_logged", []);

    /// <summary>
    /// Level 7 ends the name in "_start_level_0007". The mode is in the name but not in the stored
    /// list, so a level is spent by whichever mode reaches it first.
    /// </summary>
    public static void Log(TavikLogLevelStart levelStart) =>
        PostOnce(logStartLevel, startLevelLogged, levelStart.level, $"{levelStart.mode}_start_level_{levelStart.level:D4}");

    public static void Log(TavikLogShowInterstitial interstitialLog)
    {
        // Counted before the milestones are consulted, so the count rises even while no remote
        // setting exists.
        var count = ++countInterstitial.Value;
        PostOnce(logStartInterstitial, startInterstitialLogged, count, $"show_interstitial_times_{count:D4}");
    }

    public static void LogPaidAd()
    {
        var count = ++countPaidAd.Value;
        PostOnce(logStartPaidAd, startPaidAdLogged, count, $"paid_ad_impression_{count:D6}");
    }

    static void PostOnce(PlayerPrefRemoteArrayInt? milestones, PlayerPrefListInt sent, int reached, string eventName)
    {
        // AddDistinct must stay last, because it records the number as well as testing it: run
        // earlier, it would use up numbers that are not milestones yet.
        if (milestones is not null && milestones.Value.Contains(reached) && sent.AddDistinct(reached))
        {
            new CustomTavikLog(eventName, []).Post(logAf: true);
        }
    }
}
