/*
 * Holds the tours of the adverts and of the test panel. Stored values, dates, remote values and
 * settings are put on the machine before Start, so that the game finds them when it begins. The
 * list of panel keys and the list of widgets each become one short tour per entry.
 */
using Plumora.Tools.Playing;

namespace Plumora.Tools.Shots;

static partial class Tours
{
    const int Campaigns = 5;
    const string AdFreeSeconds = "count_down_to_first_time_show_ads";

    /// <summary>
    /// Each key is both part of the node's name that is tapped and, through FileName, part of the
    /// tour's name: "Frame rate" gives "tools-frame-rate".
    /// </summary>
    static readonly string[] PanelTools = ["Frame rate", "Event console", "Log console", "SDK inspector", "Particles"];
    static readonly string[] Widgets = ["Rate us", "Test popup"];

    /// <summary>
    /// Touch is used where the next thing must be caught early: after "Collect" the break is
    /// pictured 0.6 s after it shows, while Tap would first let 1.2 s pass.
    /// </summary>
    static Tour[] Ads =>
    [
        // The day of the year chooses the campaign.
        .. Enumerable.Range(1, Campaigns).Select(day => new Tour($"ad-{day}", visit => visit
            .Dated(3, day).Start(level: 7, boosters: 0).Await("AdBanner").Shoot("banner")
            .Tap("Hud/Skip").Touch("Booster popup/Video").Await("House ad", then: 2).Shoot("video"))),
        new("ad", visit => visit.Stored(AdFreeSeconds, 0).Start(level: 66).Wait(8).Win().Touch("Collect")
            .Await("Ad break", then: 0.6f).Shoot("break").Await("AdDone").Shoot("interstitial").Tap("AdDone").Wait(3)
            .Tap("Hud/Shop", "Birds", "New deals").Await("AdDone").Shoot("reward")),
        new("ad-return", visit => visit.Stored(AdFreeSeconds, 0)
            .Remote("use_open_ads_as_interstitial", true).Remote("start_level_show_interstitial", 0).Start(level: 66).Wait(8)
            .Do(game => game.Minimize(TimeSpan.FromMinutes(6))).Await("House ad").Shoot("app-open")),
    ];

    /// <summary>
    /// The first tour goes through the access gate, so the code typed must equal the one in the
    /// setting; the range only counts ten taps on the title. "Ads" comes last among the pages
    /// because the taps that follow are on that page. The other tours store TestLevel and use the
    /// panel without visiting the gate.
    /// </summary>
    static Tour[] TestMode =>
    [
        Tour.InEnglish("tools", visit => visit.Setting("developer", "accessCode", "tweet").Start(level: 9).Tap("Hud/Settings")
            .Each(Enumerable.Range(0, 10), (visit, _) => visit.Do(game => game.Tap("Access gate/Title")))
            .Tap("Code").Do(game => game.Type("tweet")).Shoot("gate").Tap("Unlock")
            .Do(game => new Player(game).ReachBoard()).Tap("Test tab").Shoot("panel").Tap("Test scene")
            .Each(["Values", "Device", "Widgets", "Ads"], (visit, page) => visit.Tap($"Test scene/{page}").Shoot(FileName(page)))
            .Tap("Ads page/Ad inspector").Shoot("ad-inspector")
            .Tap("Ad inspector/Close", "Native banner").Wait(3).Shoot("rectangle")),
        .. PanelTools.Select(key => Tour.InEnglish($"tools-{FileName(key)}", visit => visit
            .Stored("TestLevel", 1).Start(level: 9).Test(key).Wait(2).Shoot("open"))),
        .. Widgets.Select(key => Tour.InEnglish($"tools-{FileName(key)}", visit => visit
            .Stored("TestLevel", 1).Start(level: 9).Test("Test scene")
            .Tap("Test scene/Widgets", $"Widgets page/{key}").Shoot("open"))),
    ];
}
