namespace Plumora.Game.Shop;

// Skins that are won outside the shop's lists.
public sealed partial class ShopSkinsController
{
    /// <summary>The December gift, in the order in which it is handed out.</summary>
    static readonly (TabShop Kind, ItemId Id)[] XmasGift =
    [
        (TabShop.branch, ItemId.BRANCH_EVENT_XMAS),
        (TabShop.background, ItemId.BACKGROUND_EVENT_XMAS),
        (TabShop.bird, ItemId.BIRD_EVENT_XMAS),
    ];

    /// <param name="n">The number of the progress set, from 1.</param>
    public static ItemId FromBirdIAAIntToItemId(int n) => ItemId.BIRD_IAA_9_PINK + (n - 1);

    /// <param name="n">The index of the progress set, from 0.</param>
    public static ItemId FromBranchIAAIntToItemId(int n) => ItemId.BRANCH_IAA_1 + GameDefine.Convert_Index_To_Id(n);

    /// <inheritdoc cref="FromBranchIAAIntToItemId"/>
    public static ItemId FromBackgroundIAAIntToItemId(int n) => ItemId.BACKGROUND_IAA_1 + GameDefine.Convert_Index_To_Id(n);

    /// <inheritdoc cref="FromBirdIAAIntToItemId"/>
    public void ClaimBirdProgress(int n)
    {
        Log.Info($"UnlockBird {FromBirdIAAIntToItemId(n)}");
        ClaimProgress(TabShop.bird, FromBirdIAAIntToItemId(n));
    }

    /// <inheritdoc cref="FromBranchIAAIntToItemId"/>
    public void ClaimBranchProgress(int n) => ClaimProgress(TabShop.branch, FromBranchIAAIntToItemId(n));

    /// <inheritdoc cref="FromBranchIAAIntToItemId"/>
    public void ClaimBackgroundProgress(int n) => ClaimProgress(TabShop.background, FromBackgroundIAAIntToItemId(n));

    /// <summary>Unlocks a skin, puts it on and stores it.</summary>
    public void Grant(TabShop kind, ItemId id)
    {
        Unlock(kind, id);
        Wear(kind, id);
        SaveSkins(kind);
    }

    public void UnlockSkinXmas(bool isUseNow)
    {
        foreach (var (kind, id) in XmasGift)
        {
            if (!Owns(kind, id))
            {
                Unlock(kind, id);
            }
            if (isUseNow)
            {
                Wear(kind, id);
            }
            SaveSkins(kind);
        }
        ResetAllDeal();
    }

    /// <summary>Tells the shop button whether a level skin is waiting to be bought.</summary>
    public void AnnounceWaitingSkins() => Bus.Emit(Evt.ON_CHECK_UNLOCKED_ALL_ITEM, IsShopItemIAAUnlockedAll());

    void ClaimProgress(TabShop kind, ItemId id)
    {
        Grant(kind, id);
        AnnounceWaitingSkins();
    }
}
