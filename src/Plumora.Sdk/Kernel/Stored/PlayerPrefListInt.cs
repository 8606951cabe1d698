namespace Plumora.Sdk;

/// <summary>A stored list of ints. It is read once and written through on every change.</summary>
public sealed class PlayerPrefListInt
{
    readonly string key;
    readonly List<int> defaultValue;

    public PlayerPrefListInt(string key, List<int> defaultValue)
    {
        this.key = key;
        this.defaultValue = defaultValue;
        Current = Get();
    }

    public List<int> Current { get; }

    public int Count => Current.Count;

    /// <summary>Reads the store afresh and leaves <see cref="Current"/> alone.</summary>
    public List<int> Get() =>
        OrrinSerializationExtensions.ListIntFromString(Prefs.GetString(key, OrrinSerializationExtensions.ToString(defaultValue)));

    public bool Contains(int value) => Current.Contains(value);

    public void Add(int value)
    {
        Current.Add(value);
        Save();
    }

    /// <summary>Adds a value that the list lacks, and answers whether it did.</summary>
    public bool AddDistinct(int value)
    {
        if (Contains(value))
        {
            return false;
        }

        Add(value);
        return true;
    }

    public void Remove(int value)
    {
        Current.Remove(value);
        Save();
    }

    public void RemoveAll(int value)
    {
        Current.RemoveAll(each => each == value);
        Save();
    }

    public void Clear()
    {
        Current.Clear();
        Save();
    }

    public void Save() => Prefs.SetString(key, OrrinSerializationExtensions.ToString(Current));
}
