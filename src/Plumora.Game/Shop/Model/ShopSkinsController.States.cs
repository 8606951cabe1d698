/*
 * Holds one state for each skin, owned or not and worn or not, and builds these tables at
 * start-up. InitSkins fills them with the catalogue's defaults, lays the stored states over those,
 * and then writes a default record for each kind that has none. The worn skin is kept twice, as
 * isUsing in the tables and in birdSkinUsing, branchUsing and backgroundUsing; the loads make the
 * flags follow the latter.
 */
namespace Plumora.Game.Shop;

// The tables of skin states, and their way to and from the player record.
public sealed partial class ShopSkinsController
{
    static readonly TabShop[] SkinKinds = [TabShop.bird, TabShop.branch, TabShop.background];

    /// <summary>By bird id, then by skin number.</summary>
    public Dictionary<int, Dictionary<int, ItemData>> skinBirdData = [];
    public Dictionary<int, ItemData> skinBranchData = [];
    public Dictionary<int, ItemData> skinBackgroundData = [];

    /// <summary>
    /// Throws when the table has no such skin. A kind other than bird or branch is looked up among
    /// the backgrounds.
    /// </summary>
    public ItemData StateOf(ShopSkin skin) => skin.Kind switch
    {
        TabShop.bird => skinBirdData[skin.BirdId][skin.Key],
        TabShop.branch => skinBranchData[skin.Key],
        _ => skinBackgroundData[skin.Key],
    };

    public void SaveBirdData() => ItemFileSaver.SaveBirdData(skinBirdData);

    public void SaveBranchData() => ItemFileSaver.SaveBranchData(skinBranchData);

    public void SaveBackgroundData() => ItemFileSaver.SaveBackgroundData(skinBackgroundData);

    public void SaveSkins(TabShop kind) => ByKind<Action>(kind, SaveBirdData, SaveBranchData, SaveBackgroundData)();

    public void DeleteBirdData() => ItemFileSaver.DeleteBirdData();

    public void DeleteBranchData() => ItemFileSaver.DeleteBranchData();

    public void DeleteBackgroundData() => ItemFileSaver.DeleteBackgroundData();

    /// <summary>
    /// The arguments are evaluated before the choice is made, so SaveSkins passes the save methods
    /// as delegates and calls just the one it gets back.
    /// </summary>
    static T ByKind<T>(TabShop kind, T bird, T branch, T background) => kind switch
    {
        TabShop.bird => bird,
        TabShop.branch => branch,
        TabShop.background => background,
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "Not a kind of skin."),
    };

    void InitSkins()
    {
        // The defaults come first because a skin without a stored state, such as one new to the
        // catalogue, keeps its default one.
        LoadDefaultBirdData();
        LoadDefaultBranchData();
        LoadDefaultBackgroundData();
        LoadBirdData();
        LoadBranchData();
        LoadBackgroundData();

        // After the loads, which clear a text that they cannot read.
        if (!ItemFileSaver.IsFileExist(EClaim.BIRD))
        {
            ItemFileSaver.SaveBirdDataDefault(itemDataConfig);
        }
        if (!ItemFileSaver.IsFileExist(EClaim.BRANCH))
        {
            ItemFileSaver.SaveBranchDataDefault(itemDataConfig);
        }
        if (!ItemFileSaver.IsFileExist(EClaim.BACKGROUND))
        {
            ItemFileSaver.SaveBackgroundDataDefault(itemDataConfig);
        }
    }

    void LoadDefaultBirdData() => skinBirdData = ItemFileSaver.DefaultBirdStates(itemDataConfig);

    void LoadDefaultBranchData() => skinBranchData = ItemFileSaver.DefaultStates(itemDataConfig.branchList);

    void LoadDefaultBackgroundData() => skinBackgroundData = ItemFileSaver.DefaultStates(itemDataConfig.backgroundList);

    /// <summary>Leaves each bird wearing exactly one skin: the stored one, or else its default.</summary>
    void LoadBirdData()
    {
        ItemFileSaver.LoadBirdData();
        var defaults = Skins(TabShop.bird)
            .Where(skin => skin.Entry.isDefault)
            .Select(skin => new BirdSkinData(skin.BirdId, skin.Key));
        // DistinctBy keeps the first entry for an id, so the worn skins must precede the defaults.
        // Worn (2, 3) with defaults (1, 0) and (2, 0) gives (2, 3) and (1, 0).
        birdSkinUsing = [.. birdSkinUsing.Concat(defaults).DistinctBy(worn => worn.id)];
        birdSkinUsing.ForEach(worn => MarkWorn(skinBirdData[worn.id], worn.skin));
    }

    void LoadBranchData() => Overlay(skinBranchData, ItemFileSaver.LoadBranchData(), branchUsing);

    void LoadBackgroundData() => Overlay(skinBackgroundData, ItemFileSaver.LoadBackgroundData(), backgroundUsing);

    /// <summary>
    /// A stored state replaces the default object whole, but its isUsing does not count: MarkWorn
    /// then sets that flag from worn alone.
    /// </summary>
    static void Overlay(Dictionary<int, ItemData> states, Dictionary<int, ItemData> stored, int worn)
    {
        foreach (var (key, state) in stored)
        {
            states[key] = state;
        }
        MarkWorn(states, worn);
    }
}
