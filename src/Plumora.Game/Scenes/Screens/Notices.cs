namespace Plumora.Game.Scenes;

/// <summary>What may come up over any popup.</summary>
public static class Notices
{
    public static Node Build(GameController game)
    {
        var footer = new Node("Footer").Sized(Stage.Size.X, 1).Docked(Anchor.Bottom).With(new BannerHeightLoad { addHeight = 130 });
        var toast = Ui.Patch(Palette.Night.WithAlpha(0.92f), 940, 140).Named("No video").Hidden().With(
            Ui.Icon(Icons.Video).Docked(Anchor.Left, 32),
            Ui.Title("NoVideo", 42).Stretched(new Insets(144, 10, 30, 10)));
        return Node.Canvas("Notices", Layers.Notices, GetItem(), game.popupNoInternet = NoInternet(), footer, toast).With(new NotifyController
        {
            textNoVideo = toast.Add<TextNoVideo>(),
            transforms = [footer.AddChild(new Node("Middle").At(Anchor.Bottom, 0, Stage.Size.Y / 2)), footer.AddChild(new Node("Low").At(Anchor.Top, 0, 0))],
        });
    }

    /// <summary>A bird over a word, for a wait.</summary>
    public static Node Working(LoadingType type)
    {
        var bird = new Puppet();
        var cardinal = PuppetData.Load("birds/cardinal");
        return Ui.Box(0, 0, new Node("Bird").With(bird), Ui.Title("", 60).At(0, -90).Its(out Label words)).With(new PopupWorking
        {
            loadingType = type,
            textLoading = words,
            birdWorking = bird,
            LoadingDatas = [new(EventName.none, cardinal, skin: 1, scale: 1.8f), new(EventName.xmas, cardinal, skin: 4, scale: 1.8f)],
        });
    }

    static Node NoInternet() => Popups.Page("No-internet popup", Ui.Backdrop(), Ui.Dialog("NoInternet", Tone.Blue, onClose: null,
        Popups.Bough(
            Extras.Acting("penguin", "Sad").Scaled(1.7f).At(-170, 0).Mirrored(),
            Ui.Icon(Icons.WifiOff, 270).At(150, 160).With(new Bobbing(new Vector2(0, 16), 2))),
        Ui.Body("NoInternetHint"),
        Ui.Spinner())).With(new UIPopupNoInternet());

    static Node GetItem()
    {
        var banner = new Puppet(PuppetData.Load("screens/banner"));
        var page = Popups.Page("Get-item popup", Ui.Dialog("YouGot", Tone.Purple, onClose: null,
                Popups.Spotlight(380, Ui.Card(Tone.Purple, 300, 320,
                    Ui.Icon(Icons.Gift, 210).At(0, 34).Its(out Image prize),
                    Ui.Title(Ui.Plain("x1"), 64).Sized(260, 90).At(0, -100).Its(out Label amount)).As(out var frame)),
                Ui.Button("Collect", Tone.Green).Its(out Button close))
            .With(new Node("Banner").With(banner).At(Anchor.Top, 0, 70)), Effects.Confetti());
        var group = new Node("Get item", Ui.Backdrop().Hidden().Its(out Image mask), page).Stretched();
        var popup = page.Add(new UIPopupGetItem
        {
            maskPopupGetItem = mask,
            topDecor = banner,
        });
        close.Clicked += popup.ClosePopup;
        return group;
    }
}
