namespace Plumora.Game.Shop;

/// <summary>A pack's card on the shop's pack tab.</summary>
public sealed class ShopItemPackFrame : Component
{
    public required Image packImage;

    /// <summary>One for each line of the contents.</summary>
    public required IReadOnlyList<(Image Icon, Label Amount)> slots;

    /// <summary>None on the plain card of a coin pack.</summary>
    public Trimmings? trimmings;

    ShopCollectionPackTab shopCollectionPackTab = null!;

    public SalePackInitData SalePackData { get; private set; } = null!;

    public void LoadFrame(SalePackInitData pack, ShopCollectionPackTab tab)
    {
        (SalePackData, shopCollectionPackTab, Node.Name) = (pack, tab, $"{pack.packId}");
        foreach (var ((icon, amount), line) in slots.Zip(pack.boosterPacks))
        {
            icon.Sprite = line.boosterSprite;
            amount.Text = UIBirdCoinController.Format(line.boosterAmout);
        }
        var coins = pack.boosterPacks.Find(line => line.eBooster == EBooster.coin);
        packImage.Sprite = coins?.boosterSprite ?? pack.spriteThumbnail;
        trimmings?.SetPackSale(pack, hasCoins: coins is not null);
    }

    public void OnClickButton()
    {
        Log.Info("kelbo: OnClickButton");
        shopCollectionPackTab.OpenPackPopUp(SalePackData.packId);
    }

    /// <summary>A piece of decor, which is finer on a special pack.</summary>
    public sealed record Decor(Image Image, Sprite Normal, Sprite Special);

    /// <summary>The name, marks and decor of a pack that is more than coins.</summary>
    public sealed class Trimmings
    {
        public required Label titlePack;
        public required Node txtAmoutCoin, decoPorpular, obSale;
        public required Decor decoBoardBooster, decoTop, decoBot;

        internal void SetPackSale(SalePackInitData pack, bool hasCoins)
        {
            titlePack.Text = PackNames.PackName(pack.packId);
            txtAmoutCoin.Active = hasCoins;
            decoBoardBooster.Image.Node.Active = pack.boosterPacks.Count > 0;
            decoPorpular.Active = pack.porpular;
            obSale.Active = pack.sale;
            foreach (var decor in (Decor[])[decoBoardBooster, decoTop, decoBot])
            {
                decor.Image.Sprite = pack.special ? decor.Special : decor.Normal;
            }
        }
    }
}
