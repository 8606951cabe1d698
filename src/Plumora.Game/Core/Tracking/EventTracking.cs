/*
 * Turns game events into analytics records, service calls or console lines. The Log methods here
 * hand Report, directly or through ReportAction, a line for a tester and a lambda that sends the
 * event, and Report uses at most one of the two. Some lambdas post a record of their own; others
 * call a service that is resolved from Kernel at that moment. The choice rests on a stored
 * preference, so this class needs no set-up call.
 */
namespace Plumora.Game.Core;

/// <summary>The game's one way to analytics. A tester's play becomes console lines and never reaches the services.</summary>
public static partial class EventTracking
{
    /// <summary>
    /// Read from the preferences at each call, so a change takes effect with the next event. Any
    /// value but 0 counts as a tester.
    /// </summary>
    public static bool isTest => Prefs.GetInt("TestLevel") != 0;

    /// <summary>
    /// Looked up at each use and possibly null; the callers use ?. and so drop the event without an
    /// error when there is no service.
    /// </summary>
    static FireBaseController? Analytics => Kernel.Resolve<FireBaseController>();

    static AppFlyerController? Attribution => Kernel.Resolve<AppFlyerController>();

    public static void LogEventTutorialStart(string phase) =>
        Report($"LogEventTutorialStart:{phase}", () => new TavikLogTutorialBegin(phase, 0).Post());

    public static void LogEventTutorialFinish(string phase) =>
        Report($"LogEventTutorialFinish:{phase}", () => new TavikLogTutorialComplete(phase, 0).Post());

    public static void LogEventClickIconShortcut(string shortcutName) =>
        Report(
            $"LogEventClickIconShortcut:{shortcutName}",
            () => new TavikLogClickIconShortcut { shortcut = shortcutName }.Post());

    /// <summary>
    /// The null line means that a tester sees nothing for this event, as with those sent by
    /// ReportAction.
    /// </summary>
    public static void LogEventShowShop(string action) => Report(null, () => new TavikLogClickShop { action = action }.Post());

    public static void LogEventShowRate(
        TavikLogShowRate.ShowRateAction action, TavikLogShowRate.ShowRateOpenBy popupRatingOpenBy) =>
        Report($"LogEventShowRate:open_by:{popupRatingOpenBy} action:{action}",
            () => new TavikLogShowRate { open_by = popupRatingOpenBy, action = action }.Post());

    /// <summary>
    /// Without a class, the screen's name fills both fields.
    /// </summary>
    public static void SetCurrentScreenName(string screenName, string? screenClass = null) =>
        Report($"SetCurrentScreenName {screenName}",
            () => new TavikLogScreenView { screen_name = screenName, screen_class = screenClass ?? screenName }.Post());

    public static void LogEventShowMiniGame(string action) => ReportAction("show_mini_game", action);

    public static void LogEventShowClaimProgress(string action) => ReportAction("show_claim_progress", action);

    public static void LogEventShowClaimEvent(string action) => ReportAction("show_claim_event", action);

    public static void LogEventClickToggleMusic(bool toggle)
    {
        var state = toggle ? "on" : "off";
        Report($"LogEventClickToggleMusic:{state}", () => Analytics?.LogEvent("click_toggle_music", "music", state));
    }

    public static void LogEventAppflyer(string event_name) =>
        Report($"LogEventAppflyer:{event_name}", () => Attribution?.SendEvent(event_name));

    public static void LogEventAppflyerShowVideoBooster() =>
        Report("LogEventAppflyerShowVideoBooster", () => Attribution?.SendEvent("video_rewarded_booster"));

    public static void LogEventAppflyerShowInter(string placement) =>
        Report($"LogEventAppflyerShowInter:{placement}",
            () => Attribution?.SendEvent("show_interstitial", new Dictionary<string, string?> { ["placement"] = placement }));

    static void ReportAction(string name, string value) => Report(null, () => Analytics?.LogEvent(name, "action", value));

    /// <param name="testLine">What a tester reads in place of the event, if anything.</param>
    static void Report(string? testLine, Action send)
    {
        // The lambda runs here or not at all, so in a tester's run its record is never built and
        // its service never looked up. The text of the line is put together by the caller either
        // way, so it should stay cheap.
        if (!isTest)
        {
            send();
        }
        else if (testLine is not null)
        {
            Write(testLine);
        }
    }

    /// <summary>
    /// LoadingController sets Log.Enabled from the same TestLevel preference that isTest reads.
    /// </summary>
    static void Write(string line) => Log.Info($"EventTracking: {line}");
}
