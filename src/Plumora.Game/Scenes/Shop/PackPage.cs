/*
 * Lays out one scrolling list with the banner, the hidden December pack and the "More offers"
 * button, and puts a ShopCollectionPackTab on it with the two kinds of card. SaleCard builds the
 * wide card for mixed packs and CoinCard the narrow one for gold; both end in Opening, which wires
 * the clicks. The result is a ShopItemTab like those of the skin pages, but with only the
 * collection side set, since packs have no separate page of owned items.
 */
namespace Plumora.Game.Scenes;

/// <summary>The page on which the shop opens: the banner, the December pack and a card for every other pack.</summary>
static class PackPage
{
    const float CardWidth = 896;
    const float Gap = 12;
    /// <summary>
    /// Four coin cards and the three gaps between them fill a row exactly: (896 - 36) / 4 = 215.
    /// </summary>
    const float CoinCardWidth = (CardWidth - 3 * Gap) / 4;

    public static ShopItemTab Build(float width, float height)
    {
        var banner = PackViews.ShopBanner(CardWidth);
        var list = new Node("Pack cards",
                banner.Node,
                XmasViews.Pack(CardWidth).Hidden().As(out var xmasPack),
                Ui.Button(Icons.Down, "More offers", Tone.Blue).Sized(600, 128).As(out var more).Its(out Button moreButton))
            .With(new FlowLayout(CardWidth, Gap) { FitsContent = true, Padding = new Insets(0, 14) });
        var view = Ui.Scroll(width, height, list).Named("Pack page").At(0, 4).Its(out ScrollView scroll);
        // The cards are passed as methods and not as built nodes, so each call has to return a
        // complete card with its own widgets and clicks.
        var tab = list.Add(new ShopCollectionPackTab
        {
            shopItemFrame = Templates.Rehearsed(SaleCard),
            shopItemFrameCoin = Templates.Rehearsed(CoinCard),
            btnMore = more,
            xmasPack = xmasPack,
            scroll = scroll,
        });
        moreButton.Clicked += tab.MoreOffers;
        return view.With(new BannerInShopController(banner)).Add(new ShopItemTab { collectionTab = tab, collectionView = view });
    }

    /// <summary>
    /// Everything that differs between packs starts blank: the pictures are null and the title and
    /// amounts are empty until the frame is filled.
    /// </summary>
    static ShopItemPackFrame SaleCard()
    {
        (Image, Label)[] slots = [Slot(-1, out var first), Slot(0, out var second), Slot(1, out var third)];
        var card = Ui.Card(CardWidth, 318).Its(out Image body).With(
            Ui.Picture(null, 290, 246).At(-290, 26).Its(out Image picture),
            Ui.Amount(Icons.Coin, "", 48).Sized(240, 72).At(-290, -104).As(out var coins).Its(out Label coinAmount),
            Ui.Tag("", Tone.Blue, 540).Sized(540, 80).At(150, 92).Its(out Image head).Its(out Label title),
            Ui.Card(378, 160, first, second, third).At(50, -44).Its(out Image board),
            Ui.Button("Free", Tone.Green, null, Ui.Title("Free", 46)).Sized(176, 116).At(338, -44).Its(out Button open),
            Ui.Tag("Popular", Tone.Orange, 210).Turned(10).At(-336, 116).As(out var popular),
            Ui.Picture("ui/burst").Sized(124, 124).Turned(14).At(-384, 96)
                .With(Ui.Title("Sale", 34, edge: Tone.Red).Stretched(8)).As(out var sale));
        // The tag gives no font size of its own here, so it is set once the label is in hand.
        title.FontSize = 44;
        // The coin entry comes last, after the three booster slots. Its icon is the pack picture
        // itself, which agrees with PackCatalogue, where the coin line carries the pack's sprite.
        // The two tones in decoTop and decoBot are the plain look and the other look of the same
        // image.
        var frame = card.Add(new ShopItemPackFrame
        {
            packImage = picture,
            slots = [.. slots, (picture, coinAmount)],
            trimmings = new()
            {
                titlePack = title,
                txtAmoutCoin = coins,
                decoPorpular = popular,
                obSale = sale,
                decoTop = new(head, Tone.Blue.Tag, Tone.Purple.Tag),
                decoBot = new(body, Tone.Blue.Card, Tone.Purple.Card),
                decoBoardBooster = new(board, board.Sprite!, Tone.Orange.Card),
            },
        });
        return Opening(frame, open);
    }

    static ShopItemPackFrame CoinCard()
    {
        var card = Ui.Card(Tone.Orange, CoinCardWidth, 360,
            Ui.Picture(null, 196, 166).At(0, 82).Its(out Image picture),
            Ui.Amount(Icons.Coin, "", 44).Sized(190, 66).At(0, -24).Its(out Label amount),
            Ui.Button("Free", Tone.Green, null, Ui.Title("Free", 42))
                .Sized(CoinCardWidth - 28, 100).At(0, -110).Its(out Button open));
        // One slot is enough, as a coin pack has a single line, and its icon is again the pack
        // picture. There are no trimmings to pass.
        return Opening(card.Add(new ShopItemPackFrame { packImage = picture, slots = [(picture, amount)] }), open);
    }

    /// <summary>The whole card opens its pack; the button only says so.</summary>
    static ShopItemPackFrame Opening(ShopItemPackFrame frame, Button button)
    {
        // Both buttons call the same method, so a click does the same whether it lands on the
        // inner button or elsewhere on the card.
        button.Clicked += frame.OnClickButton;
        frame.Node.Add(new Button(frame.OnClickButton));
        return frame;
    }

    /// <summary>
    /// Places -1, 0 and 1 put the slots at x = -116, 0 and 116, inside a board 378 wide.
    /// </summary>
    static (Image, Label) Slot(int place, out Node slot)
    {
        slot = new Node("Slot",
            Ui.Icon(null, 86).At(0, 27).Its(out Image icon),
            Ui.Title("", 38).Sized(100, 56).At(0, -37).Its(out Label amount)).At(place * 116, 0);
        return (icon, amount);
    }
}
