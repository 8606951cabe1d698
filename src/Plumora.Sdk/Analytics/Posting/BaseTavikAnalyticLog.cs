namespace Plumora.Sdk.Analytics;

/// <summary>An analytics event: it is made, filled and posted once. Until the client is ready it waits in a queue.</summary>
public abstract class BaseTavikAnalyticLog
{
    const string QueuedMessage = "Firebase not ready : TavikAnalyticTracker.FirebaseReady, push to queued";

    Tavik.LogParameter[] _extra = [];

    /// <summary>Whether the replay from the queue goes to the attribution service as well.</summary>
    public bool PostAf { get; set; }

    public abstract string EventName { get; }

    public static network_connect_type GetConnectionType() => Services.Get<IReachability>().Status switch
    {
        NetworkReachability.NotReachable => network_connect_type.none,
        NetworkReachability.ReachableViaCarrierDataNetwork => network_connect_type.mobile,
        NetworkReachability.ReachableViaLocalAreaNetwork => network_connect_type.wifi,
        _ => network_connect_type.other,
    };

    public static bool IsInternetConnection() => GetConnectionType() is network_connect_type.mobile or network_connect_type.wifi;

    public static void OnScreenLog(string eventName, List<Tavik.LogParameter> logs) =>
        EventEcho.Listener?.Invoke($"LogEvent: {eventName}\t {string.Join('-', logs.Select(each => each.GetDisplayMinify()))}");

    /// <summary>Is asked when the event is sent, and again for a debug echo; what an event counts is counted each time.</summary>
    public abstract List<Tavik.LogParameter>? GetParameters();

    /// <param name="logAf">Sends the event to the attribution service as well.</param>
    /// <param name="debugLog">From 1 on, echoes to the console; 1 and 2 also to the SDK's log, where 2 forces the line.</param>
    public virtual void Post(bool logAf = false, int debugLog = 0)
    {
        if (TavikAnalyticTracker.FirebaseReady)
        {
            Send(logAf);
        }
        else
        {
            OnScreenLog("firebase_not_ready", [new("message", QueuedMessage)]);
            PostAf = logAf;
            TavikTrackingHelper.NotReadyQueues.Add(this);
        }

        if (debugLog > 0)
        {
            EchoForDebugging(debugLog);
        }
    }

    /// <summary>Sets parameters that follow the event's own.</summary>
    public BaseTavikAnalyticLog SetExtraParameter(Tavik.LogParameter[] extra)
    {
        _extra = extra;
        return this;
    }

    /// <summary>The parameter, or nothing when its text is empty.</summary>
    protected static Tavik.LogParameter[] Optional(ParameterEnum name, string? text) =>
        string.IsNullOrEmpty(text) ? [] : [new(name, text)];

    /// <summary>The parameter, or nothing when the condition does not hold.</summary>
    protected static Tavik.LogParameter[] When(bool condition, Tavik.LogParameter parameter) => condition ? [parameter] : [];

    protected static void SetUserProperty(UserPropertyName name, string? value) =>
        Kernel.AnalyticsService?.SetUserProperty(name.ToString(), value);

    protected virtual void LogAf(List<Tavik.LogParameter> listParameters) =>
        Services.Get<IAttributionClient>().SendEvent(EventName, TypedParameter.ToValueMap(EventName, listParameters));

    void Send(bool logAf)
    {
        var parameters = GetParameters() ?? [];
        parameters.Add(new(nameof(network_connect_type), GetConnectionType().ToString()));
        parameters.AddRange(_extra);
        Services.Get<IAnalyticsClient>().LogEvent(EventName, parameters.Select(each => each.Param));
        if (logAf)
        {
            LogAf(parameters);
        }

        OnScreenLog(EventName, parameters);
    }

    void EchoForDebugging(int debugLog)
    {
        var text = $"Log: {EventName}\n{string.Join('\n', (GetParameters() ?? []).Select(each => each.GetDisplay()))}";
        Log.Info($"Tavik {text}");
        if (debugLog <= 2)
        {
            UIDebugLog.LogError(text, force: debugLog == 2, LogType.Service);
        }
    }
}
