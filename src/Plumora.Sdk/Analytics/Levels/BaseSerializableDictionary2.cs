using System.Text.Json.Serialization;

namespace Plumora.Sdk.Analytics;

/// <summary>The keys of a map that is stored as two parallel lists.</summary>
public abstract class BaseSerializableDictionary2
{
    [JsonPropertyOrder(-1)]
    public List<int> keys = [];

    public List<int> Keys => keys;

    public abstract void ClearDict();

    public virtual bool Exist(int key) => keys.Contains(key);
}
