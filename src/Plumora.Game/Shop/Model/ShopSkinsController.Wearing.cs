/*
 * Changes the skin in use and passes it to the board. Each change has two halves: the state, which
 * is the isUsing flags plus birdSkinUsing, branchUsing or backgroundUsing, and the picture, which
 * the Load methods hand to GameController. The halves are separate so that a bird skin can be
 * previewed without being worn. MarkWorn is the one place here that writes the flags, and the
 * loading of the stored states uses it too.
 */
namespace Plumora.Game.Shop;

// What is worn, and its way onto the board. Nothing here stores: the caller saves the kind that it changed.
public sealed partial class ShopSkinsController
{
    /// <summary>One entry for each bird id.</summary>
    public List<BirdSkinData> birdSkinUsing = [];
    public int branchUsing;
    public int backgroundUsing;

    public Sprite BGSprite => itemDataConfig.backgroundList[backgroundUsing].spriteInGame!;

    public bool BGXmas => itemDataConfig.backgroundList[backgroundUsing].eventName == EventName.xmas;

    /// <summary>A skin that is not owned is only shown on the board.</summary>
    public void ChangeBirdSkin(int birdId, int skin)
    {
        if (IsBirdSkinUnlocked(birdId, skin))
        {
            DressBird(birdId, skin);
        }
        LoadBirdSkin(new BirdSkinData(birdId, skin));
    }

    public void ChangeBranchSkin(int key)
    {
        // The assignment inside the call hands the new key to both branchUsing and MarkWorn. Only
        // owned branches have their flags rewritten, whereas Wear passes the whole table.
        MarkWorn(skinBranchData.Where(branch => branch.Value.isUnlocked), branchUsing = key);
        LoadBranchSkin(key);
    }

    public void ChangeBackgroundSkin(int key)
    {
        MarkWorn(skinBackgroundData.Where(background => background.Value.isUnlocked), backgroundUsing = key);
        LoadBackgroundSkin(key);
    }

    public void ChangeBirdSkin(ItemId id) => Wear(TabShop.bird, id);

    public void ChangeBranchSkin(ItemId id) => Wear(TabShop.branch, id);

    public void ChangeBackgroundSkin(ItemId id) => Wear(TabShop.background, id);

    /// <summary>Puts the skin on, owned or not, and shows it on the board.</summary>
    public void Wear(ShopSkin skin)
    {
        switch (skin.Kind)
        {
            case TabShop.bird:
                DressBird(skin.BirdId, skin.Key);
                LoadBirdSkin(new BirdSkinData(skin.BirdId, skin.Key));
                break;
            case TabShop.branch:
                MarkWorn(skinBranchData, branchUsing = skin.Key);
                LoadBranchSkin(skin.Key);
                break;
            default:
                MarkWorn(skinBackgroundData, backgroundUsing = skin.Key);
                LoadBackgroundSkin(skin.Key);
                break;
        }
    }

    /// <summary>
    /// Without a GameController this does nothing, so a skin can be changed while there is no
    /// board.
    /// </summary>
    public void LoadBirdSkin(BirdSkinData data) => GameController.Instance?.SetBirdSkin(data);

    public void LoadBranchSkin(int key) => GameController.Instance?.SetBranchSkin(itemDataConfig.branchList[key].spriteInGame);

    public void LoadBackgroundSkin(int key)
    {
        var background = itemDataConfig.backgroundList[key];
        GameController.Instance?.InitBackground(background.spriteInGame, background.eventName == EventName.xmas);
    }

    /// <summary>
    /// Rewrites the flag of each state it is given, which takes the old skin off and puts the new
    /// one on in one pass. With keys 0, 1 and 2 and worn 1, only 1 ends up in use.
    /// </summary>
    static void MarkWorn(IEnumerable<KeyValuePair<int, ItemData>> states, int worn)
    {
        foreach (var (key, state) in states)
        {
            state.isUsing = key == worn;
        }
    }

    void Wear(TabShop kind, ItemId id)
    {
        if (itemDataConfig.Find(kind, id) is { } skin)
        {
            Wear(skin);
        }
    }

    void DressBird(int birdId, int skin)
    {
        MarkWorn(skinBirdData[birdId], skin);
        // Changes the bird's existing entry and throws if there is none; LoadBirdData adds one for
        // each bird that has a default skin.
        birdSkinUsing.First(worn => worn.id == birdId).skin = skin;
    }
}
