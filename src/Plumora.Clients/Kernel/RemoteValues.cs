using System.Globalization;
using System.Text;
using System.Text.Json;
using Plumora.Sdk;

namespace Plumora.Clients;

/// <summary>Remote values from one JSON object, in a file or on the web. The activated values outlast the run.</summary>
public sealed partial class RemoteValues : IRemoteConfigClient, IDisposable
{
    const string StoredKey = "RemoteValues";

    Dictionary<string, object> defaults = [];
    Dictionary<string, RemoteRule> rules = [];
    Dictionary<string, string>? active;

    // What was kept before a rule was set may break it, and is dropped as the source's would be.
    Dictionary<string, string> Active => active ??= Stored().Where(value => Judge(value.Key, value.Value) is null)
        .ToDictionary();

    public Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults, IReadOnlyDictionary<string, RemoteRule> rules)
    {
        (this.defaults, this.rules, active) = (new(defaults), new(rules), null);
        return Task.CompletedTask;
    }

    public ConfigValue GetValue(string key) =>
        new(Active.GetValueOrDefault(key)
            ?? Convert.ToString(defaults.GetValueOrDefault(key), CultureInfo.InvariantCulture)
            ?? "");

    public Task ActivateAsync()
    {
        if (Interlocked.Exchange(ref fetched, null) is { } document)
        {
            active = KeepFitting(document);
            Prefs.SetString(StoredKey, Json.General.Write(active));
        }

        return Task.CompletedTask;
    }

    /// <summary>The document's values, with the last good one in place of each that breaks its type or its rule.</summary>
    Dictionary<string, string> KeepFitting(Dictionary<string, string> document)
    {
        Dictionary<string, string> values = [];
        foreach (var (key, text) in document)
        {
            var fault = Judge(key, text);
            var lastGood = Active.GetValueOrDefault(key);
            if (fault is null || lastGood is not null)
            {
                values[key] = fault is null ? text : lastGood!;
            }

            if (fault is not null)
            {
                var kept = lastGood ?? Convert.ToString(defaults.GetValueOrDefault(key), CultureInfo.InvariantCulture);
                Log.Warning(fault is WrongType
                    ? $"The remote value {key} is of the wrong type and is ignored."
                    : $"The remote value {key} is {text}, {fault}; it stays {kept}.");
            }
        }

        return values;
    }

    Dictionary<string, string> Stored() => Prefs.GetJson<Dictionary<string, string>>(StoredKey, Json.General) ?? [];

    /// <summary>Every value as text; an object or a list stays the JSON that it is, and null is no value.</summary>
    static Dictionary<string, string> Parse(byte[] bytes) => Json.General
        .Read<Dictionary<string, JsonElement>>(Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF'))
        .Where(member => member.Value.ValueKind != JsonValueKind.Null)
        .ToDictionary(member => member.Key, member => member.Value.ToString());
}
