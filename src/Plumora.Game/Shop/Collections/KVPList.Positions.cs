/*
 * Reaches entries by position, checking the index before either list is touched so that keys and
 * values stay paired.
 */
using System.Diagnostics.CodeAnalysis;

namespace Plumora.Game.Shop;

public sealed partial class KVPList<TKey, TValue>
{
    public TKey GetKeyAt(int i) => GetPairAt(i).Key;

    public TValue GetValueAt(int i) => GetPairAt(i).Value;

    public KeyValuePair<TKey, TValue> GetPairAt(int i)
    {
        AssertIndexInBounds(i);
        return new(keys[i], values[i]);
    }

    public void SetKeyAt(int i, TKey key)
    {
        AssertIndexInBounds(i);
        // Writing the same key back is allowed; without this test the uniqueness check would find
        // the key at its own position and throw.
        if (!key.Equals(keys[i]))
        {
            AssertUniqueKey(key);
        }
        keys[i] = key;
    }

    public void SetValueAt(int i, TValue value)
    {
        AssertIndexInBounds(i);
        values[i] = value;
    }

    /// <summary>
    /// Later entries move down by one: after RemoveAt(0), the entry that was at 1 is at 0.
    /// </summary>
    public void RemoveAt(int i)
    {
        AssertIndexInBounds(i);
        keys.RemoveAt(i);
        values.RemoveAt(i);
    }

    public void RemoveFirst() => RemoveAt(0);

    /// <summary>
    /// On an empty map the index is -1, so this throws.
    /// </summary>
    public void RemoveLast() => RemoveAt(Count - 1);

    [SuppressMessage("Usage", "CA2201", Justification = "A bad position fails as it does in an array.")]
    void AssertIndexInBounds(int i)
    {
        if (!keys.InBounds(i))
        {
            throw new IndexOutOfRangeException(nameof(i));
        }
    }
}
