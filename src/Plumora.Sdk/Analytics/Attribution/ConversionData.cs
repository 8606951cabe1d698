using System.Text.Json;

namespace Plumora.Sdk.Analytics;

/// <summary>What the attribution client knows of an install, as texts in the order in which they came.</summary>
sealed class ConversionData
{
    // The analytics service takes no longer value, and no more parameters to an event.
    const int MaxValueLength = 100;
    const int MaxParameters = 25;

    // The trailing blank is in the name as the reports know it.
    static readonly string[] LastKeys = ["clickid", "match_type", "is_branded_link", "http_referrer "];

    static readonly string[] LaterPrefixes =
        ["af_sub", "iscache", "af_r", "is_universal_link", "af_click_lookback", "is_incentivized"];

    readonly OrderedDictionary<string, string?> entries = [];

    /// <summary>None when the text is not a JSON object.</summary>
    public static ConversionData? Read(string text)
    {
        if (!Json.Plain.TryRead<JsonElement>(text, out var root) || root.ValueKind != JsonValueKind.Object)
        {
            return null;
        }

        var data = new ConversionData();
        foreach (var entry in root.EnumerateObject())
        {
            data.entries[entry.Name] = entry.Value.ValueKind == JsonValueKind.Null ? null : entry.Value.ToString();
        }

        return data;
    }

    /// <summary>As many entries as fit into an event, the most telling first.</summary>
    public List<AppFlyerController.Parameter> EventParameters() =>
    [
        .. entries
            .Where(entry => entry.Value is { Length: <= MaxValueLength })
            .Select(entry => new AppFlyerController.Parameter(entry.Key, entry.Value!, GetPrior(entry.Key)))
            .OrderBy(parameter => parameter.order)
            .Take(MaxParameters),
    ];

    public DictStringString2 UserProperties(string[] names)
    {
        // Some networks name the campaign's id differently.
        var fallback = entries.Where(entry => entry.Key == "af_c_id" && !entries.ContainsKey("campaign_id"));
        var properties = new DictStringString2();
        foreach (var (key, value) in entries.Where(entry => names.Contains(entry.Key)).Concat(fallback))
        {
            properties.Set(key, value ?? "null");
        }

        return properties;
    }

    // The keys that name the campaign, and any that we do not know, come before the details of the click.
    static int GetPrior(string key) =>
        LaterPrefixes.Any(prefix => key.StartsWith(prefix, StringComparison.Ordinal)) ? 1 : LastKeys.Contains(key) ? 2 : 0;
}
