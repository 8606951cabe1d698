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
    Dictionary<string, string>? active;

    Dictionary<string, string> Active => active ??= Prefs.GetJson<Dictionary<string, string>>(StoredKey, Json.General) ?? [];

    public Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults)
    {
        this.defaults = new(defaults);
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

    /// <summary>The document's values, with the last good one in place of each that is not of its default's type.</summary>
    Dictionary<string, string> KeepFitting(Dictionary<string, string> document)
    {
        Dictionary<string, string> values = [];
        foreach (var (key, text) in document)
        {
            if (Fits(new ConfigValue(text), defaults.GetValueOrDefault(key)))
            {
                values[key] = text;
                continue;
            }

            Log.Warning($"The remote value {key} is of the wrong type and is ignored.");
            if (Active.TryGetValue(key, out var lastGood))
            {
                values[key] = lastGood;
            }
        }

        return values;
    }

    static bool Fits(ConfigValue value, object? declared) => value.StringValue.Length == 0 || declared switch
    {
        int => value.AsLong is >= int.MinValue and <= int.MaxValue,
        double => value.AsDouble is >= float.MinValue and <= float.MaxValue,
        bool => value.AsBoolean is not null,
        _ => true,
    };

    /// <summary>Every value as text; an object or a list stays the JSON that it is, and null is no value.</summary>
    static Dictionary<string, string> Parse(byte[] bytes) => Json.General
        .Read<Dictionary<string, JsonElement>>(Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF'))
        .Where(member => member.Value.ValueKind != JsonValueKind.Null)
        .ToDictionary(member => member.Key, member => member.Value.ToString());
}
