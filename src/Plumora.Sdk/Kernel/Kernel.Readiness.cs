/*
 * Decides when the kernel counts as ready and announces it once. WaitForOnKernelLoaded polls
 * CheckReady each frame and counts periods of waiting. EndPeriod adds reports as the periods pass
 * and finally forces the ready flag, so a service that never initializes cannot hold the game for
 * good. OnKernelLoaded then runs the subscribers, the hooks and the internet watch. After a forced
 * start, CheckConsent lowers the flag until CheckReady passes, without announcing again.
 */
using Plumora.Sdk.Analytics;

namespace Plumora.Sdk;

public partial class Kernel
{
    const string CheckTag = "[tavik check iron source] - ";
    const float PeriodSeconds = 5;
    const int QuietPeriods = 2;
    const int LastPeriod = 6;
    const float ConsentCheckSeconds = 0.1f;

    static readonly RunLocal<bool> _ready = new();
    static readonly RunLocal<BaseAction> Loaded = new(() => new());

    bool _timeOut;

    /// <summary>Fires once, so a latecomer asks <see cref="IsReady"/> first.</summary>
    public static BaseAction KernelLoaded => Loaded.Value;

    public static bool IsReady() => _ready.Value;

    /// <summary>Whether every service is initialized. The flags choose where the first one that is not gets reported.</summary>
    public static bool CheckReady(bool log = false, bool logFirebase = false)
    {
        // The loop stops at the first service that is not initialized, so one call reports one
        // service at most. An empty registry counts as ready.
        foreach (var (type, service) in Services)
        {
            if (!service.Initialized)
            {
                if (log)
                {
                    UIDebugLog.Log($"{type.FullName} is not ready {type.Name}", false, LogType.Service);
                }

                if (logFirebase)
                {
                    AnalyticsService?.LogEvent("service_not_ready", new LogParameter(ParameterEnum.name, type.Name));
                }

                return false;
            }

            Log.Info($"{CheckTag}{type.Name} is ready");
        }

        return true;
    }

    /// <summary>A player who lingers on the consent form outlasts the time-out; this makes the flag honest again.</summary>
    public void CheckConsent()
    {
        if (_timeOut)
        {
            StartRoutine(WaitForServicesAgain());
        }
    }

    protected virtual void OnKernelLoaded()
    {
        KernelLoaded.Invoke();
        KernelLoaded.Destroy();
        // ToList takes a snapshot, so a hook may add or remove components while the loop runs.
        foreach (var hook in Node.Components.OfType<OnServiceLoadedScript>().ToList())
        {
            hook.Register();
        }

        if (autoCheckInternet)
        {
            CheckConnectInternet();
        }

        UIDebugLog.Log("Kernel loaded!", false, LogType.Service);
    }

    IEnumerator<Wait> WaitForOnKernelLoaded()
    {
        var elapsed = 0f;
        var periods = 0;
        do
        {
            yield return Wait.Frame;
            _ready.Value = CheckReady();
            elapsed += Time.Delta;
            if (!IsReady() && elapsed > PeriodSeconds)
            {
                elapsed = 0;
                EndPeriod(++periods);
            }
        }
        while (!IsReady());

        Log.Info($"{CheckTag}Kernel is ready!!");
        OnKernelLoaded();
    }

    /// <summary>
    /// Six periods of just over 5 seconds make about 30 seconds. Periods 1 and 2 pass without a
    /// report, 3 to 6 log the service that is missing, and the sixth also sends it to analytics and
    /// sets the flag whatever the check says.
    /// </summary>
    void EndPeriod(int period)
    {
        if (period > QuietPeriods)
        {
            _ready.Value = CheckReady(log: true);
        }

        if (period == LastPeriod)
        {
            CheckReady(log: true, logFirebase: true);
            Log.Error("time out CheckService ready");
            _timeOut = true;
            _ready.Value = true;
        }
    }

    static IEnumerator<Wait> WaitForServicesAgain()
    {
        // The time-out left the flag true, so without this the loop would end before its first
        // check.
        _ready.Value = false;
        while (!IsReady())
        {
            yield return Wait.Game(ConsentCheckSeconds);
            _ready.Value = CheckReady();
        }
    }
}
