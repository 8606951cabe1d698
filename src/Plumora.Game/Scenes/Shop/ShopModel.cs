namespace Plumora.Game.Scenes;

/// <summary>The shop's model with its catalogue. The boot scene holds it, since the loading scene already reads it.</summary>
public static class ShopModel
{
    public static Node Build() => new Node("Shop model").With(new DontDestroy()).With(new ShopSkinsController
    {
        itemDataConfig = Catalogue(),
        birdListConfig = SkinCatalogue.Puppets(),
        dealNumber = 3,
        eggLimitNumber = 3,
        eggAdsLimitNumber = 3,
        packSaleTimeCounter = new TimeCounter { timeLimitHour = 24 },
    });

    public static ItemDataConfig Catalogue() => new()
    {
        birdList = SkinCatalogue.Birds(),
        branchList = SkinCatalogue.Branches(),
        backgroundList = SkinCatalogue.Backgrounds(),
        packList = PackCatalogue.Packs(),
    };
}
