/*
 * Turns the attribution client's conversion text into analytics data. onConversionDataSuccess
 * starts ReportConversion, which waits for analytics to settle, parses the text with
 * ConversionData, then sends an event and user properties. Two stored entries carry state across
 * launches: a flag that the event has gone out, and the last properties sent, against which new
 * ones are compared. The failure and app-open callbacks only write to the client's log.
 */
namespace Plumora.Sdk.Analytics;

// Passes the campaign on to analytics: as one event for each install, and as user properties whenever it changes.
public partial class AppFlyerController : IConversionListener
{
    const string ConversionEvent = "af_conversion_data";
    const string ConversionLoggedKey = "ConversionLogged";
    const string LastPropertiesKey = "last_conversation_set_user_property";

    /// <summary>The conversion keys that become user properties.</summary>
    public string[] updateProperty =
        ["media_source", "campaign_id", "campaign", "af_adset_id", "af_adset", "af_ad_id", "af_ad", "af_channel", "af_cpi"];

    /// <summary>Sample conversion texts for <see cref="Test1"/> and <see cref="Test2"/>.</summary>
    public string str1 = "", str2 = "";

    public static bool ConversionLogged
    {
        get => Prefs.GetBool(ConversionLoggedKey);
        set => Prefs.SetBool(ConversionLoggedKey, value);
    }

    /// <summary>
    /// Another name for ConversionLogged: setting either one changes the same stored flag, and
    /// setting it to false lets the event go out again.
    /// </summary>
    public static bool Firebase { get => ConversionLogged; set => ConversionLogged = value; }

    public bool getConversionData => true;

    public void Test1() => onConversionDataSuccess(str1);

    public void Test2() => onConversionDataSuccess(str2);

    public virtual void onConversionDataSuccess(string conversionData)
    {
        Client.Log("didReceiveConversionData", conversionData);
        Log.Info($"orrin first conversionData: {conversionData}");
        StartRoutine(ReportConversion(conversionData));
    }

    public virtual void onConversionDataFail(string error) => Client.Log("didReceiveConversionDataWithError", error);

    public virtual void onAppOpenAttribution(string attributionData) => Client.Log("onAppOpenAttribution", attributionData);

    public virtual void onAppOpenAttributionFailure(string error) => Client.Log("onAppOpenAttributionFailure", error);

    /// <summary>
    /// The text is parsed only after the wait. Text that is no JSON object ends the routine before
    /// anything is sent or stored, so a later callback can still report the conversion.
    /// </summary>
    IEnumerator<Wait> ReportConversion(string text)
    {
        yield return Wait.For(AnalyticsSettled());
        Log.Info($"orrin: ConversionDataSuccess{text}");
        if (ConversionData.Read(text) is not { } conversion)
        {
            Log.Error($"{Node.Name} obj2 == null");
            yield break;
        }

        SendConversionOnce(conversion.EventParameters());
        UpdateUserProperties(conversion.UserProperties(updateProperty));
    }

    static void SendConversionOnce(List<Parameter> parameters)
    {
        Log.Info($"orrin: {string.Join(',', parameters.Select(each => each.log))}");
        if (!ConversionLogged)
        {
            AnalyticsClient.LogEvent(ConversionEvent, parameters.Select(each => each.Param));
            ConversionLogged = true;
        }
    }

    static void UpdateUserProperties(DictStringString2 properties)
    {
        // A stored value whose lists are null counts as no earlier value, because GetString could
        // not join them.
        var last = Prefs.GetJson<DictStringString2>(LastPropertiesKey, Json.Plain) is { keys: not null, values: not null } stored
            ? stored.GetString()
            : null;
        UIDebugLog.Log($"orrin setDict {properties.GetString()}");
        if (last is not null)
        {
            UIDebugLog.Log($"orrin last = {last}");
        }

        // Compares the joined texts, so order counts: a stored "campaign:a,af_ad:b" against a new
        // "af_ad:b,campaign:a" is a change, although Equal would call the two the same.
        if (properties.Count == 0 || properties.GetString() == last)
        {
            UIDebugLog.Log("orrin no conversation data changed");
            return;
        }

        UIDebugLog.Log("orrin ConversionDataSuccess set user property");
        AnalyticsClient.LogEvent("sdk_tracking", [new("data", ConversionEvent), new("type", "update")]);
        Prefs.SetString(LastPropertiesKey, Json.Plain.Write(properties));
        foreach (var (name, value) in properties.keys.Zip(properties.values))
        {
            AnalyticsClient.SetUserProperty(name, value);
        }
    }

    /// <summary>One entry of the conversion event; those of a lower order go first.</summary>
    public sealed class Parameter(string key, string value, int order)
    {
        /// <summary>
        /// Comes from GetPrior: "campaign" gets 0, "af_sub1" gets 1 and "clickid" gets 2. OrderBy
        /// is stable, so entries with the same number stay in the order in which they came.
        /// </summary>
        public readonly int order = order;
        public readonly string log = $"{key}={value}";
        public readonly AnalyticsParameter Param = new(key, value);
    }
}
