namespace Plumora.Game.Shop;

/// <summary>One sale pack of the catalogue.</summary>
public sealed class ItemPackData
{
    public EPackType packType;
    public string titlePack = "";

    /// <summary>Only active packs enter the shop.</summary>
    public bool isActive;

    public bool showShortCut;
    public bool special;
    public bool porpular;
    public bool sale;
    public bool onlyWeekend;
    public int levelUnlock;
    public Sprite? spriteIconShortcut;
    public Sprite? spriteThumbnail;
    public Sprite? spriteBanner;
    public Sprite? spritePopUp;

    /// <summary>What a claim grants. Coins count only in the last line.</summary>
    public List<BoosterPack> boosterPacks = [];
}
