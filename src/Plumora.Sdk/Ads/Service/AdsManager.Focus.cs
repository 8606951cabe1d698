/*
 * Decides whether a return to the game brings an interstitial. OnPause and OnFocus stamp the time
 * of leaving, and regained focus leads to WelcomeBack, which tries its refusals in order and
 * otherwise schedules ShowIntersOnFocus. AppLeaving is shared with the interstitial gates: while
 * it is above zero they stay closed, and WaitForShopClosed counts it down.
 */
using Plumora.Sdk.Analytics;

namespace Plumora.Sdk.Ads;

public partial class AdsManager
{
    const double ConsentRetryAfter = 30;
    const double EarliestReturnAd = 3;
    const double LongestAbsence = 1800;

    /// <summary>Whether the ad on a return to the game waits for the first level with interstitials, as the others do.</summary>
    public bool inFocusIntersLevelCondition = true;

    // Absences are measured on the calendar: no frame runs while the window is minimised, so real time lags on the return.
    DateTime _applicationOutTime = Time.UtcNow;
    /// <summary>
    /// Moves only when focus is lost, whereas _applicationOutTime is also set by OnPause and after
    /// too long an absence.
    /// </summary>
    DateTime _lastOutFocusTime = Time.UtcNow;
    /// <summary>
    /// Keeps to one countdown at a time; two would lower AppLeaving twice a second.
    /// </summary>
    bool countingDown;

    /// <summary>
    /// Until FireBaseRemoteReady is set, no absence counts as stale.
    /// </summary>
    bool AdsAreStale => FireBaseController.FireBaseRemoteReady
        && (Time.UtcNow - _lastOutFocusTime).TotalSeconds
            > RemoteConfigHelper.GetValueInt(RemoteConfigKey.seconds_to_dispose_ads);

    public void ShowIntersOnFocus()
    {
        if (!ShowInterstitial(TavikLogCreator.CreateDefaultLogInterstitial("on_focus"), true, inFocusIntersLevelCondition))
        {
            Shared.Value.NotShown?.Invoke(true);
        }

        // Comes after the attempt, since the countdown takes its first second off at once: an
        // AppLeaving of 1 would already be 0 and no longer close the gate.
        CountDownAppLeaving();
        if (BannerOpened)
        {
            StartRoutine(WaitForBannerOpenedFalse());
        }
    }

    /// <summary>Lets a game veto the ad on a return.</summary>
    protected virtual bool OnApplicationFocusValid() => true;

    protected override void OnPause(bool paused)
    {
        AdsLog.Trace($"OnApplicationPause {paused}", LogType.Service);
        if (paused)
        {
            _applicationOutTime = Time.UtcNow;
        }
    }

    protected override void OnFocus(bool focused)
    {
        // A pause that a closed ad left behind ends here; an ad that is still up keeps the game stopped.
        if (focused && !IsIntersShowing())
        {
            Time.Scale = 1;
        }

        AdsLog.Trace($"OnApplicationFocus {focused}", LogType.Service);
        // Runs on losing focus as well as on regaining it.
        if (Time.Game > ConsentRetryAfter)
        {
            LoadGdpr();
        }

        if (!focused)
        {
            _lastOutFocusTime = _applicationOutTime = Time.UtcNow;
        }
        else if (Initialized)
        {
            WelcomeBack();
        }
    }

    /// <summary>
    /// Refuses the ad and uses up AppLeaving, so that the grace does not outlast this return.
    /// </summary>
    static void PassOver(string line)
    {
        AppLeaving = 0;
        AdsLog.Write(line);
    }

    /// <summary>
    /// The order matters, as the first match decides. With min_seconds_out_focus at 10, an absence
    /// of 9 seconds is too short, 10 to 1800 go on to the ad, and 1801 is too long.
    /// </summary>
    void WelcomeBack()
    {
        var away = (Time.UtcNow - _applicationOutTime).TotalSeconds;
        if (RemoteConfigHelper.GetValueBoolean(RemoteConfigKey.turn_off_focus_ads))
        {
            AdsLog.Write("RemoteConfigKey.turn_off_focus_ads.GetValueBoolean()True");
            // ShowIntersOnFocus is not reached on this path, so the countdown has to start here.
            CountDownAppLeaving();
        }
        else if (AdsAreStale)
        {
            ClearAds();
            PassOver("Show inters fail :Dispose all ads");
        }
        else if (!Kernel.IsReady())
        {
            PassOver("Show inters fail : Kernel not ready");
        }
        else if (Time.Game < EarliestReturnAd)
        {
            PassOver("Show inters fail : Time too soon < 3s");
        }
        else if (!OnApplicationFocusValid())
        {
            AdsLog.Write("Show inters fail : OnApplicationFocusValid is False");
        }
        else if (away > LongestAbsence)
        {
            _applicationOutTime = Time.UtcNow;
            PassOver("Show inters fail : _applicationOutTime too long");
        }
        else if (away < RemoteConfigHelper.GetValueInt(RemoteConfigKey.min_seconds_out_focus, 10))
        {
            PassOver("Show inters fail : _applicationOutTime too short");
        }
        else
        {
            Invoke(ShowIntersOnFocus, 0.1f);
        }
    }

    void CountDownAppLeaving()
    {
        if (AppLeaving > 0 && !countingDown)
        {
            StartRoutine(WaitForShopClosed());
        }
    }

    IEnumerator<Wait> WaitForShopClosed()
    {
        countingDown = true;
        // Reads the shared value each round, so raising it prolongs this countdown and PassOver's
        // zero ends it. From 3 it drops to 2 at once, then to 1 and 0 after one and two seconds of
        // game time.
        while (AppLeaving > 0)
        {
            AppLeaving--;
            yield return Wait.Game(1);
        }

        countingDown = false;
    }
}
