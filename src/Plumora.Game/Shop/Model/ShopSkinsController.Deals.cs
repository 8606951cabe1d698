/*
 * Chooses the skins on offer for each kind, stores them as ids and keys, and turns them back into
 * skins on request. InitSaleList restores saved deals or draws the first ones, then lets the
 * seasonal check replace them. GenerateDealList does every draw: it gathers candidates, shuffles
 * them, prefers the running event's skins and saves the result. Draws read eventName and
 * ownership, so both must be in place before InitSaleList runs.
 */
namespace Plumora.Game.Shop;

// The day's deals: drawing them and keeping them.
public sealed partial class ShopSkinsController
{
    // With fewer skins left than this, the last deals stay on offer.
    const int FewestToDraw = 3;

    // With this many left there are enough for an offer that repeats nothing.
    const int EnoughToVary = 6;

    /// <summary>
    /// Limits a regular draw; a seasonal offer is taken whole.
    /// </summary>
    public required int dealNumber;

    public List<BirdSkinData> birdDealList = [];
    public List<int> branchDealList = [];
    public List<int> backgroundDealList = [];

    /// <summary>
    /// Ids that the catalogue cannot find are dropped, so the result may be shorter than the stored
    /// list. A tab without deals, such as pack, gives an empty list.
    /// </summary>
    public List<ShopSkin> Deals(TabShop tab) => [.. (tab switch
    {
        TabShop.bird => birdDealList.Select(deal => itemDataConfig.Find(tab, deal.skin, deal.id)),
        TabShop.branch => branchDealList.Select(key => itemDataConfig.Find(tab, key)),
        TabShop.background => backgroundDealList.Select(key => itemDataConfig.Find(tab, key)),
        _ => [],
    }).OfType<ShopSkin>()];

    public void GenerateBirdDealList() => GenerateDealList(TabShop.bird);

    public void GenerateBranchDealList() => GenerateDealList(TabShop.branch);

    public void GenerateBackgroundDealList() => GenerateDealList(TabShop.background);

    public void GenerateDealList(TabShop kind)
    {
        var isEvent = eventName != EventName.none;
        var candidates = DealCandidates(kind);
        if (candidates.Count < FewestToDraw && !isEvent)
        {
            return;
        }
        // With six candidates, three of them on offer, the other three remain to draw from. With
        // five, nothing is removed and a deal may come back.
        if (candidates.Count >= EnoughToVary)
        {
            candidates.RemoveAll(Deals(kind).Contains);
        }
        Dice.Shuffle(candidates);
        var seasonal = isEvent ? SeasonalDeals(kind) : [];
        // TrueForAll is true for an empty list, so without an event, or with no skins for it, the
        // shuffled candidates are used. One seasonal skin not yet owned is enough to offer the
        // whole seasonal list.
        SetDeals(kind, seasonal.TrueForAll(Owns) ? candidates.Take(dealNumber) : seasonal);
        SaveDeals(kind);
    }

    public void SaveBirdDealData() => ItemFileSaver.SaveBirdDealData(birdDealList);

    public void SaveBranchDealData()
    {
        Log.Info("kelbo: save deal theme");
        ItemFileSaver.SaveBranchDealData(branchDealList);
    }

    public void SaveBackgroundDealData() => ItemFileSaver.SaveBackgroundDealData(backgroundDealList);

    public void DeleteBirdDealData() => ItemFileSaver.DeleteBirdDealData();

    public void DeleteBranchDealData() => ItemFileSaver.DeleteBranchDealData();

    public void DeleteBackgroundDealData() => ItemFileSaver.DeleteBackgroundDealData();

    static bool IsSeasonal(ShopSkin skin) => skin.Entry.eventName != EventName.none;

    /// <summary>What a draw chooses from: the skins on sale and not owned, outside an event the regular ones alone.</summary>
    List<ShopSkin> DealCandidates(TabShop kind) =>
        [.. Skins(kind).Where(skin => skin.Entry.isIAP && !Owns(skin) && (eventName != EventName.none || !IsSeasonal(skin)))];

    /// <summary>
    /// Owned birds and branches stay in, so they show as claimed beside those still for sale; owned
    /// backgrounds leave the offer.
    /// </summary>
    List<ShopSkin> SeasonalDeals(TabShop kind) =>
    [
        .. Skins(kind)
            .Where(skin => skin.Entry.isIAP && skin.Entry.eventName == eventName)
            .Where(skin => kind != TabShop.background || !Owns(skin)),
    ];

    void SaveDeals(TabShop kind) => ByKind<Action>(kind, SaveBirdDealData, SaveBranchDealData, SaveBackgroundDealData)();

    void SetDeals(TabShop kind, IEnumerable<ShopSkin> deals)
    {
        if (kind == TabShop.bird)
        {
            birdDealList = [.. deals.Select(deal => new BirdSkinData(deal.BirdId, deal.Key))];
        }
        else
        {
            (kind == TabShop.branch ? ref branchDealList : ref backgroundDealList) = [.. deals.Select(deal => deal.Key)];
        }
    }

    void InitSaleList()
    {
        Log.Info($"kelbo: eventname = {eventName}");
        LoadOrGenerate(TabShop.bird, ItemFileSaver.LoadBirdDealData(), ref birdDealList);
        LoadOrGenerate(TabShop.branch, ItemFileSaver.LoadBranchDealData(), ref branchDealList);
        LoadOrGenerate(TabShop.background, ItemFileSaver.LoadBackgroundDealData(), ref backgroundDealList);
        // The check reads the current deals, so it must follow the loading.
        CheckAllResetItem();
    }

    /// <summary>
    /// Null means that nothing is stored, while a stored empty list is kept as it is. The ref is
    /// written for stored deals alone; a draw sets the same field through SetDeals.
    /// </summary>
    void LoadOrGenerate<T>(TabShop kind, List<T>? stored, ref List<T> deals)
    {
        if (stored is null)
        {
            GenerateDealList(kind);
            // GenerateDealList can return early without saving, and this call stores the list in
            // that case too.
            SaveDeals(kind);
        }
        else
        {
            deals = stored;
        }
    }
}
