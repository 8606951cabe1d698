namespace Plumora.Game.Scenes;

/// <summary>The coin board in the top left corner, and the rewards that fly over the popups.</summary>
public static class Wallet
{
    const int FlyingCoins = 8;

    public static Node Build(Hud hud)
    {
        Booster[] coins = [.. Enumerable.Range(0, FlyingCoins).Select(_ => Flyer(Icons.Coin, 64))];
        var plus = Ui.IconButton("More coins", Icons.Plus, Tone.Green, size: 96).Its(out Button more);
        var board = Ui.Pill(Icons.Coin, "", button: plus);
        var canvas = Node.Canvas("Wallet", Layers.Wallet,
            // Unseen: a dimming that lifts before the next level's fade would make the win flicker.
            new Node("Mask").Stretched().With(new PointerTarget()).Hidden().As(out var mask),
            board.Named("Coin board").Docked(Anchor.TopLeft, 76, -66).Hidden().Its(out Label counter),
            new Node("Flights", [.. coins.Select(coin => coin.Node)]).As(out var flights),
            Effects.Stars().Its(out Particles coinSparks),
            Effects.Stars().Its(out Particles boosterSparks));
        board.Add(new AutoMoreBoardCoin { delta = 150, textSize = 32 });
        var wallet = canvas.Add(new UIBirdCoinController
        {
            txtBirdCoin = counter,
            // The counter starts as the first coin lands, and is done before the screen fades.
            timeMoreCoin = 1,
            boardCoin = board.Add(new ShakeScript { scale = 1.15f }),
            btnMoreCoin = more.Node,
            btnTopSetting = hud.Navigation,
            btnTopRetry = hud.Retry,
            mask = mask,
            effectRoot = flights,
            gemEffects = coins,
            boosterEffectPrefab = () => Flyer(null, 128),
            boosterPackData = BoosterIcons.All,
            effectIconCoin = coinSparks,
            effectIconCoinBooster = boosterSparks,
            gemIcon = board.Find(Icons.Coin.Name)!,
            branchIcon = hud.Boosters.ExtraBranch,
            undoIcon = hud.Boosters.Undo,
            skipIcon = hud.Boosters.Skip,
            removeIcon = hud.Boosters.RemoverPlace,
        });
        more.Clicked += wallet.ClickButtonMoreCoin;
        return canvas;
    }

    static Booster Flyer(Sprite? sprite, float size) =>
        Ui.Icon(sprite, size).Hidden().Its(out Image icon).Add(new Booster { eBooster = EBooster.coin, icon = icon });
}
