namespace Plumora.Game.Shop;

/// <summary>What the packs are called.</summary>
public static class PackNames
{
    /// <summary>The name in the player's language; empty for the packs that are known by their picture alone.</summary>
    public static string PackName(PackId id) => id is PackId.NONE or PackId.PACK_WEEKEND or PackId.PACK_EVENT_XMAS
        ? ""
        : Texts.Get(ShopSkinsController.Instance.itemDataConfig.packList[id].titlePack);

    /// <summary>The name in reports, such as pack_starter.</summary>
    public static string ReportName(PackId id) => $"{id}".ToLowerInvariant();
}
