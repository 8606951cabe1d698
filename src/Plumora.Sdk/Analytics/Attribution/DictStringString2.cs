namespace Plumora.Sdk.Analytics;

/// <summary>A small ordered map of texts, held as two lists so that the plain mapper can store it.</summary>
public class DictStringString2
{
    public List<string> keys = [];
    public List<string> values = [];

    public int Count => keys.Count;

    public virtual bool Exist(string key) => keys.Contains(key);

    public virtual string Get(string key)
    {
        if (keys.IndexOf(key) is >= 0 and var index)
        {
            return values[index];
        }

        Log.Error("not found");
        return "";
    }

    public virtual void Set(string key, string value)
    {
        if (keys.IndexOf(key) is >= 0 and var index)
        {
            values[index] = value;
        }
        else
        {
            keys.Add(key);
            values.Add(value);
        }
    }

    /// <summary>Whether both hold the same pairs, in whatever order.</summary>
    public bool Equal(DictStringString2 other) =>
        Count == other.Count && other.keys.TrueForAll(key => Exist(key) && Get(key) == other.Get(key));

    public string GetString() => string.Join(',', keys.Zip(values, (key, value) => $"{key}:{value}"));
}
