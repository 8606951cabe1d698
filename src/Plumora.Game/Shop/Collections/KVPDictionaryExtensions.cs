namespace Plumora.Game.Shop;

/// <summary>Turns ordered maps into hash tables and back.</summary>
public static class KVPDictionaryExtensions
{
    public static Dictionary<TKey, TValue> ToDictionary<TKey, TValue>(this KVPList<TKey, TValue> map)
        where TKey : notnull => RTHelper.CreateDictionary(map.Keys, map.Values);

    public static KVPList<TKey, TValue> ToKVPList<TKey, TValue>(this Dictionary<TKey, TValue> dictionary)
        where TKey : notnull => new([.. dictionary.Keys], [.. dictionary.Values]);
}

public static class RTHelper
{
    /// <summary>Pairs each key with the value at the same position.</summary>
    public static Dictionary<TKey, TValue> CreateDictionary<TKey, TValue>(IList<TKey> keys, IList<TValue> values)
        where TKey : notnull => keys.Index().ToDictionary(key => key.Item, key => values[key.Index]);
}

public static class IListExtensions
{
    public static bool InBounds<T>(this IList<T> list, int i) => i >= 0 && i < list.Count;
}
