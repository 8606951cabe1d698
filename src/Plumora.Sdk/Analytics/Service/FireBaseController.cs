/*
 * Brings analytics up step by step. Register starts the dependency check, whose result is stored
 * on the main thread; if it is Available, InitializeFirebase starts the rest. WaitToLog then tries
 * to flush the events queued meanwhile. Apart from this, ForceInit can hold Initialized at false
 * on a first launch until HoldForRemoteValues sees the remote values or runs out of time.
 */
namespace Plumora.Sdk.Analytics;

/// <summary>The analytics service. It starts the client, then the remote values, the installation id and messaging.</summary>
public partial class FireBaseController : BaseService
{
    const string FirstOpen = "my_first_open";
    const float HoldTailSeconds = 0.1f;
    const float FlushSeconds = 5;
    const int FlushTries = 5;

    static readonly RunLocal<DependencyStatus> Dependencies = new();
    static readonly RunLocal<bool> RemoteReady = new();

    public required RemoteConfigController remoteConfigController;
    public CustomGetTrackingScript? customTrackingScript;

    /// <summary>Whether the very first launch waits for the remote values, for at most <see cref="timeWait"/> seconds.</summary>
    public bool waitFirstTime;

    public float timeWait = 4;

    readonly PlayerPrefInt firstTime = new("first_time_check_remote");

    public static DependencyStatus dependencyStatus => Dependencies.Value;

    public static bool DependencyStatusAvailable => dependencyStatus == DependencyStatus.Available;

    /// <summary>Whether the values of a fetch have been read.</summary>
    public static bool FireBaseRemoteReady { get => RemoteReady.Value; set => RemoteReady.Value = value; }

    public IAnalyticsClient App => Services.Get<IAnalyticsClient>();

    public BooleanAction RemoteConfigReady => remoteConfigController.Ready;

    /// <summary>Remote defaults beyond the declared ones.</summary>
    protected virtual Dictionary<string, object>? defaultConfig => null;

    public override void ForceInit()
    {
        base.ForceInit();
        // With waitFirstTime off the mark stays unset, so switching it on later still gives an
        // installation one wait.
        if (firstTime.BoolValue || !waitFirstTime)
        {
            return;
        }

        // Marked before the connection is checked, so an offline launch uses up the single wait as
        // well.
        firstTime.BoolValue = true;
        if (Kernel.IsInternetConnection)
        {
            // Register sets Initialized to true, so this hold lasts only if ForceInit runs after
            // it.
            Initialized = false;
            StartRoutine(HoldForRemoteValues());
        }
    }

    public override void Register()
    {
        Initialized = true;
        App.CheckAndFixDependenciesAsync().ContinueOnMainThread(OnDependenciesChecked);
        RemoteConfigReady.Action += OnRemoteReady;
    }

    /// <summary>Comes one frame after the first fetch has ended, however it went.</summary>
    protected virtual void OnRemoteFetched() { }

    protected virtual void InitializeFirebase()
    {
        InitFireBaseAnalytics();
        // From here on the event classes send instead of queueing. The calls in
        // InitFireBaseAnalytics work earlier because they go by the dependency status, not by this
        // flag.
        TavikAnalyticTracker.FirebaseReady = true;
        remoteConfigController.InitRemoteConfig(defaultConfig);
        FetchInstallationId();
        ListenToMessages();
    }

    void InitFireBaseAnalytics()
    {
        App.SetCollectionEnabled(true);
        LogEvent(EventNameEnum.app_loading);
        // Reached only when the dependencies are available; a launch without them leaves the mark
        // unset, and the event goes out on the first launch that has them.
        if (Prefs.GetInt(FirstOpen) == 0)
        {
            LogEvent(FirstOpen);
            Prefs.SetInt(FirstOpen, 1);
        }
    }

    void OnDependenciesChecked(Task<DependencyStatus> check)
    {
        // Result is read only after success, since it throws on a failed or cancelled task. The
        // status must be stored before InitializeFirebase, whose first events are dropped unless
        // it is Available.
        Dependencies.Value = check.IsCompletedSuccessfully ? check.Result : DependencyStatus.UnavailableOther;
        Log.Info($"CheckAndFixDependenciesAsync {dependencyStatus}");
        if (DependencyStatusAvailable)
        {
            InitializeFirebase();
        }
        else
        {
            Log.Error($"Could not resolve all Fire base dependencies: {dependencyStatus}");
        }

        StartRoutine(WaitToLog());
    }

    void OnRemoteReady(bool ready)
    {
        UIDebugLog.Log("FireBaseController initialized", false, LogType.Service);
        StartRoutine(HandlerRemote());
        RemoteConfigReady.Destroy();
    }

    IEnumerator<Wait> HandlerRemote()
    {
        yield return Wait.Frame;
        OnRemoteFetched();
    }

    IEnumerator<Wait> HoldForRemoteValues()
    {
        // Frame times are summed, so with timeWait at 4 the loop ends at the flag or after about 4
        // seconds. The tail of 0.1 follows either way, which makes about 4.1 at most.
        for (var waited = 0f; !FireBaseRemoteReady && waited < timeWait; waited += Time.Delta)
        {
            yield return Wait.Frame;
        }

        yield return Wait.Game(HoldTailSeconds);
        Initialized = true;
    }

    static IEnumerator<Wait> WaitToLog()
    {
        // Tries after about 5, 10, 15, 20 and 25 seconds of game time and stops at the first
        // flush. It runs after a failed check too; if analytics is still not ready at the last
        // try, the events stay in the queue.
        for (var tries = 0; tries < FlushTries; tries++)
        {
            yield return Wait.Game(FlushSeconds);
            if (TavikTrackingHelper.TryToPostQueues())
            {
                yield break;
            }
        }
    }
}
