/*
 * Chooses packInShop, the pack that the offers show, and announces the choice on the event bus.
 * UnlockPackByLevel moves it to a pack that the player has just reached, and LoadPackCanPromoList
 * to the first one fit for promotion. Both work on the states in packList, so that must be filled
 * first, and the starter pack is the fallback when the choice has been claimed.
 */
namespace Plumora.Game.Shop;

// Which pack the offers promote.
public sealed partial class ShopSkinsController
{
    const float PromoListDelay = 0.1f;

    public List<PackId> packCanPromoList = [];

    public void ChangePackPromo()
    {
        if (packCanPromoList.Count > 0)
        {
            packInShop = PackId.PACK_STARTER;
            AnnounceOffer();
        }
    }

    /// <summary>Unlocks the packs that the player's level has reached, and offers the last of them.</summary>
    public void UnlockPackByLevel()
    {
        foreach (var (id, state) in packList)
        {
            // With levelUnlock 5 a pack opens once LevelsDone is 4. Packs opened earlier are
            // skipped, so only a newly opened one can move packInShop.
            if (!state.isUnlocked && LevelsDone >= itemDataConfig.packList[id].levelUnlock - 1)
            {
                state.isUnlocked = true;
                packInShop = id;
            }
        }
        if (IsPackClaimed(packInShop))
        {
            packInShop = PackId.PACK_STARTER;
        }
        AnnounceOffer();
    }

    public void LoadPackCanPromoList()
    {
        packCanPromoList =
            [.. packList.Keys.Where(id => itemDataConfig.packList[id].showShortCut && packList[id].isUnlocked && IsOnOffer(id))];
        // The weekend pack stays in the list but is passed over here; with no other candidate
        // packInShop keeps its value.
        packInShop = packCanPromoList.FirstOrDefault(id => id != PackId.PACK_WEEKEND, packInShop);
        After.Real(PromoListDelay, AnnouncePromoList).DiesWith(this);
    }

    void AnnouncePromoList()
    {
        if (packInShop != PackId.PACK_STARTER && IsPackClaimed(packInShop))
        {
            packInShop = PackId.PACK_STARTER;
            if (IsPackClaimed(packInShop))
            {
                return;
            }
        }
        Bus.Emit(Evt.ON_CHANGE_SALE_PACK_LIST, packCanPromoList.Count);
    }

    void AnnounceOffer()
    {
        if (!IsPackClaimed(packInShop) && GetSalePackInitData(packInShop) is { } offer)
        {
            Bus.Emit(Evt.ON_CHANGE_SALE_PACK, offer);
        }
    }
}
