using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Plumora.Engine;

/// <summary>The optional settings.json. Each area reads its own section into its own record.</summary>
public static class Settings
{
    // A null where the record allows none is of the wrong kind too, or it would fail far from here.
    static readonly JsonSerializerOptions Options = new(Json.General.Options) { RespectNullableAnnotations = true };

    static readonly RunLocal<ConcurrentDictionary<(string, Type), object>> Sections = new(() => new());

    /// <summary>A section as a record; its defaults when the section is absent or does not fit.</summary>
    public static T Read<T>(string section)
        where T : class, new() => (T)Sections.Value.GetOrAdd((section, typeof(T)), static key => Parse<T>(key.Item1));

    static T Parse<T>(string section)
        where T : class, new()
    {
        if (Run.Current.Host.Settings[section] is not { } json)
        {
            return new T();
        }

        try
        {
            return json.Deserialize((JsonTypeInfo<T>)Options.GetTypeInfo(typeof(T)))!;
        }
        catch (JsonException exception)
        {
            Log.Warning(
                $"settings.json: {section}{exception.Path?.TrimStart('$')} is of the wrong kind; the section is ignored.");
            return new T();
        }
    }
}
