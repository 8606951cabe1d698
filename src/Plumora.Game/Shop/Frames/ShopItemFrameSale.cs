namespace Plumora.Game.Shop;

/// <summary>A card whose skin is sold for coins.</summary>
public abstract class ShopItemFrameSale(ShopScroller list, SkinPreview preview, Button button) : ShopItemFrame(preview, button)
{
    /// <summary>The skin's name in the report of the sale.</summary>
    protected abstract string SoldAs { get; }

    /// <summary>How long the coin counter waits before it counts down.</summary>
    protected virtual float CountDelay => 0;

    protected static UIBirdCoinController Wallet => UIBirdCoinController.instance;

    protected void Pay(int price) => Wallet.MoreBirdCoin(-price, "shop", $"{Skin.Kind}", SoldAs, CountDelay);

    /// <summary>Celebrates the skin, and makes it the player's: in the collection, on the board and in the record.</summary>
    protected void HandOver()
    {
        list.GetItemPopup.Show(Skin);
        list.Collection.AddItem(Skin);
        Model.Unlock(Skin);
        Model.Wear(Skin);
        Model.SaveSkins(Skin.Kind);
        LoadAvailableState();
    }
}
