/*
 * Records attribution calls as journal lines and plays the part of the conversion service.
 * Initialize keeps the listener, and the next Start answers it with the campaign from the
 * settings, or with an organic one if none is set. Events, revenue and promotions go through the
 * private Add, which attaches the caller's values to the line.
 */
using System.Text.Json.Nodes;
using Plumora.Sdk.Analytics;

namespace Plumora.Clients;

/// <summary>Attribution that stays on this machine, in attribution.jsonl. The campaign comes from settings.json.</summary>
public sealed class AttributionJournal : IAttributionClient, IDisposable
{
    public const string FileName = "attribution.jsonl";

    const string Organic = """{"af_status":"Organic"}""";

    readonly Journal journal = new(FileName);
    /// <summary>
    /// Held from Initialize until the next Start takes it.
    /// </summary>
    IConversionListener? awaitingConversion;
    bool isDebug;

    public void SetCustomerUserId(string id) => journal.Add("user_id", new() { ["id"] = id });

    public void SetIsDebug(bool isDebug) => this.isDebug = isDebug;

    // A journal has no use for the developer key, and must not hold it.
    public void Initialize(string devKey, string appId, IConversionListener listener)
    {
        awaitingConversion = listener;
        journal.Add("initialize", new() { ["app"] = appId });
    }

    public void SetConsentData(AttributionConsent consent) =>
        journal.Add(
            "consent", new() { ["data_usage"] = consent.DataUsage, ["ads_personalization"] = consent.AdsPersonalization });

    public void Start()
    {
        journal.Add("start", []);
        // The exchange takes the listener out in one step, so a second Start, even on another
        // thread, does not answer it again. Another Initialize arms it anew.
        if (Interlocked.Exchange(ref awaitingConversion, null) is { } listener)
        {
            var campaign = Settings.Read<AttributionSettings>(AttributionSettings.Section).ConversionData;
            // A plain string is passed on without quotation marks, so JSON written as text in the
            // settings reaches the listener as that JSON. An object is serialized, and a missing
            // value becomes the organic answer.
            var text = campaign is JsonValue plain ? plain.ToString() : campaign?.ToJsonString(Json.General.Options) ?? Organic;
            // Posted rather than called, so the listener runs on the main thread whichever thread
            // called Start.
            MainThread.Post(() => listener.onConversionDataSuccess(text));
        }
    }

    /// <summary>
    /// Only notes the call; later events are still written.
    /// </summary>
    public void Stop() => journal.Add("stop", []);

    public void SendEvent(string name, IReadOnlyDictionary<string, string?> values) =>
        Add("event", new() { ["name"] = name }, values);

    public void LogAdRevenue(AdRevenue revenue, IReadOnlyDictionary<string, string?> values)
    {
        // The mediation network is stored as its number, so renaming an enum member leaves the
        // journal's meaning alone, but renumbering does not.
        var fields = new JsonObject
        {
            ["network"] = revenue.MonetizationNetwork,
            ["mediation"] = (int)revenue.MediationNetwork,
            ["currency"] = revenue.Currency,
            ["revenue"] = Journal.Number(revenue.Revenue),
        };
        Add("ad_revenue", fields, values);
    }

    // A desktop has no store to open.
    public void AttributeAndOpenStore(
        string appId, string campaign, IReadOnlyDictionary<string, string?> values, Component caller) =>
        Add("promotion_click", new() { ["app"] = appId, ["campaign"] = campaign }, values);

    public void RecordCrossPromoteImpression(string appId, string campaign, IReadOnlyDictionary<string, string?> values) =>
        Add("promotion_impression", new() { ["app"] = appId, ["campaign"] = campaign }, values);

    public void Log(string source, string message)
    {
        if (isDebug)
        {
            journal.Add("debug", new() { ["source"] = source, ["message"] = message });
        }
    }

    public void Dispose() => journal.Dispose();

    /// <summary>
    /// The values get an object of their own. At the top level, one named time or type would clash
    /// with the fields that the journal inserts. A null value is kept as JSON null.
    /// </summary>
    void Add(string type, JsonObject fields, IReadOnlyDictionary<string, string?> values)
    {
        fields["values"] = new JsonObject(values.Select(entry => KeyValuePair.Create(entry.Key, (JsonNode?)entry.Value)));
        journal.Add(type, fields);
    }
}
