namespace Plumora.Game.Shop;

/// <summary>The page of one top tab. It makes its cards when it is first opened.</summary>
public sealed class ShopItemTab : Component
{
    /// <summary>None on the page of packs, which has one side only.</summary>
    public ShopBuyTab? buyTab;

    public required ShopCollectionTab collectionTab;

    /// <summary>The window through which the collection is seen.</summary>
    public required Node collectionView;

    /// <summary>Whether the side to buy on is shown, and not the collection.</summary>
    public bool IsBuying { get; private set; } = true;

    public void ShowSide(bool forBuying)
    {
        if (buyTab is not null)
        {
            IsBuying = forBuying;
            buyTab.Node.Active = forBuying;
            collectionView.Active = !forBuying;
        }
    }

    protected override void Start()
    {
        buyTab?.Init();
        collectionTab.Init();
    }
}

/// <summary>The side of a page on which skins are sold: the day's deals, and those that open at a level.</summary>
public sealed class ShopBuyTab : Component
{
    public required ShopScrollerIAP shopScrollerIAP;
    public required ShopScrollerFree shopScrollerFree;

    public void Init()
    {
        shopScrollerFree.FillItems();
        shopScrollerIAP.FillItems();
    }
}
