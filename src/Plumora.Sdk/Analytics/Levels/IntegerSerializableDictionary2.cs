using System.Diagnostics;

namespace Plumora.Sdk.Analytics;

/// <summary>A map from int to int that is stored as {"keys":[...],"items":[...]}.</summary>
public sealed class IntegerSerializableDictionary2() : BaseSerializableDictionary2
{
    public List<int> items = [];

    // The positions of the keys that have been asked for.
    readonly Dictionary<int, int> _dictionary = [];
    readonly int _defaultValue;

    public IntegerSerializableDictionary2(int currValue, int defaultVal)
        : this() => (Current, _defaultValue) = (currValue, defaultVal);

    /// <summary>The preference that it was loaded from.</summary>
    public string? Key { get; private set; }

    public int Current { get; set; }

    public int Count => items.Count;

    public int Sum => items.Sum();

    public int CountValue => Sum;

    public bool AnyValue => Sum > 0;

    /// <summary>The largest key, or -1 when there is none.</summary>
    public int Max => keys.DefaultIfEmpty(-1).Max();

    public int this[int key]
    {
        get => Exist(key) ? items[_dictionary[key]] : _defaultValue;
        set
        {
            if (Exist(key))
            {
                items[_dictionary[key]] = value;
                return;
            }

            _dictionary[key] = keys.Count;
            keys.Add(key);
            items.Add(value);
        }
    }

    /// <summary>A text that does not parse, or whose lists do not pair up, gives an empty map.</summary>
    public static IntegerSerializableDictionary2 Load(string key)
    {
        var map = Prefs.GetJson<IntegerSerializableDictionary2>(key, Json.Plain) ?? new();
        if (map.keys is null || map.keys.Count != map.items?.Count)
        {
            Prefs.SetAside(key);
            map = new();
        }

        map.Key = key;
        return map;
    }

    public void Save()
    {
        if (!string.IsNullOrEmpty(Key))
        {
            Prefs.SetString(Key, Json.Plain.Write(this));
        }
    }

    public IntegerSerializableDictionary2 Clone() => new() { keys = [.. keys], items = [.. items] };

    public override void ClearDict()
    {
        keys.Clear();
        items.Clear();
        _dictionary.Clear();
    }

    public override bool Exist(int key)
    {
        if (items.Count < _dictionary.Count)
        {
            ReportInconsistency();
        }

        if (!_dictionary.ContainsKey(key) && keys.IndexOf(key) is >= 0 and var position)
        {
            _dictionary[key] = position;
        }

        return _dictionary.ContainsKey(key);
    }

    void ReportInconsistency()
    {
        Log.Error($"{Key} has fewer values than known keys.");
        items.ForEach(item => Log.Info($"Item{item}"));
        keys.ForEach(key => Log.Info($"Key{key}"));
        foreach (var (key, position) in _dictionary)
        {
            Log.Info($"{key}/{position}");
        }

        Debugger.Break();
    }
}
