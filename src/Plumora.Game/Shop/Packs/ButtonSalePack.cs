namespace Plumora.Game.Shop;

/// <summary>A shortcut that can take on the look of any pack, and opens the one that the offers show.</summary>
public sealed class ButtonSalePack : PackShortcut
{
    public required Image image;

    /// <summary>The countdown.</summary>
    public required Label text;

    public required IReadOnlyList<PackSaleTextContent> packSaleTextContent;

    protected override PackId Offered => Model.packInShop;

    public void InitButtonAvailable(bool isAvailable) => image.Node.Active = text.Enabled = isAvailable;

    public void InitButtonImage(SalePackInitData data)
    {
        var isAvailable = !Model.IsPackClaimed(data.packId);
        InitButtonAvailable(isAvailable);
        PackSaleTextContent.SetActiveTextContent(packSaleTextContent, isAvailable ? data.packId : PackId.NONE);
        if (isAvailable)
        {
            (image.Sprite, image.Enabled) = (data.spriteIconShortcut, true);
            image.SetNativeSize();
            image.Node.Scaled(1);
        }
    }
}
