/*
 * Holds each entry as a key and a value at the same index of two lists, and finds a key by a
 * linear search. Lookups rest on that pairing, so an edit must touch both lists at the same
 * position, also when it goes through Keys or Values. The constructor keeps the lists it is given,
 * so they must match in length and hold no key twice.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json.Serialization;

namespace Plumora.Game.Shop;

/// <summary>A small map that keeps its entries in order, as two parallel lists. It is stored as those two lists.</summary>
[JsonConverter(typeof(KVPListConverter))]
public sealed partial class KVPList<TKey, TValue>(List<TKey> keys, List<TValue> values)
    where TKey : notnull
{
    public KVPList()
        : this([], []) { }

    public int Count => keys.Count;

    /// <summary>The list itself, not a copy.</summary>
    public List<TKey> Keys => keys;

    /// <inheritdoc cref="Keys"/>
    public List<TValue> Values => values;

    public TValue this[TKey key]
    {
        get => TryGetValue(key, out var value) ? value : throw new KeyNotFoundException(AsText(key));
        // A known key keeps its position and only its value changes; a new key goes to the end.
        set
        {
            if (TryGetIndex(key, out var index))
            {
                values[index] = value;
            }
            else
            {
                Add(key, value);
            }
        }
    }

    public bool TryGetIndex(TKey key, out int index) => (index = keys.IndexOf(key)) != -1;

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        var found = TryGetIndex(key, out var index);
        // A missing key gives index -1, so the values are read only after a hit.
        value = found ? values[index] : default;
        return found;
    }

    public bool ContainsKey(TKey key) => keys.Contains(key);

    public bool ContainsValue(TValue value) => values.Contains(value);

    public void Add(TKey key, TValue value) => Insert(Count, key, value);

    /// <summary>Puts the entry first.</summary>
    public void Insert(TKey key, TValue value) => Insert(0, key, value);

    public void Insert(int i, TKey key, TValue value)
    {
        // Checked before either list changes, so a duplicate key throws and leaves the map as it
        // was. A bad position does too, because the first insert throws before the second runs.
        AssertUniqueKey(key);
        keys.Insert(i, key);
        values.Insert(i, value);
    }

    public bool Remove(TKey key)
    {
        var found = TryGetIndex(key, out var index);
        if (found)
        {
            RemoveAt(index);
        }
        return found;
    }

    public void Clear()
    {
        keys.Clear();
        values.Clear();
    }

    static string? AsText(TKey key) => Convert.ToString(key, CultureInfo.InvariantCulture);

    void AssertUniqueKey(TKey key)
    {
        if (ContainsKey(key))
        {
            throw new ArgumentException($"There's already a key `{AsText(key)}` defined in the dictionary");
        }
    }
}
