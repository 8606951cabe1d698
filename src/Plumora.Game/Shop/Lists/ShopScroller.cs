namespace Plumora.Game.Shop;

/// <summary>A row of cards for sale, all of one kind of skin. Its node is the content that scrolls.</summary>
public abstract class ShopScroller(TabShop kind, ShopScroller.Shelf shelf) : Component
{
    public PopUpGetShopItem GetItemPopup => shelf.popUpGetShopItem;

    /// <summary>Where a bought skin goes.</summary>
    public ShopCollectionSkinTab Collection => shelf.collectionTab;

    protected static ShopSkinsController Model => ShopSkinsController.Instance;

    protected TabShop Kind => kind;

    /// <summary>Makes the cards, once, when the page first opens.</summary>
    public abstract void FillItems();

    /// <summary>Brings the cards in line with the model.</summary>
    public abstract void LoadItems();

    /// <summary>Puts a card at the end of the row, and lengthens the row.</summary>
    protected T Append<T>(Node card, T frame)
        where T : ShopItemFrame
    {
        var x = shelf.startFrameSpace + shelf.midFrameSpace * Node.Children.Count;
        Node.With(card.At(Anchor.Left, x, 0)).Sized(x + shelf.startFrameSpace, Node.Size.Y);
        return card.Add(frame);
    }

    public sealed class Shelf
    {
        /// <summary>From either end of the row to the middle of the nearest card.</summary>
        public required float startFrameSpace;

        /// <summary>From the middle of one card to that of the next.</summary>
        public required float midFrameSpace;

        public required PopUpGetShopItem popUpGetShopItem;
        public required ShopCollectionSkinTab collectionTab;
    }
}
