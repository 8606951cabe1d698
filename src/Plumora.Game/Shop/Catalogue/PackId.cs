/*
 * Names the sale packs and their types; a new pack needs an unused number, since renumbering a
 * member would make saved data point to another pack.
 */
namespace Plumora.Game.Shop;

/// <summary>The sale packs. The numbers are stored.</summary>
public enum PackId
{
    /// <summary>
    /// Not the default of the type: an unset PackId is 0, PACK_STARTER.
    /// </summary>
    NONE = -1,
    PACK_STARTER = 0,
    PACK_EVENT_XMAS = 2,
    PACK_MASTER = 3,
    PACK_WEEKEND = 4,
    PACK_SUPER = 5,
    PACK_MEGA = 6,
    PACK_GIANT = 7,
    PACK_LEGENDARY = 8,
    PACK_HANDFUL_OF_GOLD = 100,
    PACK_POCKET_OF_GOLD = 101,
    PACK_BUCKET_OF_GOLD = 102,
    PACK_BARREL_OF_GOLD = 103,
    PACK_CART_OF_GOLD = 104,
    PACK_WAGON_OF_GOLD = 105,
    PACK_BANK_OF_GOLD = 106,
}

public enum EPackType
{
    PackSale,
    PackCoin,
    PackBooster,
}
