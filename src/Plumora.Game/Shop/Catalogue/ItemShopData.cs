namespace Plumora.Game.Shop;

/// <summary>One skin of the catalogue.</summary>
public sealed class ItemShopData
{
    public EventName eventName;

    /// <summary>Owned and worn from the first start.</summary>
    public bool isDefault;

    /// <summary>Offered among the daily deals.</summary>
    public bool isIAP;

    /// <summary>When above 0, the skin can be bought once that many levels are done.</summary>
    public int levelUnlock;

    /// <summary>None for a bird, which shows itself.</summary>
    public Sprite? spriteThumbnail;

    /// <inheritdoc cref="spriteThumbnail"/>
    public Sprite? spriteInGame;

    public float scaleRatio = 1;
    public ItemId itemId;

    /// <summary>A deal's price in coins; 0 leaves it to the remote value.</summary>
    public float price;
}
