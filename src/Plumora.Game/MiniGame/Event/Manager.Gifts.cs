namespace Plumora.Game.MiniGame;

public sealed partial class Manager
{
    Ahead<GiftItemClass>? gifts;

    /// <summary>The gift table as JSON text. It is read on another thread at once, for the scene wakes long after.</summary>
    public required string giftDataString
    {
        get;
        init
        {
            field = value;
            gifts = new(() => Json.Plain.Read<GiftItemClass>(value));
        }
    }

    /// <summary>The icons, in the order of <see cref="GiftType"/>.</summary>
    public required IReadOnlyList<GiftItem> giftItems;

    public List<MGGiftData> mgGiftDatas = [];

    public Sprite? IconOf(MGGiftData gift) => giftItems.ElementAtOrDefault((int)gift.giftType)?.sprite;

    public void AddDiamond()
    {
        DiamondAmount += DiamondCountPerLevel;
        SaveMiniGameData();
    }

    /// <summary>Pays for the gift that the track has reached, hands it over and moves on to the next.</summary>
    public MGGiftData CollectGift()
    {
        var gift = mgGiftDatas[CurrentProgressID];
        if (CurrentProgressID == MaxMapCount - 1)
        {
            IsCompleteMiniGame = true;
        }
        else
        {
            CurrentProgressID++;
        }

        Grant(gift);
        DiamondAmount -= gift.fullProgressAmount;
        SaveMiniGameData();
        return gift;
    }

    static void Grant(MGGiftData gift)
    {
        BoosterController.instance.MoreBoosterNum(BoosterOf(gift.giftType), gift.amount);
        if (SkinOf(gift.giftType) is var (kind, id) && !Shop.Owns(kind, id))
        {
            Shop.Grant(kind, id);
        }
    }

    static EBooster BoosterOf(GiftType type) => type switch
    {
        GiftType.Undo => EBooster.undo,
        GiftType.AddBranch => EBooster.extra_branch,
        GiftType.Skip => EBooster.skip_level,
        GiftType.RemoveBomb => EBooster.remove_bomb,
        GiftType.RemoveCage => EBooster.remove_cage,
        GiftType.RemoveIce => EBooster.remove_ice,
        GiftType.RemovePrison => EBooster.remove_prison,
        GiftType.RemoveClock => EBooster.remove_clock,
        _ => EBooster.none,
    };

    static (TabShop, ItemId)? SkinOf(GiftType type) => type switch
    {
        GiftType.NewBranch => (TabShop.branch, ItemId.BRANCH_EVENT_1),
        GiftType.NewTheme => (TabShop.background, ItemId.BACKGROUND_EVENT_1),
        GiftType.NewBird => (TabShop.bird, ItemId.BIRD_EVENT_1),
        _ => null,
    };
}
