/*
 * Builds the pages for birds, branches and backgrounds, which differ only in the collection tab,
 * the two scrollers and the card builders that they pass to SkinPage. Each page has an "On sale"
 * side, with the deals above the level shelf, and a hidden grid of owned skins. The headings, the
 * deal timer and the reset buttons are not part of any page: DealDecor and Heading make them once,
 * and Build lays them over whichever page is open.
 */
namespace Plumora.Game.Scenes;

// The three pages of skins, and the decor that they share.
public static partial class ShopScreen
{
    const float ListWidth = InnerWidth - 12;
    /// <summary>
    /// The rows are fitted by hand. With lists 476 high, the deals span 4 to 480 and the shelf -662
    /// to -186; the reset buttons (-102 to -2) and the shelf's heading (-184 to -112) fill the
    /// space between. Moving one row means checking the others.
    /// </summary>
    const float DealsY = 242;
    const float ShelfY = -424;
    const float Gap = 10;

    static ShopItemTab BirdPage(PopUpGetShopItem gotItem) => SkinPage("Bird page", gotItem,
        new ShopCollectionBirdTab(Templates.Rehearsed(SkinCards.Collected)),
        shelf => new ShopScrollerIAPBird(shelf, Templates.Rehearsed(SkinCards.Deal)),
        shelf => new ShopScrollerFreeBird(shelf, Templates.Rehearsed(SkinCards.Level)));

    static ShopItemTab BranchPage(PopUpGetShopItem gotItem) => SkinPage("Branch page", gotItem,
        new ShopCollectionBranchTab(SkinCards.Collected),
        shelf => new ShopScrollerIAPBranch(shelf, SkinCards.Deal),
        shelf => new ShopScrollerFreeBranch(shelf, SkinCards.Level));

    static ShopItemTab BackgroundPage(PopUpGetShopItem gotItem) => SkinPage("Background page", gotItem,
        new ShopCollectionBackgroundTab(SkinCards.Collected),
        shelf => new ShopScrollerIAPBackground(shelf, SkinCards.Deal),
        shelf => new ShopScrollerFreeBackground(shelf, SkinCards.Level));

    /// <summary>
    /// The scrollers arrive as factories because their shelf needs the card width, the overlay and
    /// the collection, which are brought together only here.
    /// </summary>
    static ShopItemTab SkinPage(
        string name,
        PopUpGetShopItem gotItem,
        ShopCollectionSkinTab collection,
        Func<ShopScroller.Shelf, ShopScrollerIAP> deals,
        Func<ShopScroller.Shelf, ShopScrollerFree> levels)
    {
        var buyTab = new ShopBuyTab
        {
            shopScrollerIAP = deals(Shelf(SkinCards.Width)),
            shopScrollerFree = levels(Shelf(SkinCards.ShelfWidth)),
        };
        // The same collection object goes to the grid, to both shelves and to the returned tab, so
        // they all work on one list of owned skins.
        var grid = Ui.Grid(3, new Vector2(SkinCards.Width, SkinCards.Height), Gap).With(collection).Its(out GridLayout layout);
        layout.Padding = new Insets(0, 16);
        // The page and its grid of owned skins start hidden but the "On sale" side does not, so a
        // page that is merely shown opens on its sale side.
        return new Node(name,
                new Node("On sale",
                    List("Deals", buyTab.shopScrollerIAP).At(0, DealsY),
                    List("Shelf", buyTab.shopScrollerFree).At(0, ShelfY)).With(buyTab),
                Ui.Scroll(ListWidth, WellHeight - 28, grid).Named("Owned skins").At(0, WellY - 4).Hidden().As(out var view))
            .Hidden()
            .Add(new ShopItemTab { buyTab = buyTab, collectionTab = collection, collectionView = view });

        // The first space is half a card plus a margin of 12, the second the step from card to
        // card: 156 and 298 for deals 288 wide, 140 and 266 for shelf cards 256 wide.
        ShopScroller.Shelf Shelf(float cardWidth) => new()
        {
            startFrameSpace = cardWidth / 2 + 12,
            midFrameSpace = cardWidth + Gap,
            popUpGetShopItem = gotItem,
            collectionTab = collection,
        };
    }

    /// <summary>
    /// The box has no width yet, as the number of cards is not known here.
    /// </summary>
    static Node List(string name, ShopScroller cards) =>
        Ui.Scroll(ListWidth, SkinCards.Height + 8, Ui.Box(0, SkinCards.Height).With(cards), horizontal: true).Named(name);

    /// <summary>
    /// The nodes go out separately so that Build can place them in the panel and give them to
    /// ShopPopUp. All are set relative to DealsY and move with the list.
    /// </summary>
    static ResetDealController DealDecor(PopUpGetShopItem gotItem, out Node title, out Node timer, out Node resetButtons)
    {
        ResetDealButton[] buttons = [ResetButton(TabShop.bird), ResetButton(TabShop.branch), ResetButton(TabShop.background)];
        title = Heading(Icons.Event, "Daily Deal").At(0, DealsY + 282).Its(out Label words);
        timer = Ui.Countdown(new DealTimeIndexer()).At(300, DealsY + 280).Its(out DealTimeIndexer countdown);
        resetButtons = new Node("Deal resets", [.. buttons.Select(button => button.Node)]).At(0, DealsY - 294);
        return new ResetDealController { dealButtons = buttons, dealTimeIndexer = countdown, txtDeal = words, gotItem = gotItem };
    }

    /// <summary>
    /// The three reset buttons lie on the same spot and start hidden, so only the one for the open
    /// tab should be shown.
    /// </summary>
    static ResetDealButton ResetButton(TabShop tab)
    {
        var reset = new ResetDealButton { tabShop = tab };
        return Ui.Button("New deals", Tone.Blue, reset.OnClickButton, Ui.Icon(Icons.Video, 60), Ui.Title("New deals", 42))
            .Sized(470, 100).Hidden().Add(reset);
    }

    /// <summary>
    /// The left inset of 78 clears the icon, which is 64 wide, and the right inset of 320 leaves
    /// room for the deal timer.
    /// </summary>
    static Node Heading(Sprite icon, string term) => Ui.Box(ListWidth - 32, 72,
        Ui.Icon(icon, 64).Docked(Anchor.Left),
        Ui.Text(term, 46, Anchor.Left).Stretched(new Insets(78, 0, 320, 0)));
}
