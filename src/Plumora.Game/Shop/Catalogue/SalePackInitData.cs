/*
 * Copies the display fields of an ItemPackData at construction, so a later change to those fields
 * in the catalogue does not reach a view that holds this object.
 */
namespace Plumora.Game.Shop;

/// <summary>What the views need to show one pack.</summary>
public sealed class SalePackInitData(PackId packId, ItemPackData pack)
{
    public readonly PackId packId = packId;
    public readonly Sprite? spriteBanner = pack.spriteBanner;
    public readonly Sprite? spriteThumbnail = pack.spriteThumbnail;
    public readonly Sprite? spritePopUp = pack.spritePopUp;
    public readonly string titlePack = pack.titlePack;
    public readonly bool special = pack.special;
    /// <summary>
    /// A new list, so adding or removing lines here leaves the catalogue's list alone, but both
    /// hold the same BoosterPack objects.
    /// </summary>
    public readonly List<BoosterPack> boosterPacks = [.. pack.boosterPacks];
    public readonly bool porpular = pack.porpular;
    public readonly EPackType packType = pack.packType;
    public readonly bool sale = pack.sale;
    public readonly bool showShortCut = pack.showShortCut;
    public readonly Sprite? spriteIconShortcut = pack.spriteIconShortcut;
}
