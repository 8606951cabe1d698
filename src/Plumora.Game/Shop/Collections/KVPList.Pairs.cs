using System.Collections;

namespace Plumora.Game.Shop;

public sealed partial class KVPList<TKey, TValue> : IDictionary<TKey, TValue>
{
    public bool IsReadOnly => false;

    ICollection<TKey> IDictionary<TKey, TValue>.Keys => keys;

    ICollection<TValue> IDictionary<TKey, TValue>.Values => values;

    /// <summary>Appends the pair without checking that its key is new.</summary>
    public void Add(KeyValuePair<TKey, TValue> item)
    {
        keys.Add(item.Key);
        values.Add(item.Value);
    }

    /// <summary>Looks at the key alone.</summary>
    public bool Contains(KeyValuePair<TKey, TValue> item) => ContainsKey(item.Key);

    /// <inheritdoc cref="Contains"/>
    public bool Remove(KeyValuePair<TKey, TValue> item) => Remove(item.Key);

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex)
    {
        foreach (var pair in this)
        {
            array[arrayIndex++] = pair;
        }
    }

    /// <summary>Walks by position, so the map may change on the way.</summary>
    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator()
    {
        for (var i = 0; i < Count; i++)
        {
            yield return GetPairAt(i);
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
