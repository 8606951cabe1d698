using Plumora.Sdk.Analytics;

namespace Plumora.Sdk.Ads;

public partial class AdsManager
{
    /// <summary>The seconds after which the game goes on although an interstitial has reported no close.</summary>
    public float timeOutInter = 5;

    Routine? interstitialUnderWay;
    Routine? waitCallbackInter;
    Action? callbackInter;

    public static void CheckLoadLoadingTransition()
    {
        if (LoadingTransition.Instance is null)
        {
            Director.Find<LoadingTransition>(includeInactive: true)?.CheckRegister();
        }
    }

    /// <summary>Reports the placement, and shows an interstitial for it whatever the level.</summary>
    public bool ShowInterstitial(string placementName, bool isOnFocus, int level, params LogParameter[] logs)
    {
        Kernel.LogInterstitial(placementName, logs);
        return ShowInterstitial(new TavikLogShowInterstitial { level = level, placement = placementName }, isOnFocus, false);
    }

    /// <summary>Shows an interstitial if all gates are open, and answers whether they were.</summary>
    /// <param name="actionAfterAds">Runs exactly once: after the ad, or at once when there is none.</param>
    public bool ShowInterstitial(
        TavikLogShowInterstitial log, bool isOnFocus, bool conditionLevel, Action? actionAfterAds = null, int loadingIndex = 0)
    {
        // A second show would take the place of the first one's follow-up, which the game is waiting for.
        if (!ValidTimePlayShowAds || IsIgnored(log.placement ?? "") || interstitialUnderWay is { IsOver: false })
        {
            actionAfterAds?.Invoke();
            return false;
        }

        TavikAnalyticTracker.InterstitialLogName = log.placement;
        if (IsInterstitialAdsValid(log.level, conditionLevel) is not { } source)
        {
            if (actionAfterAds is not null)
            {
                AdsLog.Write("no ads, invoke action", LogType.Service);
                actionAfterAds();
            }

            return false;
        }

        CheckLoadLoadingTransition();
        callbackInter = actionAfterAds;
        waitCallbackInter = null;
        interstitialUnderWay = StartRoutine(PlayInterstitial(log, isOnFocus, source, loadingIndex));
        return true;
    }

    /// <summary>Starts the follow-up of the last interstitial, unless it has been started already.</summary>
    public void StartCallbackInter() => waitCallbackInter ??= StartRoutine(FollowUp(callbackInter));

    static IEnumerator<Wait> FollowUp(Action? action)
    {
        if (LoadingTransition.Instance is { } curtain)
        {
            yield return Wait.For(curtain.LoadingOut(action));
        }
        else
        {
            action?.Invoke();
        }
    }

    IEnumerator<Wait> PlayInterstitial(TavikLogShowInterstitial log, bool isOnFocus, AdsInstance source, int loadingIndex)
    {
        if (LoadingTransition.Instance is { } curtain)
        {
            yield return Wait.For(curtain.LoadingIn(loadingIndex));
        }

        Guard.Call(() => ShowInters(log, isOnFocus, source));

        // An open ad holds the game's clock, and so this wait. One that stopped the clock but never opened must not.
        for (var waited = 0f; waited < timeOutInter; waited += source.IntersIsShowing() ? Time.Delta : Time.RealDelta)
        {
            if (waitCallbackInter is not null)
            {
                yield break;
            }

            yield return Wait.Frame;
        }

        Time.Scale = 1;
        StartCallbackInter();
    }

    void ShowInters(TavikLogShowInterstitial log, bool isOnFocus, AdsInstance source)
    {
        source.ShowInterstitial(isOnFocus);
        _lastTimeShowInters = Time.Game;
        PostScreenView("IntersAds");
        onInterstitialShow.Invoke(true);
        log.Post();
        LogAdView("show_interstitial");
        Kernel.LogAppFlyer(EventNameEnumForAf.show_interstitial);
        AdsLog.Write("ShowInterstitial invoked");
    }
}
