/*
 * Assembles the developer's test screen: four tabbed pages over the SDK's log, with the widget
 * popups on a layer of their own. Open builds the pages first and catches their buttons and labels
 * in out variables, then hands them to one ServicesTestPanel, which is given the work of the plain
 * keys. Keys made by Check carry their own component and need no such wiring. Page ties each tab
 * to its content, so that showing or hiding the content lights or dims the tab.
 */
using Plumora.Game.DevTools;
using static Plumora.Game.Scenes.Workbench;

namespace Plumora.Game.Scenes;

/// <summary>Where the SDK is checked: pages of buttons for its services and widgets, over the panel of its log.</summary>
static partial class TestScene
{
    /// <summary>
    /// Shared by the services panel and the log panel. It has to stay wider than the Width of 900
    /// that the pages are laid out in.
    /// </summary>
    const float PanelWidth = 1010;

    public static void Open()
    {
        var ads = Page("Ads", Icons.Video,
            Ui.Box(Width, 110, Ui.Pill(Icons.Coin, "0").Its(out Label coins)),
            Keys(
                Key("Watch video", tone: Tone.Green).Its(out Button watch),
                Key("Interstitial", tone: Tone.Green).Its(out Button interstitial),
                Check("Level-gated", BuiltInFunctionTestSdk.ShowInters, Tone.Green),
                Key("Show banner").Its(out Button showBanner),
                Key("Hide banner").Its(out Button hideBanner),
                Key("Native banner").Its(out Button native),
                Key("Adaptive").Its(out Button adaptive),
                Check("Test ads", BuiltInFunctionTestSdk.FillTestAds),
                Check("Ad ids", BuiltInFunctionTestSdk.ShowAdsIds),
                Check("Ad inspector", BuiltInFunctionTestSdk.AdmobInspector)));
        // The dropdown starts with no options and is passed on to the ServicesTestPanel below,
        // together with the key that logs its choice.
        var values = Page("Values", Icons.Globe,
            Line("Remote defaults"),
            Row(Ui.Dropdown("Remote key", [], 688).Its(out Dropdown remoteKey),
                Key("Log it").Sized(200, 100).Its(out Button logRemote)),
            Line("Live remote values"),
            Line("", 30).With(new TextRemoteConfig { key = RemoteConfigKey.interstitial_time_gap }),
            Line("", 30).With(new TextRemoteConfig { key = RemoteConfigKey.start_level_show_interstitial }),
            TestDevice());
        var device = Page("Device", Icons.Wrench, Keys(
            Check("Statistics", BuiltInFunctionTestSdk.ShowStatistics),
            Check("Log level 1000", BuiltInFunctionTestSdk.LogStartLevel1000),
            Check("Event console", BuiltInFunctionTestSdk.OnScreenDebugLog),
            Check("Log console", BuiltInFunctionTestSdk.OnScreenUiDebugLog),
            Key("Delete all data", tone: Tone.Red).Its(out Button deleteAll)));
        (Node Tab, Node Content)[] pages = [ads, values, device, Page("Widgets", Icons.Star, Widgets(out var popups))];
        // Page hides its content, so the first page is switched on by hand, which also lights its
        // tab.
        ads.Content.Active = true;

        // Pages and showButtons come from the same array in the same order, so a button's index is
        // that of its page. Keep it so when adding a page.
        var services = Ui.Panel(PanelWidth, 740, [.. pages.Select(page => page.Content)]).With(new ServicesTestPanel
        {
            textCoin = coins,
            pages = [.. pages.Select(page => page.Content)],
            showButtons = [.. pages.Select(page => page.Tab.Get<Button>()!)],
            watchAdsButton = watch,
            btnShowInterstitial = interstitial,
            btnBannerShow = showBanner,
            btnBannerHide = hideBanner,
            btnBannerSwitchNative = native,
            btnBannerSwitchAdaptive = adaptive,
            btnDeleteAllPref = deleteAll,
            btnLogRemote = logRemote,
            dropdownRemoteKey = remoteKey,
        });
        // The services panel spans 296 to 1036 from the top and the log 170 to 870 from the
        // bottom, so they need a height of 1906 to stay apart.
        OpenPage("Test scene", Background(),
            Ui.Row(6, [.. pages.Select(page => page.Tab)]).Docked(Anchor.Top, 0, -160),
            services.Docked(Anchor.Top, 0, -296).With(new TestGameManager()),
            LogPanel().Docked(Anchor.Bottom, 0, 170),
            popups);
    }

    static Node Background()
    {
        var picture = Ui.Picture("backgrounds/night");
        return picture.With(new BackgroundFitter { size = picture.Size });
    }

    /// <summary>
    /// The tab gets no click action, since its button goes to the ServicesTestPanel. Lights sits on
    /// the content rather than on the tab, because it is the content that is switched on and off.
    /// </summary>
    static (Node Tab, Node Content) Page(string name, Sprite icon, params ReadOnlySpan<Node> items)
    {
        var tab = Ui.Tab(name, icon, Ui.Plain(name), onClick: null, out var chosen);
        return (tab, Column(items).Named($"{name} page").Docked(Anchor.Top, 0, -56).Hidden().With(new Lights(chosen)));
    }

    /// <summary>
    /// The key has no action of its own; the component beside it is told by the enum value which
    /// function to run.
    /// </summary>
    static Node Check(string words, BuiltInFunctionTestSdk function, Tone? tone = null) =>
        Key(words, tone: tone).With(new BuiltInButtonTestSdk { Enum = function });

    static Node TestDevice()
    {
        var field = Ui.Field("Test device", Ui.Plain("Test device id"), Width).Its(out TextField input);
        var keys = Keys(
            Key("Store id").Its(out Button store),
            Key("Add this device", () => SetThisDevice(remove: false)),
            Key("Remove id", () => SetThisDevice(remove: true)));
        return Column(field, keys).With(new SetPlayerPref { input = input, button = store });

        // Reads the stored id back after the SDK call, so that the field shows what is in the
        // preferences and not what was typed before.
        void SetThisDevice(bool remove)
        {
            TavikExtenstions.SetTestDeviceAdmob(remove);
            input.Text = Prefs.GetString(nameof(PlayerPrefEnum.test_device_id));
        }
    }

    /// <summary>Keeps a tab lit while its page shows.</summary>
    sealed class Lights(Node chosen) : Component
    {
        protected override void OnEnable() => chosen.Active = true;

        protected override void OnDisable() => chosen.Active = false;
    }
}
