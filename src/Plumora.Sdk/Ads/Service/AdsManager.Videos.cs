using Plumora.Sdk.Analytics;

namespace Plumora.Sdk.Ads;

public partial class AdsManager
{
    Action? _rewardedAction;
    TavikLogVideoRewarded? _videoLog;

    public void AddOnVideoLoaded(Action<bool> handler) => onVideoLoaded.Action += handler;

    public bool IsVideoAdsReady() => _readyAdsInstances.Exists(ads => ads.IsVideoAdsReady());

    public bool IsVideoShowing() => _readyAdsInstances.Exists(ads => ads.VideoIsShowing());

    /// <inheritdoc cref="ShowVideoAds(Action?, TavikLogVideoRewarded?)"/>
    public void ShowVideoAds(Action? rewardedAction, string placementName, params LogParameter[] logs) =>
        ShowVideoAds(rewardedAction, new TavikLogVideoRewarded { placement = placementName });

    /// <summary>Shows a video if one is ready. The action runs only when the player has watched it to its end.</summary>
    public void ShowVideoAds(Action? rewardedAction, TavikLogVideoRewarded? log)
    {
        // A request that shows nothing must not take over the reward of a video that is running.
        if (_readyAdsInstances.Find(ads => ads.IsVideoAdsReady()) is not { } source)
        {
            return;
        }

        SetRewardedLogName(log);
        _videoLog = log;
        _rewardedAction = rewardedAction;
        source.ShowVideoAds();
        VideoOpened = true;
        _lastTimeShowInters = Time.Game;
        Kernel.LogStartVideo(TavikAnalyticTracker.RewardedLogPlacement ?? "");
        PostScreenView("RewardedAds");
    }

    protected virtual void SetRewardedLogName(TavikLogVideoRewarded? log)
    {
        if (log is not null)
        {
            TavikAnalyticTracker.RewardedLogPlacement = log.placement;
        }
    }

    // The game's own screen stays the last one, to be reported again when the ad has closed.
    static void PostScreenView(string name) => new TavikLogScreenView { screen_name = name, saveLastScreen = false }.Post();

    static void LogAdView(string adType) =>
        Kernel.LogAppFlyer(EventNameEnumForAf.af_ad_view, [new(ParameterEnum.af_adrev_ad_type, adType)]);

    void OnVideoFinishHandler()
    {
        _rewardedAction?.Invoke();
        _videoLog?.Post();
        Kernel.LogAppFlyer(EventNameEnumForAf.video_rewarded);
        LogAdView("video_rewarded");
    }
}
