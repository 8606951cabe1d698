using System.Text.Json;
using System.Text.Json.Serialization;

namespace Plumora.Sdk;

/// <summary>A value that changes with the level, as entries in ascending order: {"data":[{"key":1,"value":30}]}.</summary>
public class ByLevelCollection<TEntry>
    where TEntry : KeyConditionBase
{
    public TEntry[]? data;

    /// <summary>The last entry before the first one that lies above the level.</summary>
    public TEntry? At(int level) => data?.TakeWhile(entry => entry.key <= level).LastOrDefault();

    /// <exception cref="JsonException">The text is neither empty nor such a table.</exception>
    protected void Parse(string text)
    {
        var entries = text.Length > 0 ? Json.Plain.Read<ByLevelCollection<TEntry>>(text).data : null;
        data = entries?.Any(entry => entry is null) == true ? throw new JsonException("An entry of the table is null.") : entries;
    }
}

/// <summary>An entry of a level table.</summary>
public class KeyConditionBase
{
    /// <summary>The first level at which the entry applies.</summary>
    [JsonPropertyOrder(-1)]
    public int key;
}

/// <inheritdoc/>
public sealed class IntKeyCondition : KeyConditionBase
{
    public int value;
}

/// <inheritdoc/>
public sealed class StringByCondition : KeyConditionBase
{
    public string value = "";
}

/// <inheritdoc/>
public class IntByLevelCollection : ByLevelCollection<IntKeyCondition>;

/// <inheritdoc/>
public class StringByLevelCollection : ByLevelCollection<StringByCondition>;

/// <summary>A table of ints that a remote key holds.</summary>
public sealed class IntByLevelCollectionRemote(RemoteConfigKey key) : IntByLevelCollection
{
    public readonly RemoteConfigKey key = key;

    public void Load() => Parse(RemoteConfigHelper.GetValueString(key, log: false));
}

/// <summary>A table of texts that a remote key holds.</summary>
public sealed class StringByLevelCollectionRemote(RemoteConfigKey key) : StringByLevelCollection
{
    public readonly RemoteConfigKey key = key;

    public string GetKey => key.ToString();

    public string GetString() => RemoteConfigHelper.GetValueString(key, log: false);

    public void Load() => Parse(GetString());
}
