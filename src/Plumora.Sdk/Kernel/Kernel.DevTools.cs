using Plumora.Sdk.TavikSdk;

namespace Plumora.Sdk;

// The ways into the developer's tools.
public partial class Kernel
{
    OnScreenDebugLog? onScreenDebugLog;
    OnScreenDebugLogForUIDebugLog? onScreenDebugLog2;

    public static void ShowSdkInfo() => TavikSdkInspector.GetInstance().ShowInfo();

    /// <summary>Opens the console of analytics events: the scene's own, or else one that lasts for the run.</summary>
    public void AddOnScreenDebugLog() => (OnScreenDebugLog.Instance ?? Kept(ref onScreenDebugLog)).Open();

    /// <summary>Opens the console of the log sink, in the same way.</summary>
    public void AddOnScreenDebugLog2() => (OnScreenDebugLogForUIDebugLog.Instance ?? Kept(ref onScreenDebugLog2)).Open();

    static T Kept<T>(ref T? console)
        where T : ConsoleBase, new() => console ??= new Node(typeof(T).Name).KeepAcrossScenes().Add<T>();
}
