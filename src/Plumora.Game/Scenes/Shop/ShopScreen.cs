/*
 * Assembles the shop page around one ShopPopUp, which holds the four tabs with their pages, the
 * two side buttons and the decor that changes with them. Build makes the shared parts first, the
 * got-item overlay, the deal decor and the well, because the pages and buttons take references to
 * them. It then creates the ShopPopUp, lets Wire attach the clicks to its methods, and only after
 * that puts the nodes into the tree. The skin pages come from the other half of this class and the
 * pack page from PackPage.
 */
namespace Plumora.Game.Scenes;

/// <summary>The shop: a stall under an awning, with four tabs over one panel.</summary>
public static partial class ShopScreen
{
    const float PanelWidth = 1000;
    const float PanelHeight = 1450;
    const float InnerWidth = 920;
    const float TabPitch = 236;
    /// <summary>
    /// The panel's top edge is at 725 and the tabs, 160 high, are centred on 783, so their lowest
    /// 22 units overlap the panel.
    /// </summary>
    const float TabY = PanelHeight / 2 + 58;

    // The hollow under the two inner tabs.
    const float WellHeight = 1268;
    /// <summary>
    /// The well spans -680 to 588; the side buttons and the lists are placed from these two values.
    /// </summary>
    const float WellY = -46;

    public static Node Build()
    {
        // One overlay serves the three skin pages and the deal resets, so it is built before them
        // all.
        var gotItem = GotItemOverlay.Build();
        var deals = DealDecor(gotItem, out var dealTitle, out var timer, out var resetButtons);
        var shelfTitle = Heading(Icons.Star, "Level skins").At(0, ShelfY + 276);
        var well = Ui.Well(InnerWidth, WellHeight).At(0, WellY);
        // Wire pairs the tabs with their click handlers by position, so a new order here needs the
        // same order there.
        var shop = new ShopPopUp
        {
            tabs =
            [
                (Tab(TabShop.bird, "Birds", Icons.Bird), BirdPage(gotItem)),
                (Tab(TabShop.branch, "Branches", Icons.Branch), BranchPage(gotItem)),
                (Tab(TabShop.background, "Backgrounds", Icons.Background), BackgroundPage(gotItem)),
                (Tab(TabShop.pack, "Packs", Icons.Pack), PackPage.Build(InnerWidth, PanelHeight - 84)),
            ],
            tabShop = Side("For sale", Icons.Shop, -1, well),
            tabCollection = Side("Collection", Icons.Collection, 1, well),
            shopIAPDecor = dealTitle,
            shopUnlockDecor = shelfTitle,
            shopResetDealButton = resetButtons,
            timer = timer,
            blurBar = new Node("Leaves", Leaves(-1), Leaves(1).Mirrored()).At(Anchor.Bottom, 0, 40),
            disablePackLayer = Ui.Tag("Free", Tone.Red, 150).Turned(-8).At(TabPitch * 1.5f + 40, TabY + 72),
            glowTabEffect = Effects.Glow(420).At(0, TabY),
        };
        // The handlers are methods of the shop, so this cannot be done inside its initializer.
        Wire(shop);
        // The glow and the tabs precede the panel among the children, so that the panel covers the
        // tabs' lower edge, while the "Free" tag follows it and stays on top. The titles, the
        // timer and the reset buttons sit beside the pages and not in them, as the skin pages
        // share them.
        var content = new Node("Tabs", [shop.glowTabEffect, .. shop.tabs.Select(tab => tab.Button.Node)]).At(0, -164).With(
            Ui.Panel(PanelWidth, PanelHeight,
            [
                new Node("Sides", shop.tabShop.Node, shop.tabCollection.Node, well),
                dealTitle, timer, shelfTitle, resetButtons,
                .. shop.tabs.Select(tab => tab.Page.Node),
                shop.blurBar,
            ]),
            shop.disablePackLayer);
        // The reset controller and the shop both live on the content node, while UIPopupShop goes
        // on the whole page and is what the close button calls.
        var popup = new UIPopupShop { PopupShopTab = content.With(deals).Add(shop) };
        return Ui.Page("Shop popup",
            Ui.Scenery("shop/wall").Stretched(-44),
            Ui.Picture("shop/awning").Scaled(1.05f).Docked(Anchor.Top, 0, 40),
            content,
            Ui.Plank("Shop", 330).At(Anchor.Top, 170, -104),
            Ui.CloseButton(popup.ClosePopup).At(Anchor.TopRight, -90, -104),
            gotItem.Node).With(popup);
    }

    /// <summary>
    /// Side is -1 or 1, which gives x = -446 or 446, just inside the panel's edges.
    /// </summary>
    static Node Leaves(int side) => Ui.Picture("ui/leaves").Scaled(0.7f).At(side * (PanelWidth / 2 - 54), 0);

    static void Wire(ShopPopUp shop)
    {
        // In the order of shop.tabs. Zip stops at the shorter list, so a tab without an entry here
        // would get no click, and no error would tell.
        Action[] opens =
        [
            shop.OnClickTabBirdButton, shop.OnClickTabBranchButton, shop.OnClickTabBackgroundButton,
            () => shop.OnClickTabPackButton(isAuto: false),
        ];
        foreach (var (tab, open) in shop.tabs.Zip(opens))
        {
            tab.Button.Node.Add(new Button(open));
        }
        // One click has two effects: the action given to the button switches the side, and the
        // added handler plays the sound.
        shop.tabShop.Node.Add(new Button(shop.OnClickBuyTab)).Clicked += shop.tabShop.PlaySoundClick;
        shop.tabCollection.Node.Add(new Button(shop.OnClickCollectionTab)).Clicked += shop.tabCollection.PlaySoundClick;
    }

    static TopTabButton Tab(TabShop tab, string term, Sprite icon)
    {
        // The icon is a node of its own so that it can bob by itself while the tab's face stays
        // put.
        var marker = Ui.Icon(icon, 96).At(0, 26)
            .Add(new UpDownMoveController { moveDistance = new Vector2(0, 14), duration = 0.6f });
        // Counts on TabShop running from 0 to 3 in the order of the tabs: x is then -354, -118,
        // 118 and 354, centred over the panel.
        return Ui.Picture("shop/tab").Its(out Image face).Named(term)
            .Sized(TabPitch - 8, 160).At(((int)tab - 1.5f) * TabPitch, TabY)
            .With(marker.Node, Ui.Title(term, 32).Sized(TabPitch - 22, 48).At(0, -36))
            .Add(new TopTabButton { buttonImage = face, buttonActiveImage = face.Sprite!, moveController = marker });
    }

    /// <summary>
    /// Sits on the well's top edge, at y = 626, with side -1 or 1 for x = -222 or 222. The picture
    /// loaded first doubles as the active look, and both buttons hold the same well as their lower
    /// frame.
    /// </summary>
    static TabButtonInner Side(string term, Sprite icon, int side, Node well) =>
        Ui.Picture("shop/side-on").Its(out Image face).Named(term).At(side * 222, WellY + WellHeight / 2 + 38)
            .With(new Node("Face", Ui.Icon(icon, 68), Ui.Text(term, 44).Its(out Label text))
                .Stretched(new Insets(24, 6, 24, 20)).With(new CaptionRow()))
            .Add(new TabButtonInner
            {
                buttonImage = face,
                buttonActiveImage = face.Sprite!,
                buttonDeactiveImage = Sprite.Load("shop/side-off"),
                text = text,
                textColorEnable = Palette.Ink,
                textColorDisable = Palette.Cream,
                lowerFrameRectTransform = well,
            });
}
