namespace Plumora.Sdk.Analytics;

/// <summary>The values that count as milestones. The remote configuration may replace each list.</summary>
public sealed class FireBaseDefaultSetting
{
    static readonly int[] Milestones = [1, 4, 8, 10, 20, 30, 40, 50, 60, 70, 80, 90, 100];

    readonly PlayerPrefRemoteArrayInt logLevelStart = new("log_level_start_array", Milestones);
    readonly PlayerPrefRemoteArrayInt logInterstitialAdsStart = new("log_interstitial_ads_start_array", Milestones);
    readonly PlayerPrefRemoteArrayInt logPaidAd = new("log_paid_ad_array", [0]);

    public PlayerPrefRemoteArrayInt LogLevelStart => logLevelStart;

    public PlayerPrefRemoteArrayInt LogInterstitialAdsStart => logInterstitialAdsStart;

    public PlayerPrefRemoteArrayInt LogPaidAd => logPaidAd;
}
