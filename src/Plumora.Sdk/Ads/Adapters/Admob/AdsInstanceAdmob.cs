/*
 * Brings the network up in a fixed order and starts the first requests. SetupAction stores the
 * callbacks and begins or settles consent, waitFor holds back until consent is ready, SetupAdmob
 * initializes the network, and HandleInitCompleteAction starts WaitToRequest. The adapters' status
 * is kept for the log.
 */
using Plumora.Sdk.Analytics;

namespace Plumora.Sdk.Ads;

/// <summary>
/// The working adapter: it keeps one ad of each format loaded. The network answers on threads of its own, so a handler
/// sends its funnel event at once and posts all else to the main thread.
/// </summary>
public partial class AdsInstanceAdmob : AdsInstance
{
    public string androidAppId = "", iosAppId = "";
    public string[] testDeviceIds = [];

    /// <summary>Whether the detail lines are written.</summary>
    public bool logFail = true;

    /// <summary>
    /// Null until the network has initialized; ShowAdapters then lists nothing.
    /// </summary>
    IReadOnlyDictionary<string, AdapterState>? status;

    public string AndroidAppId => androidAppId;

    public string IosAppId => iosAppId;

    static IAdNetwork Network => Services.Get<IAdNetwork>();

    public override bool IsInitialized() => Initialized;

    public override bool IsRemoteActive() => RemoteConfigHelper.GetValueString(RemoteConfigKey.mediation_platform) == "admob";

    public override void SetupAction(
        int index,
        IntAction onInitialized,
        BooleanAction onVideoAdsLoaded,
        BaseAction onVideoAdsRewarded,
        BooleanAction bannerShowed,
        bool bannerShow,
        BaseAction? onPaidAd)
    {
        Log.Info($"orrin {ConsentSteps.Component.Status}");
        // Comes before AsksForConsent, so that the question is decided on the state after the
        // reset.
        if (RemoteConfigHelper.GetValueBoolean(RemoteConfigKey.gdpr_reset))
        {
            ResetGDPR();
        }

        // Has to come before the consent steps: it stores the index and callbacks that
        // CheckInitialized uses once consent is settled.
        base.SetupAction(index, onInitialized, onVideoAdsLoaded, onVideoAdsRewarded, bannerShowed, bannerShow, onPaidAd);
        if (AsksForConsent())
        {
            LoadGDPR();
        }
        else
        {
            SettleConsent();
        }

        StartRoutine(waitFor(3));
    }

    public override void ShowDebugger()
    {
        Network.OpenInspector(error =>
        {
            if (error is not null)
            {
                // Posted because the inspector's callback need not come on the main thread.
                MainThread.Post(() => AdsLog.Trace($"OpenAdInspector :{error.Message}"));
            }
        });
        AdsLog.Trace($"{GetType().Name} ShowDebugger");
    }

    static void LogStartUp(string name, string step) =>
        Kernel.AnalyticsService?.LogEvent(name, new LogParameter("flow_seq", step));

    /// <summary>Gives analytics a moment to come up, so that it sees the first requests, and then waits for consent.</summary>
    IEnumerator<Wait> waitFor(float timeWaitMax)
    {
        // The limit ends only the wait for analytics, not the start-up: with frames of 0.02
        // seconds it gives up after about 150 and goes on.
        for (var left = timeWaitMax; left > 0 && !FireBaseController.DependencyStatusAvailable; left -= Time.Delta)
        {
            yield return Wait.Frame;
        }

        // Consent has no time limit, so no ad is requested through this path until it is settled.
        yield return Wait.Until(() => ConsentReady);
        Log.Info("orrin wait to consent ready : pass");
        // Read again here, because analytics may have come up while the player was answering.
        SetupAdmob(FireBaseController.DependencyStatusAvailable);
    }

    void SetupAdmob(bool logFireBaseInitFinish)
    {
        Log.Info("orrin SetupAdmob");
        // The test devices are set before initialization, so that they hold from the first
        // request.
        Network.SetTestDevices(ConsentSteps.TestDevices(testDeviceIds));
        Network.Initialize(HandleInitCompleteAction);
        // The start event is left out if either is not ready, while the completion event below is
        // put off until the kernel has loaded.
        if (Kernel.IsReady() && logFireBaseInitFinish)
        {
            LogStartUp("admob_sdk_init_start", "1");
        }
    }

    void HandleInitCompleteAction(IReadOnlyDictionary<string, AdapterState> adapters)
    {
        Log.Info("orrin SetupAdmob HandleInitCompleteAction");
        MainThread.Post(() =>
        {
            if (Kernel.IsReady())
            {
                LogComplete();
            }
            else
            {
                Kernel.KernelLoaded.Action += LogComplete;
            }

            ShowId();
            AdsLog.Trace("admob : _initialized");
            // Set after ShowId, which calls ShowAdapters too; with status still null on the first
            // start, the adapters are listed only once.
            status = adapters;
            ShowAdapters();
            StartRoutine(WaitToRequest());
        });

        static void LogComplete() => LogStartUp("admob_sdk_init_complete", "2");
    }

    void ShowAdapters()
    {
        foreach (var (name, state) in status?.AsEnumerable() ?? [])
        {
            AdsLog.Trace($"admob Adapter={name} InitializationState={state}");
        }
    }

    void Detail(string line, LogType type = LogType.Ads)
    {
        if (logFail)
        {
            AdsLog.Trace(line, type);
        }
    }
}
