namespace Plumora.Game.Shop;

/// <summary>A catalogue entry together with its place, so that birds, branches and backgrounds can be handled alike.</summary>
/// <param name="Key">A bird's skin number, or the key of a branch or background.</param>
/// <param name="BirdId">0 for a branch or background. Of the skins that share kind and bird id, one is worn.</param>
public sealed record ShopSkin(TabShop Kind, int Key, ItemShopData Entry, int BirdId = 0);
