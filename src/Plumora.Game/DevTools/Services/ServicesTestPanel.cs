/*
 * Wires a page of test buttons in two stages. Start sets up what needs no service: the coin text,
 * the list of remote keys and the tabs. OnKernelLoaded adds the buttons that need the ads service,
 * and stops early if there is none. A watched video leads to GetReward, which changes only the
 * stored coin; its change event then updates the text.
 */
namespace Plumora.Game.DevTools;

/// <summary>Buttons for every kind of ad, the coins that videos have paid, and a look at the remote defaults.</summary>
public sealed class ServicesTestPanel : KernelLoadedView
{
    const int ListedKeys = 10;
    const int Reward = 100;

    readonly PlayerPrefInt coin = new("coin");

    public required Label textCoin;
    public required Node[] pages;
    public required Button watchAdsButton;
    public required Button btnBannerShow;
    public required Button btnBannerHide;
    public required Button btnBannerSwitchNative;
    public required Button btnBannerSwitchAdaptive;
    public required Button btnShowInterstitial;
    public required Button btnDeleteAllPref;

    /// <summary>The tabs, in the order of their pages.</summary>
    public required Button[] showButtons;

    public required Button btnLogRemote;
    public required Dropdown dropdownRemoteKey;

    protected override void Start()
    {
        base.Start();
        coin.OnChanged += UpdateCoin;
        // Shows the stored amount at once, as the event tells only of later changes.
        UpdateCoin(coin.Value);
        // Lists the first ten names, and throws if the enum has fewer. LogDefault relies on these
        // being in the same order as the enum's values.
        dropdownRemoteKey.Options = Enum.GetNames<RemoteConfigKey>()[..ListedKeys];
        btnLogRemote.Clicked += LogDefault;
        // Zip stops at the shorter array, so a tab without a page gets no handler. Each click
        // turns on the tab's own page and turns off the rest.
        foreach (var (tab, chosen) in showButtons.Zip(pages))
        {
            tab.Clicked += () => Array.ForEach(pages, page => page.Active = page == chosen);
        }
    }

    protected override void OnKernelLoaded()
    {
        // Hooked up before the check for ads, so that wiping the stored values works without them.
        btnDeleteAllPref.Clicked += DeleteAll;
        if (Kernel.Resolve<AdsManager>() is not { } ads)
        {
            UIDebugLog.Log("There is no ads service to test.");
            return;
        }

        // Sets the button from the present state, since a video may have loaded before the handler
        // is added.
        OnVideoLoaded(ads.IsVideoAdsReady());
        ads.AddOnVideoLoaded(OnVideoLoaded);
        watchAdsButton.Clicked += () => ads.ShowVideoAds(GetReward, new TavikLogVideoRewarded());
        btnBannerShow.Clicked += ads.ShowBanner;
        btnBannerHide.Clicked += ads.HideBanner;
        btnBannerSwitchNative.Clicked += () => ads.SwitchBanner(toNative: true);
        btnBannerSwitchAdaptive.Clicked += () => ads.SwitchBanner(toNative: false);
        btnShowInterstitial.Clicked += () => ads.ShowInterstitial(
            TavikLogCreator.CreateDefaultLogInterstitial("test"), isOnFocus: false, conditionLevel: false, CallbackInter);
    }

    /// <summary>
    /// The ads service can outlive this panel, and would otherwise go on calling a handler whose
    /// button is gone.
    /// </summary>
    protected override void OnDestroy() => Kernel.Resolve<AdsManager>()?.onVideoLoaded.Action -= OnVideoLoaded;

    static void CallbackInter() => Log.Info("Next game");

    static void DeleteAll()
    {
        Prefs.DeleteAll();
        TestingSettings.TurnOffBanner = false;
    }

    void OnVideoLoaded(bool isReady) => watchAdsButton.Interactable = isReady;

    void GetReward() => coin.Value += Reward;

    void UpdateCoin(int value) => textCoin.Text = $"{value}";

    void LogDefault()
    {
        // The dropdown gives an index, not a value; names and values come in the same order, so
        // index 3 is the fourth key in both.
        var key = Enum.GetValues<RemoteConfigKey>()[dropdownRemoteKey.Value];
        var declared = Kernel.Resolve<FireBaseController>()?.remoteConfigController.GetDefault(key);
        // The type is null both when the Firebase service is missing and when the key has no
        // default. Types not named here are read as text.
        var text = declared?.dataType switch
        {
            null => "(no default)",
            DataType.Int => $"{declared.GetDefaultInt(true)}",
            DataType.Float => $"{declared.GetDefaultFloat(true)}",
            DataType.Boolean => $"{declared.GetDefaultBoolean(true)}",
            _ => declared.GetDefaultString(true),
        };
        UIDebugLog.Log($"{key}: {text}");
    }
}
