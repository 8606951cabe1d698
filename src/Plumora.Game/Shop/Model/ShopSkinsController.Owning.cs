namespace Plumora.Game.Shop;

// Who owns what. Nothing here stores: the caller saves the kind that it changed.
public sealed partial class ShopSkinsController
{
    public IEnumerable<ShopSkin> Skins(TabShop kind) => itemDataConfig.Skins(kind);

    public bool Owns(ShopSkin skin) => StateOf(skin).isUnlocked;

    public bool Owns(TabShop kind, ItemId id) => itemDataConfig.Find(kind, id) is { } skin && Owns(skin);

    /// <summary>Whether the player has come far enough to buy a level skin.</summary>
    public bool HasReached(ShopSkin skin) => LevelsDone >= skin.Entry.levelUnlock;

    public bool IsBirdSkinUnlocked(int birdId, int skin) => skinBirdData[birdId][skin].isUnlocked;

    public bool IsBranchSkinUnlocked(int key) => skinBranchData[key].isUnlocked;

    public bool IsBackgroundSkinUnlocked(int key) => skinBackgroundData[key].isUnlocked;

    public bool IsBirdUnlocked(ItemId id) => Owns(TabShop.bird, id);

    public bool IsBranchUnlocked(ItemId id) => Owns(TabShop.branch, id);

    public bool IsBackgroundUnlocked(ItemId id) => Owns(TabShop.background, id);

    /// <summary>True when no level skin that the player has reached is waiting to be bought.</summary>
    public bool IsShopItemIAAUnlockedAll() =>
        IsSkinBirdIAAUnlockedAll() && IsSkinBranchIAAUnlockedAll() && IsSkinBackgroundIAAUnlockedAll();

    public bool IsSkinBirdIAAUnlockedAll() => !Skins(TabShop.bird).Any(IsWaiting);

    public bool IsSkinBranchIAAUnlockedAll() => !Skins(TabShop.branch).Any(IsWaiting);

    public bool IsSkinBackgroundIAAUnlockedAll() => !Skins(TabShop.background).Any(IsWaiting);

    public int GetUnlockSkinBirdNumber() => Skins(TabShop.bird).Count(Owns);

    public int GetUnlockedBranchNumber() => Skins(TabShop.branch).Count(Owns);

    public int GetUnlockedBackgroundNumber() => Skins(TabShop.background).Count(Owns);

    public void UnlockBirdSkin(int birdId, int skin) => skinBirdData[birdId][skin].isUnlocked = true;

    public void UnlockBranchSkin(int key) => skinBranchData[key].isUnlocked = true;

    public void UnlockBackgroundSkin(int key) => skinBackgroundData[key].isUnlocked = true;

    public void Unlock(ShopSkin skin) => StateOf(skin).isUnlocked = true;

    public void UnlockBird(ItemId id) => Unlock(TabShop.bird, id);

    public void UnlockBranch(ItemId id) => Unlock(TabShop.branch, id);

    public void UnlockBackground(ItemId id) => Unlock(TabShop.background, id);

    /// <summary>The event that tells of a skin of this kind that was won outside the shop.</summary>
    public static Evt UnlockEventOf(TabShop kind) =>
        ByKind(kind, Evt.ON_UNLOCK_BIRD, Evt.ON_UNLOCK_BRANCH, Evt.ON_UNLOCK_BACKGROUND);

    void Unlock(TabShop kind, ItemId id)
    {
        if (itemDataConfig.Find(kind, id) is { } skin)
        {
            Unlock(skin);
            Bus.Emit(UnlockEventOf(kind), kind == TabShop.bird ? new BirdSkinData(skin.BirdId, skin.Key) : skin.Key);
        }
    }

    bool IsWaiting(ShopSkin skin) => skin.Entry is { isIAP: false, levelUnlock: > 0 } && !Owns(skin) && HasReached(skin);
}
