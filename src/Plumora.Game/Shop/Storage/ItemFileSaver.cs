using System.Globalization;

namespace Plumora.Game.Shop;

/// <summary>
/// Reads and writes the shop's state. A stored text that does not parse is set aside, and an entry that the catalogue
/// lacks is dropped; either costs nothing else.
/// </summary>
public static partial class ItemFileSaver
{
    public const string eggFilePath = "eggData";
    public const string eggAdsFilePath = "eggAdsData";
    public const string birdDealFilePath = "birdDealData";
    public const string branchDealFilePath = "branchDealData";
    public const string backgroundDealFilePath = "backgroundDealData";
    public const string timeDealFilePath = "timeDealData";
    public const string packDataFilePath = "packData";

    static readonly RunLocal<(DateTime Date, string? Text)> LastDate = new();

    /// <summary>Today's date as it is stored. It is asked for at every fixed step, and formatted once a day.</summary>
    public static string Today
    {
        get
        {
            ref var last = ref LastDate.Value;
            var today = Time.Now.Date;
            if (last.Text is null || last.Date != today)
            {
                last = (today, today.ToString("d", CultureInfo.InvariantCulture));
            }
            return last.Text;
        }
    }

    static ShopSkinsController Model => ShopSkinsController.Instance;

    static ItemDataConfig Catalogue => Model.itemDataConfig;

    public static bool IsFileExist(string key) => Prefs.Has(key);

    public static void SaveEggData(int eggs) => Prefs.SetInt(eggFilePath, eggs);

    public static void SaveEggDataDefault() => SaveEggData(0);

    public static int LoadEggData() => Prefs.GetInt(eggFilePath);

    public static void DeleteEggData() => Prefs.Delete(eggFilePath);

    public static void SaveEggAdsData(int eggs) => Prefs.SetInt(eggAdsFilePath, eggs);

    public static int LoadEggAdsData() => Prefs.GetInt(eggAdsFilePath);

    public static void SaveTimeDealData() => Prefs.SetString(timeDealFilePath, Today);

    public static string LoadTimeDealData() => Prefs.GetString(timeDealFilePath);

    /// <summary>The day of the last new deals, or none when no day is stored.</summary>
    public static DateTime? LoadTimeDealDay() => SdkExtenstions.ReadDay(LoadTimeDealData(), CultureInfo.InvariantCulture);

    public static void SavePackData(Dictionary<PackId, ItemData> packs) => Save(packDataFilePath, packs.ToKVPList());

    /// <summary>Also points the model's offer at the last claimed pack. Answers none when no usable table is stored.</summary>
    public static Dictionary<PackId, ItemData>? LoadPackData()
    {
        if (Load<KVPList<PackId, ItemData>>(packDataFilePath, IsSound) is not { } stored)
        {
            return null;
        }
        var packs = Known(packDataFilePath, stored.ToDictionary(), pack => Catalogue.packList.ContainsKey(pack.Key))
            .ToDictionary();
        Model.packInShop = packs.Keys.LastOrDefault(id => packs[id].isUsing, Model.packInShop);
        Log.Info(nameof(packDataFilePath) + Json.Plain.Write(packs.ToKVPList()));
        return packs;
    }

    static void Save<T>(string key, T record) => Prefs.SetString(key, Json.Plain.Write(record));

    static T? Load<T>(string key, Func<T, bool> isSound)
        where T : class
    {
        var record = Prefs.GetJson<T>(key, Json.Plain);
        if (record is null || isSound(record))
        {
            return record;
        }
        Prefs.SetAside(key);
        return null;
    }

    /// <summary>Whether a map that came from a text has one value for each key, and each key once.</summary>
    static bool IsSound<TKey, TValue>(KVPList<TKey, TValue> map)
        where TKey : notnull =>
        map.Values.Count == map.Count && map.Keys.Distinct().Count() == map.Count && map.Values.All(value => value is not null);

    static List<T> Known<T>(string name, IEnumerable<T> stored, Predicate<T> isInCatalogue)
    {
        List<T> entries = [.. stored];
        if (entries.RemoveAll(entry => !isInCatalogue(entry)) is > 0 and var dropped)
        {
            Log.Warning($"The stored value {name} has {dropped} entries that the catalogue lacks; they are ignored.");
        }
        return entries;
    }
}
