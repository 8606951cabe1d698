namespace Plumora.Game.Shop;

// The sale packs, and the week that their countdowns run to.
public sealed partial class ShopSkinsController
{
    public required TimeCounter packSaleTimeCounter;

    /// <summary>The packs that take part in the game. One that is in use has been claimed.</summary>
    public Dictionary<PackId, ItemData> packList = [];

    /// <summary>The pack that the offers show.</summary>
    public PackId packInShop;

    public bool IsPackClaimed(PackId id) => packList.TryGetValue(id, out var state) && state.isUsing;

    public bool IsOnOffer(PackId id) => packList.TryGetValue(id, out var state) && !state.isUsing;

    public void MarkPackClaimed(PackId id) => packList.GetValueOrDefault(id)?.isUsing = true;

    public void SavePackData() => ItemFileSaver.SavePackData(packList);

    public SalePackInitData? GetSalePackInitData(PackId key) =>
        packList.ContainsKey(key) ? new SalePackInitData(key, itemDataConfig.packList[key]) : null;

    public bool IsWeekend() => Time.Now.DayOfWeek is DayOfWeek.Saturday or DayOfWeek.Sunday;

    public bool CheckWeekend()
    {
        Log.Info($"today: {Time.Now.DayOfWeek}");
        return IsWeekend();
    }

    /// <summary>What is left of the shop's week, which ends with Sunday.</summary>
    public TimeSpan TimeToDisablePack() => FindNearestDayOfWeekFuture(DayOfWeek.Sunday) - Time.Now;

    /// <summary>The last second of the next such day; today counts.</summary>
    public DateTime FindNearestDayOfWeekFuture(DayOfWeek day)
    {
        var today = Time.Now.Date;
        return today.AddDays((day - today.DayOfWeek + 7) % 7 + 1).AddSeconds(-1);
    }

    void LoadDefaultPackList() => packList = itemDataConfig.packList
        .Where(pack => pack.Value.isActive)
        .OrderBy(pack => pack.Key)
        .ToDictionary(pack => pack.Key, _ => new ItemData(isUsing: false, isUnlocked: false));

    void InitPacks()
    {
        LoadDefaultPackList();
        packInShop = PackId.PACK_STARTER;
        packList = ItemFileSaver.LoadPackData() ?? packList;
        if (IsPackClaimed(packInShop))
        {
            packSaleTimeCounter.ResetTime();
            ChangePackPromo();
        }
    }
}
