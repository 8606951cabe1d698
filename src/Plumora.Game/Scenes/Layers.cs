namespace Plumora.Game.Scenes;

/// <summary>The sorting orders of everything on the stage, from back to front. Birds and their items use 4 to 9.</summary>
public static class Layers
{
    public const int Background = -20;
    public const int Decoration = -10;
    public const int Branches = 0;

    /// <summary>Under the birds, so that they fly over it and a mode's tutorial dims it.</summary>
    public const int Hud = 3;

    public const int Snow = 10;
    public const int Tutorial = 20;
    public const int Hint = 25;
    public const int Home = 30;

    /// <summary>Under the popups, so that a short cut cannot be taken while one is open.</summary>
    public const int TestPanel = 40;

    /// <summary>The test panel's own pages lie under the banner, which is tested on one of them.</summary>
    public const int TestPages = 50;

    /// <summary>Under the popups, so that it can cover none of their buttons.</summary>
    public const int Banner = 90;

    /// <summary>Popups and whole pages, such as the shop. They may use the orders up to the next layer.</summary>
    public const int Popups = 100;

    public const int Wallet = 200;

    /// <summary>What may come over any popup, such as the notice of a lost connection.</summary>
    public const int Notices = 300;

    public const int Fade = 400;
    public const int DevTools = 500;
    public const int SceneChange = 600;

    /// <summary>Full-screen ads and the consent form, over even the curtain that comes before an ad.</summary>
    public const int Ads = 1000;
}
