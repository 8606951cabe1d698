/*
 * Holds the contents of the sale packs as a table and turns each row into the ItemPackData that
 * the shop reads. Gold is a shorthand for a row with nothing but coins, and both kinds of row end
 * in Bundle, which derives the pack's type, its flags and its sprites. The pack id also names the
 * picture, through Picture, which the banners in PackViews use too.
 */
using static Plumora.Game.Shop.PackId;

namespace Plumora.Game.Scenes;

/// <summary>Every sale pack. They cost nothing and, but for the starter pack, come again, so their contents are modest.</summary>
public static class PackCatalogue
{
    /// <summary>
    /// Bundle tests these one by one with HasFlag, so each mark needs a bit of its own; a value
    /// that shared bits would switch on another mark as well.
    /// </summary>
    [Flags]
    enum Marks
    {
        None = 0,
        Sale = 1,
        Popular = 2,
        Special = 4,
        Shortcut = 8,
        Weekend = 16,
    }

    /// <summary>
    /// Each call builds new pack data, so a change to one result does not show in the next.
    /// PackPopups reads only the keys.
    /// </summary>
    public static KVPList<PackId, ItemPackData> Packs() =>
    [
        Bundle(PACK_STARTER, "Starter Pack", Marks.Sale | Marks.Special | Marks.Shortcut,
            Undo(3), Branch(2), Skip(1), Coins(300)),
        Bundle(PACK_EVENT_XMAS, "Xmas Pack", Marks.Special),
        Bundle(PACK_MASTER, "Master pack", Marks.Popular, Undo(1), Branch(1), Line(EBooster.remove_bomb, 1), Coins(20)),
        Bundle(PACK_WEEKEND, "Weekend Pack", Marks.Weekend, Undo(2), Branch(1), Skip(1)),
        Bundle(PACK_SUPER, "Super pack", Marks.None,
            Undo(2), Line(EBooster.remove_cage, 1), Line(EBooster.remove_ice, 1), Coins(30)),
        Bundle(PACK_MEGA, "Mega pack", Marks.Sale, Undo(2), Branch(1), Line(EBooster.remove_clock, 1), Coins(40)),
        Bundle(PACK_GIANT, "Giant Pack", Marks.None, Undo(2), Branch(2), Line(EBooster.remove_prison, 1), Coins(50)),
        Bundle(PACK_LEGENDARY, "Legendary Pack", Marks.Special, Undo(3), Branch(2), Skip(1), Coins(60)),
        Gold(PACK_HANDFUL_OF_GOLD, "Handful of gold", 10),
        Gold(PACK_POCKET_OF_GOLD, "Pocket of gold", 20),
        Gold(PACK_BUCKET_OF_GOLD, "Bucket of gold", 30),
        Gold(PACK_BARREL_OF_GOLD, "Barrel of gold", 45),
        Gold(PACK_CART_OF_GOLD, "Cart of gold", 60),
        Gold(PACK_WAGON_OF_GOLD, "Wagon of Gold", 80),
        Gold(PACK_BANK_OF_GOLD, "Bank of Gold", 100),
    ];

    /// <summary>
    /// The path comes from the enum name: PACK_EVENT_XMAS becomes "packs/xmas" and
    /// PACK_HANDFUL_OF_GOLD becomes "packs/handful-of-gold". Renaming an id therefore means
    /// renaming its picture.
    /// </summary>
    public static Sprite Picture(PackId id) =>
        Sprite.Load("packs/" + id.ToString().Replace("PACK_", "").Replace("EVENT_", "").Replace('_', '-').ToLowerInvariant());

    static KeyValuePair<PackId, ItemPackData> Gold(PackId id, string title, int coins) =>
        Bundle(id, title, Marks.None, Coins(coins));

    static KeyValuePair<PackId, ItemPackData> Bundle(PackId id, string title, Marks marks, params List<BoosterPack> lines)
    {
        var picture = Picture(id);
        // Null when the pack has no coins, as with the weekend pack, or no lines at all, as with
        // the Xmas pack.
        var coins = lines.Find(line => line.eBooster == EBooster.coin);

        // A card takes its picture from the pack's coin line.
        coins?.boosterSprite = picture;
        // The lines decide the type: the weekend pack has no coins and is a PackBooster, a handful
        // of gold has a single coin line and is a PackCoin, and the starter pack mixes coins with
        // boosters and is a PackSale. A weekend mark sets onlyWeekend and clears isActive, so the
        // two are opposites.
        return new(id, new ItemPackData
        {
            packType = coins is null ? EPackType.PackBooster : lines.Count == 1 ? EPackType.PackCoin : EPackType.PackSale,
            titlePack = title,
            isActive = !marks.HasFlag(Marks.Weekend),
            onlyWeekend = marks.HasFlag(Marks.Weekend),
            showShortCut = marks.HasFlag(Marks.Shortcut),
            special = marks.HasFlag(Marks.Special),
            porpular = marks.HasFlag(Marks.Popular),
            sale = marks.HasFlag(Marks.Sale),
            spriteIconShortcut = picture,
            spriteThumbnail = picture,
            spriteBanner = picture,
            spritePopUp = picture,
            boosterPacks = lines,
        });
    }

    static BoosterPack Undo(int amount) => Line(EBooster.undo, amount);

    static BoosterPack Branch(int amount) => Line(EBooster.extra_branch, amount);

    static BoosterPack Skip(int amount) => Line(EBooster.skip_level, amount);

    static BoosterPack Coins(int amount) => Line(EBooster.coin, amount);

    /// <summary>
    /// A kind without an icon gets a null sprite instead of an exception. For coins, Bundle
    /// replaces the sprite in any case.
    /// </summary>
    static BoosterPack Line(EBooster kind, int amount) =>
        new() { eBooster = kind, boosterSprite = BoosterIcons.All.GetValueOrDefault(kind), boosterAmout = amount };
}
