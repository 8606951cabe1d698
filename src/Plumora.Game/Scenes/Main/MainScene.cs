namespace Plumora.Game.Scenes;

/// <summary>
/// The scene in which the game is played: the board under its HUD, the home screen, and all that opens over them.
/// </summary>
public static class MainScene
{
    public static Node Build()
    {
        var hud = new Hud();
        var modeTutorial = ModeTutorial.Build();
        var ingame = new Node("Ingame", hud.Node, LevelTutorials.Build(hud).Node, modeTutorial.Node);
        var home = HomeScreen.Build();
        var board = new BoardScene(ingame, hud, modeTutorial);
        board.Controller.ScreenHome = home;
        ingame.With(TestPanel.Build(board.Controller));
        var december = XmasViews.Build(ShopEntrance.AddTo(hud));
        var miniGame = new MiniGameScene(hud);
        return new Node(SceneNames.Main,
            new Node("Remote values").With(new RemoteConfigData()),
            ingame,
            board.Node,
            home,
            miniGame.Node,
            BannerLook.Backdrop(),
            Popups.Build(ShopScreen.Build(), PackPopups.SalePack(), EggShop.Build(), miniGame.Popup),
            PackViews.SaleBanner(),
            december.Node.With(new EventController { popupEventXmas = december }),
            Wallet.Build(hud),
            Notices.Build(board.Controller));
    }
}
