namespace Plumora.Game.Shop;

/// <summary>The catalogue of all that the shop can show. Stored states refer to its keys, so only ever append to it.</summary>
public sealed class ItemDataConfig
{
    /// <summary>By bird id, then by skin number. The numbers run from 1 and name the skins of the bird's puppet.</summary>
    public KVPList<int, KVPList<int, ItemShopData>> birdList = [];

    /// <summary>The keys run from 0, which is the default.</summary>
    public KVPList<int, ItemShopData> branchList = [];

    /// <inheritdoc cref="branchList"/>
    public KVPList<int, ItemShopData> backgroundList = [];

    public KVPList<PackId, ItemPackData> packList = [];

    /// <summary>All skins of one kind, in the catalogue's order.</summary>
    public IEnumerable<ShopSkin> Skins(TabShop kind) => kind switch
    {
        TabShop.bird =>
            birdList.SelectMany(bird => bird.Value.Select(skin => new ShopSkin(kind, skin.Key, skin.Value, bird.Key))),
        TabShop.branch => branchList.Select(branch => new ShopSkin(kind, branch.Key, branch.Value)),
        TabShop.background => backgroundList.Select(background => new ShopSkin(kind, background.Key, background.Value)),
        _ => [],
    };

    public ShopSkin? Find(TabShop kind, ItemId id) => Skins(kind).FirstOrDefault(skin => skin.Entry.itemId == id);

    public ShopSkin? Find(TabShop kind, int key, int birdId = 0) =>
        Skins(kind).FirstOrDefault(skin => skin.Key == key && skin.BirdId == birdId);
}
