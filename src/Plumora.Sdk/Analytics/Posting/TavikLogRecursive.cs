namespace Plumora.Sdk.Analytics;

/// <summary>The milestone events. Each goes to both services, once in the life of the installation.</summary>
public static class TavikLogRecursive
{
    static FireBaseDefaultSetting? Setting => FireBaseController.Find()?.remoteConfigController.setting;

    public static void Log(TavikLogLevelStart levelStart) => PostOnce(
        Setting?.LogLevelStart, "start_level_logged", levelStart.level, $"{levelStart.mode}_start_level_{levelStart.level:D4}");

    public static void Log(TavikLogShowInterstitial interstitialLog)
    {
        var count = ++new PlayerPrefInt("count_interstitial_showed").Value;
        PostOnce(Setting?.LogInterstitialAdsStart, "start_interstitial_logged", count, $"show_interstitial_times_{count:D4}");
    }

    public static void LogPaidAd()
    {
        var count = ++new PlayerPrefInt("count_paid_ad_showed").Value;
        PostOnce(Setting?.LogPaidAd, "start_paid_ad_logged", count, $"paid_ad_impression_{count:D6}");
    }

    static void PostOnce(PlayerPrefRemoteArrayInt? milestones, string sentKey, int reached, string eventName)
    {
        if (milestones is not null && milestones.Value.Contains(reached) && new PlayerPrefListInt(sentKey, []).AddDistinct(reached))
        {
            new CustomTavikLog(eventName, []).Post(logAf: true);
        }
    }
}
