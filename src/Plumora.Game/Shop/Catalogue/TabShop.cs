namespace Plumora.Game.Shop;

/// <summary>The shop's pages. The first three also name the kinds of skin.</summary>
public enum TabShop
{
    bird,
    branch,
    background,
    pack,
}
