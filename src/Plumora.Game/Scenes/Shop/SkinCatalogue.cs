/*
 * Builds the shop's stock lists: puppets, birds grouped by kind, branches and backgrounds. Small
 * factories express how a skin is obtained through the fields they set on its entry: a default
 * flag, an unlock level, a purchase, an event or a mix of these. Bird and Places arrange those
 * entries, and Numbered turns the sequences into lists keyed by position. Nothing is cached, so
 * each call builds new entries.
 */
using static Plumora.Game.Shop.ItemId;

namespace Plumora.Game.Scenes;

/// <summary>Every skin of the game. Stored states refer to the positions in these lists, so new skins go at the end.</summary>
public static class SkinCatalogue
{
    const int BranchPrice = 1200;
    const int BackgroundPrice = 1800;

    // The first progress set is complete after this level, and another after every five more.
    const int FirstSetLevel = 11;
    const int LevelsPerSet = 5;

    /// <summary>By progress set. A branch and the background that goes with it share a name.</summary>
    static readonly string[] SetPlaces = ["beach", "night", "farm", "pirate", "autumn", "jungle", "blossom", "desert", "snow"];

    /// <summary>
    /// Index 0 takes the first deal id and index 1 the next, so the order must follow the ids. A
    /// name added here or to SetPlaces moves all later places up by one, and with them the
    /// positions that stored states refer to.
    /// </summary>
    static readonly string[] DealPlaces = ["candy", "reef", "bamboo", "space", "castle", "mushroom", "volcano", "city", "clouds"];

    public static BirdListConfig Puppets() => new() { list = Numbered(0, Flock.Names.Select(Flock.PuppetOf)) };

    public static KVPList<int, KVPList<int, ItemShopData>> Birds() => Numbered(0,
    [
        Bird(0, BIRD_DEFAULT_PINK, BIRD_IAA_9_PINK, BIRD_IAP_9),
        Bird(1, BIRD_DEFAULT_PURPLE, BIRD_IAA_3_PURPLE, BIRD_IAP_3),
        Bird(2, BIRD_DEFAULT_YELLOW, BIRD_IAA_5_YELLOW, BIRD_IAP_5, XmasDeal(BIRD_EVENT_XMAS_2023_3)),
        Bird(3, BIRD_DEFAULT_BLUE, BIRD_IAA_4_BLUE, BIRD_IAP_4, XmasDeal(BIRD_EVENT_XMAS_2023_2)),
        Bird(4, BIRD_DEFAULT_RED, BIRD_IAA_1_RED, BIRD_IAP_1, Gift(BIRD_EVENT_XMAS, EventName.xmas)),
        Bird(5, BIRD_DEFAULT_GREEN, BIRD_IAA_7_GREEN, BIRD_IAP_7),
        Bird(6, BIRD_DEFAULT_WHITE, BIRD_IAA_6_WHITE, BIRD_IAP_6, OfSet(BIRD_IAA_6_WHITE_B, set: 9)),
        Bird(7, BIRD_DEFAULT_BROWN, BIRD_IAA_2_BROWN, BIRD_IAP_2, Gift(BIRD_EVENT_1, EventName.halloween)),
        Bird(8, BIRD_DEFAULT_GRAY, BIRD_IAA_8_GRAY, BIRD_IAP_8, XmasDeal(BIRD_EVENT_XMAS_2023_1)),
    ]);

    public static KVPList<int, ItemShopData> Branches() => Places(
        "branches", BRANCH_DEFAULT, ShopSkinsController.FromBranchIAAIntToItemId, BRANCH_IAP_1, BRANCH_EVENT_1, BranchPrice);

    public static KVPList<int, ItemShopData> Backgrounds() => Places(
        "backgrounds", BACKGROUND_DEFAULT, ShopSkinsController.FromBackgroundIAAIntToItemId, BACKGROUND_IAP_1, BACKGROUND_EVENT_1,
        BackgroundPrice);

    /// <summary>
    /// The default skin gets key 1, the progress skin 2, the deal 3 and extras 4 onwards, while the
    /// outer list of kinds counts from 0. No price is passed for the deal, so it stays 0.
    /// </summary>
    static KVPList<int, ItemShopData> Bird(int set, ItemId plain, ItemId ofSet, ItemId deal, params ItemShopData[] more) =>
        Numbered(1, [Default(plain), OfSet(ofSet, set), Deal(deal), .. more]);

    static KVPList<int, ItemShopData> Places(
        string folder, ItemId plain, Func<int, ItemId> ofSet, ItemId firstDeal, ItemId firstSeasonal, int price)
    {
        // Meadow is 0, the progress places are 1 to 9, the deals 10 to 18 and the seasonal ones 19
        // to 21. The last three need consecutive ids from firstSeasonal.
        return Numbered(0,
        [
            Shown("meadow", Default(plain)),
            .. SetPlaces.Select((name, set) => Shown(name, OfSet(ofSet(set), set))),
            .. DealPlaces.Select((name, index) => Shown(name, Deal(firstDeal + index, price))),
            Shown("carnival", Gift(firstSeasonal, EventName.halloween)),
            Shown("xmas", Gift(firstSeasonal + 1, EventName.xmas)),
            Shown("xmas-village", XmasDeal(firstSeasonal + 2, price)),
        ]);

        ItemShopData Shown(string name, ItemShopData entry)
        {
            // The place name doubles as the picture's name in the folder, so renaming a place
            // means renaming its picture.
            entry.spriteThumbnail = entry.spriteInGame = Sprite.Load($"{folder}/{name}");
            return entry;
        }
    }

    static ItemShopData Default(ItemId id) => new() { itemId = id, isDefault = true };

    /// <summary>
    /// Set 0 opens at level 11 and set 8 at 51; the white bird's extra skin, in set 9, needs level
    /// 56.
    /// </summary>
    static ItemShopData OfSet(ItemId id, int set) => new() { itemId = id, levelUnlock = FirstSetLevel + set * LevelsPerSet };

    static ItemShopData Deal(ItemId id, int price = 0) => new() { itemId = id, isIAP = true, price = price };

    static ItemShopData XmasDeal(ItemId id, int price = 0) =>
        new() { itemId = id, isIAP = true, price = price, eventName = EventName.xmas };

    static ItemShopData Gift(ItemId id, EventName season) => new() { itemId = id, eventName = season };

    static KVPList<int, T> Numbered<T>(int first, IEnumerable<T> entries) =>
        [.. entries.Select((entry, index) => KeyValuePair.Create(first + index, entry))];
}
