/*
 * Keeps each kind of deal under its own Prefs key. A load passes through Load, which sets an
 * unsound record aside, and then Known, which drops deals that the catalogue lacks. A stored list
 * that is empty, or loses all its entries, comes back empty and not null.
 */
namespace Plumora.Game.Shop;

// The loads answer none when no usable list is stored.
public static partial class ItemFileSaver
{
    public static void SaveBirdDealData(List<BirdSkinData> deals) => Save(birdDealFilePath, new BirdSkinDataSave(deals));

    public static void SaveBranchDealData(List<int> deals) => Save(branchDealFilePath, new DealSubData(deals));

    public static void SaveBackgroundDealData(List<int> deals) => Save(backgroundDealFilePath, new DealSubData(deals));

    /// <summary>
    /// A missing list or a null entry makes the record unsound; the catalogue check after it reads
    /// each deal's fields and would fail on null.
    /// </summary>
    public static List<BirdSkinData>? LoadBirdDealData() =>
        Load<BirdSkinDataSave>(birdDealFilePath, save => save.list?.TrueForAll(deal => deal is not null) == true) is { } stored
            ? Known(birdDealFilePath, stored.list, deal => Catalogue.Find(TabShop.bird, deal.skin, deal.id) is not null)
            : null;

    public static List<int>? LoadBranchDealData() => LoadDealKeys(branchDealFilePath, Catalogue.branchList);

    public static List<int>? LoadBackgroundDealData() => LoadDealKeys(backgroundDealFilePath, Catalogue.backgroundList);

    public static void DeleteBirdDealData() => Prefs.Delete(birdDealFilePath);

    public static void DeleteBranchDealData() => Prefs.Delete(branchDealFilePath);

    public static void DeleteBackgroundDealData() => Prefs.Delete(backgroundDealFilePath);

    static List<int>? LoadDealKeys(string key, KVPList<int, ItemShopData> catalogue) =>
        Load<DealSubData>(key, save => save.list is not null) is { } stored
            ? Known(key, stored.list, catalogue.ContainsKey)
            : null;
}
