namespace Plumora.Sdk;

public partial class Kernel
{
    const int DefaultInternetGap = 30;

    static readonly RunLocal<Action?> Disconnected = new();
    static readonly RunLocal<Action<bool>?> PauseRequested = new();

    /// <summary>Whether the internet watch starts as soon as the kernel is ready.</summary>
    public bool autoCheckInternet;

    Routine? waitCheckInternet;

    /// <summary>The watch has found no network, and has stopped until <see cref="WaitCheckInternet"/> is called.</summary>
    public static event Action? OnInternetDisconnected
    {
        add => Disconnected.Value += value;
        remove => Disconnected.Value -= value;
    }

    /// <summary>True when the no-internet panel comes up, false when it goes.</summary>
    public static event Action<bool>? NeedPauseGame
    {
        add => PauseRequested.Value += value;
        remove => PauseRequested.Value -= value;
    }

    public static bool IsInternetConnection => Engine.Services.Get<IReachability>().Status != NetworkReachability.NotReachable;

    public static void StartCheckConnectInternet() => kernel?.CheckConnectInternet();

    public void CheckConnectInternet()
    {
        if (IsInternetConnection)
        {
            WaitCheckInternet();
            return;
        }

        waitCheckInternet?.Stop();
        waitCheckInternet = null;
        Disconnected.Value?.Invoke();
    }

    /// <summary>Schedules the next check, unless one is pending or the remote gap has switched the watch off.</summary>
    public void WaitCheckInternet()
    {
        if (waitCheckInternet is null
            && RemoteConfigHelper.GetValueInt(RemoteConfigKey.check_internet_time_gap, DefaultInternetGap) is > 0 and var gap)
        {
            waitCheckInternet = StartRoutine(CheckInternetAfter(gap));
        }
    }

    internal static void RaiseNeedPauseGame(bool pause) => PauseRequested.Value?.Invoke(pause);

    IEnumerator<Wait> CheckInternetAfter(float seconds)
    {
        yield return Wait.Game(seconds);
        waitCheckInternet = null;
        CheckConnectInternet();
    }
}
