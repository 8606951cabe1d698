namespace Plumora.Game.Scenes;

/// <summary>The scene in which the game is played: the board under its HUD, the home screen, and all that opens over them.</summary>
public static class MainScene
{
    public static Node Build()
    {
        var hud = new Hud();
        var ingame = new Node("Ingame", hud.Node);
        var home = HomeScreen.Build();
        return new Node(SceneNames.Main,
            new Node("Remote values").With(new RemoteConfigData()),
            ingame,
            home,
            Popups.Build(),
            Wallet.Build(hud));
    }
}
