/*
 * Maps each value of an enum to one check of the ads, the logs or the screen. A button's click
 * goes through OnClick to Handler with the value set on the component. Handler is static and keeps
 * no state, so other code can run a check without a button.
 */
namespace Plumora.Game.DevTools;

/// <summary>What a <see cref="BuiltInButtonTestSdk"/> can do.</summary>
public enum BuiltInFunctionTestSdk
{
    FillTestAds,
    ShowAdsIds,
    ShowStatistics,
    Vibrate,
    AdmobInspector,
    ShowInters,
    LogStartLevel1000,
    OnScreenDebugLog,
    OnScreenUiDebugLog,
}

/// <summary>Gives the button on its node one of the SDK's checks. A check whose service is missing does nothing.</summary>
public sealed class BuiltInButtonTestSdk : Component
{
    /// <summary>
    /// Read at each click, so a change made after Start still counts.
    /// </summary>
    public BuiltInFunctionTestSdk Enum;

    /// <summary>
    /// Looked up anew at each use, so an ads service that is registered late is still found; the
    /// callers' null checks cover the time before.
    /// </summary>
    static AdsManager? Ads => Kernel.Resolve<AdsManager>();

    public static void Handler(BuiltInFunctionTestSdk function)
    {
        switch (function)
        {
            case BuiltInFunctionTestSdk.FillTestAds:
                Ads?.EnableTestAdsThenClearAds();
                break;
            case BuiltInFunctionTestSdk.ShowAdsIds:
                Ads?.ShowAdsIds();
                break;
            case BuiltInFunctionTestSdk.ShowStatistics:
                // The stage has no notch, so all of it is safe.
                UIDebugLog.Log($"refreshRate:{Stage.RefreshRate}");
                UIDebugLog.Log($"Screen.safeArea.height:{Stage.Size.Y}");
                UIDebugLog.Log($"Screen.height:{Stage.Size.Y}");
                break;
            case BuiltInFunctionTestSdk.Vibrate:
                break;
            case BuiltInFunctionTestSdk.AdmobInspector:
                Ads?.ShowDebugInspector();
                break;
            case BuiltInFunctionTestSdk.ShowInters:
                Ads?.ShowInterstitial(
                    TavikLogCreator.CreateDefaultLogInterstitial("test"), isOnFocus: false, conditionLevel: true);
                break;
            case BuiltInFunctionTestSdk.LogStartLevel1000:
                // Posts a real level-start log with a made-up level of 1000, and asks for the user
                // property to be set as well.
                new TavikLogLevelStart { level = 1000, setUserProperty = true }.Post();
                break;
            case BuiltInFunctionTestSdk.OnScreenDebugLog:
                Kernel.kernel?.AddOnScreenDebugLog();
                break;
            case BuiltInFunctionTestSdk.OnScreenUiDebugLog:
                Kernel.kernel?.AddOnScreenDebugLog2();
                break;
            default:
                // A value added to the enum without a case here throws when its button is clicked.
                throw new ArgumentOutOfRangeException(nameof(function));
        }
    }

    public void OnClick() => Handler(Enum);

    /// <summary>
    /// The node must hold a Button, or this throws at the start.
    /// </summary>
    protected override void Start() => Node.Get<Button>()!.Clicked += OnClick;
}
