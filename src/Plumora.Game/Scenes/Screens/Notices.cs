/*
 * Builds the canvas for what may appear on top of the popups: the received item, the lost
 * connection and the note that no video is available. Build hangs them up and gives the game and
 * the NotifyController the parts they work with. Working and NoSignal are pictures that other
 * screens can use as well.
 */
namespace Plumora.Game.Scenes;

/// <summary>What may come up over any popup.</summary>
public static class Notices
{
    public static Node Build(GameController game)
    {
        // The no-internet page is stored in the game's field and added to the canvas in the same
        // expression, so both refer to one node. The game must therefore exist before the notices
        // are built.
        var canvas = Node.Canvas("Notices", Layers.Notices,
            GetItem(),
            game.popupNoInternet = NoInternet(),
            new Node("Middle").As(out var middle),
            new Node("Footer", new Node("Low").At(Anchor.Top, 0, 0).As(out var low))
                .Docked(Anchor.Bottom).With(new BannerHeightLoad { addHeight = 130 }),
            Ui.Card(Tone.Blue, 940, 150,
                    Ui.Icon(Icons.Video).Docked(Anchor.Left, 36, 4),
                    Ui.Text("NoVideo", 42).Stretched(new Insets(148, 14, 30, 22)))
                .Named("No video").Hidden().With(new TextNoVideo()).Its(out TextNoVideo notice));
        // Middle is entry 0 and Low entry 1. Their place in the array is all that tells them
        // apart, so the order has to stay.
        return canvas.With(new NotifyController { textNoVideo = notice, transforms = [middle, low] });
    }

    /// <summary>A bird over a word, for a wait.</summary>
    public static Node Working(LoadingType type)
    {
        // Starts without any data. What it can show comes from the LoadingDatas below, where both
        // entries use the same cardinal at the same scale and differ only in event and skin: 1 for
        // none, 4 for xmas.
        var bird = new Puppet();
        var cardinal = Flock.PuppetOf("cardinal");
        return Ui.Box(0, 0, new Node("Bird").With(bird), Ui.Title("", 60).At(0, -90).Its(out Label words)).With(new PopupWorking
        {
            loadingType = type,
            textLoading = words,
            birdWorking = bird,
            LoadingDatas =
            [
                new(EventName.none, cardinal, skin: 1, scale: 1.8f),
                new(EventName.xmas, cardinal, skin: 4, scale: 1.8f),
            ],
        });
    }

    /// <summary>The picture of a lost connection.</summary>
    public static Node NoSignal() => Ui.Bough(
        Extras.Acting("penguin", "Sad").Scaled(1.7f).At(-170, 0).Mirrored(),
        Ui.Icon(Icons.WifiOff, 270).At(150, 160).With(new Bobbing(new Vector2(0, 16), 2)));

    /// <summary>
    /// Has neither a closing action nor a button, so nothing built here lets the player dismiss it.
    /// </summary>
    static Node NoInternet() => Ui.Page("No-internet popup", Ui.Backdrop(), Ui.Dialog("NoInternet", Tone.Blue, onClose: null,
        NoSignal(),
        Ui.Body("NoInternetHint"),
        new Node("Spinner").With(new Image(Sprite.Load("ui/spinner")) { Color = Palette.Wood }).With(new Turning(-300))))
        .With(new UIPopupNoInternet());

    static Node GetItem()
    {
        var banner = new Puppet(PuppetData.Load("screens/banner"));
        // The Collect button gets no action yet, because the popup it closes is a component of
        // this very page and can be made only once the page exists.
        var page = Ui.Page("Get-item popup", Ui.Dialog("YouGot", Tone.Purple, onClose: null,
                Ui.Spotlight(380, Ui.Card(Tone.Purple, 300, 320,
                    Ui.Icon(Icons.Gift, 210).At(0, 34).Its(out Image prize),
                    Ui.Title(Ui.Plain("x1"), 64).Sized(260, 90).At(0, -100).Its(out Label amount)).As(out var frame)),
                Ui.Button("Collect", Tone.Green).Its(out Button close))
            .With(new Node("Banner").With(banner).At(Anchor.Top, 0, 70)), Effects.Confetti());
        // The backdrop is a sibling of the page, not a part of it, so it can be shown or hidden
        // apart from the page. It comes first so as to lie behind.
        var group = new Node("Get item", Ui.Backdrop().Hidden().Its(out Image mask), page).Stretched();
        // Works on the parts picked out above. The card gets an ItemShop that holds the prize's
        // picture and amount, and that component is the one entry of itemShops.
        var popup = page.Add(new UIPopupGetItem
        {
            itemShops = [frame.Add(new ItemShop { image = prize, txtAmount = amount })],
            maskPopupGetItem = mask,
            topDecor = banner,
        });
        // Closes the circle: the button was needed to build the page, and the page to make the
        // popup.
        close.Clicked += popup.ClosePopup;
        return group;
    }
}
