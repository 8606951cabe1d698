/*
 * Passes events and user actions straight to the analytics client. Most methods wrap their
 * arguments as client parameters and end in Send, which asks Ready for the client; Ready gives it
 * out only when the dependency check has reported Available, and a null answer skips the call. Ad
 * revenue goes on to TavikAnalyticTracker, which tests a readiness flag of its own. Crash reports
 * and the ad funnel hook do not depend on Ready.
 */
namespace Plumora.Sdk.Analytics;

// The direct calls. Unlike the event classes they have no queue: what comes before the client is ready is dropped.
public partial class FireBaseController
{
    const string NotReady = "Firebase Not ready to log event";
    const string NotReadySpaced = NotReady + " ";

    public void LogEventName(string eventName) => Ready()?.LogEvent(eventName);

    public void LogEvent(string eventName) => Ready(NotReadySpaced)?.LogEvent(eventName);

    public void LogEvent(EventNameEnum eventName) => LogEvent(eventName.ToString());

    /// <summary>
    /// The null-conditional call skips its arguments too, so no parameter is built while the client
    /// is not ready. The overloads that go through Send build theirs first.
    /// </summary>
    public void LogEvent(string eventName, string paramName, string? paramValue) =>
        Ready(NotReadySpaced)?.LogEvent(eventName, new AnalyticsParameter(paramName, paramValue));

    public void LogEvent(string eventName, string paramName, int paramValue) =>
        Send(eventName, new AnalyticsParameter(paramName, paramValue));

    public void LogEvent(string eventName, string paramName, float paramValue) =>
        Send(eventName, new AnalyticsParameter(paramName, paramValue));

    public void LogEvent(string eventName, AnalyticsParameter[] parameters) => Send(eventName, parameters);

    public void LogEvent(string eventName, AnalyticsParameter parameter) => Send(eventName, parameter);

    /// <summary>The only form that drops an early event without a word.</summary>
    public void LogEvent(string eventName, LogParameter logParameter)
    {
        // Testing here keeps an early event from reaching Ready, which would log an error for it.
        if (DependencyStatusAvailable)
        {
            Send(eventName, logParameter.Param);
        }
    }

    public void LogEvent(EventNameEnum eventName, LogParameter[] parameters) =>
        Send(eventName.ToString(), parameters.Select(each => each.Param));

    /// <summary>
    /// The projection is lazy, so Param is not read from the list when Send finds no client.
    /// </summary>
    public void LogEvent<T>(string eventName, List<T> parameters)
        where T : LogParameter => Send(eventName, parameters.Select(each => each.Param));

    public void SetScreenView(string screenName, string screenClass) =>
        Send(nameof(EventNameEnum.screen_view), [new("screen_name", screenName), new("screen_class", screenClass)]);

    public void EventEarnVirtualCurrency(string currency, int amount, string placement) => Send(
        nameof(EventNameEnum.earn_virtual_currency),
        [new("value", amount), new("virtual_currency_name", currency), new("placement", placement)]);

    public void EventSpendVirtualCurrency(string itemName, int amount, string currency, string placement) => Send(
        nameof(EventNameEnum.spend_virtual_currency),
        [new("item_name", itemName), new("value", amount), new("virtual_currency_name", currency), new("placement", placement)]);

    public void EventLevelUp(string character, int level) =>
        Send(nameof(EventNameEnum.level_up), [new("character", character), new("level", level)]);

    public void LogFirebaseRevenue(
        AdsPlatform platform, string adNetwork, double revenue, string precision, string adType, string currencyCode)
    {
        // Ready is asked for its error line as much as for the test, since the tracker returns
        // silently when it is not ready.
        if (Ready() is null)
        {
            return;
        }

        // The placement is not an argument but the one last stored in the tracker, so it must be
        // set before the revenue is reported. App-open ads share the interstitial's name, a banner
        // is its own placement, and other types get an empty text.
        var placement = adType switch
        {
            nameof(AdTypeLog.interstitial) or nameof(AdTypeLog.app_open) => TavikAnalyticTracker.InterstitialLogName,
            nameof(AdTypeLog.rewarded) => TavikAnalyticTracker.RewardedLogPlacement,
            nameof(AdTypeLog.banner) => adType,
            _ => "",
        };
        // Reports to analytics alone: the attribution service and the stored lifetime total are
        // served by the tracker's LogRevenue. The instance id may still be null here, as it is
        // fetched asynchronously.
        TavikAnalyticTracker.LogFirebaseRevenue(
            platform, adNetwork, revenue, precision, adType, FirebaseInstanceId, placement, currencyCode);
    }

    /// <summary>Lets the game's hook, if it has one, rewrite the parameters of a step of the ad funnel.</summary>
    public IEnumerable<LogParameter> GetAdmobParameter(int step, IEnumerable<LogParameter> input, AdTypeLog adType) =>
        customTrackingScript?.GetAdmobLog(step, input, adType) ?? input;

    public void LogCrash(string mess) => Services.Get<ICrashReporter>().Log(mess);

    public void LogCrashException(Exception mess) => Services.Get<ICrashReporter>().LogException(mess);

    void Send(string eventName, params IEnumerable<AnalyticsParameter> parameters) => Ready()?.LogEvent(eventName, parameters);

    /// <summary>The client if it can be used; otherwise the complaint is logged.</summary>
    IAnalyticsClient? Ready(string complaint = NotReady)
    {
        if (DependencyStatusAvailable)
        {
            return App;
        }

        // The time follows without a separator: at 12.5 seconds NotReady ends in "event12.5" and
        // NotReadySpaced in "event 12.5".
        Log.Error($"{complaint}{(float)Time.Game}");
        return null;
    }
}
