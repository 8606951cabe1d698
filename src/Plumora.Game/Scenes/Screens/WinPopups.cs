namespace Plumora.Game.Scenes;

/// <summary>The popups that follow a won level. They stand high, to leave room for the sale banner.</summary>
static partial class WinPopups
{
    public static Node Complete()
    {
        var stars = new Puppet(PuppetData.Load("screens/fanfare"));
        // The light shines from the first frame, so that the card is never empty while its coins are still to come.
        var light = Ui.Spotlight(360, new Node("Coins to come"));
        var reward = Reward("complete", Ui.Box(Ui.ContentWidth, 360, Ui.Icon(Icons.CoinPile, 330).At(0, 40))
            .With(Ui.Title("", 96, Palette.Gold).Sized(400, 140).At(0, -140)), out var buttons);
        var board = Ui.Window("Awesome", Tone.Red, onClose: null, 860, 880,
            light,
            reward.iconCoin,
            buttons,
            new Node("Fanfare").With(stars).At(Anchor.Top, 0, 70)
                .With(Effects.Sparkles(460, 240).At(0, 110).As(out var glints)));
        var (left, right) = (Cheering("cardinal", -335), Cheering("jay", 335));
        board.With(left.Node, right.Node).With(reward).With(new FillsThePanel(reward, light, buttons)).With(new PopsOpen());
        board.With(new CompleteController
        {
            reward = reward,
            boadAnim = stars,
            birdLeft = left,
            birdRight = right,
            glowStars = glints,
        });

        var popup = new UIPopupAwesome
        {
            firework = Celebration(),
            board = board,
            AweSome = board.Find("Ribbon")!.GetInChildren<Label>()!,
            reward = reward,
        };
        reward.OnClick(popup.ClickCollect, popup.ClickWatchAds);
        return Ui.Page("Complete popup", popup.firework, board.At(0, 10)).With(popup);
    }

    public static Node EffectCoin() => Ui.Page("Coin popup",
        Ui.Spotlight(640, Ui.Icon(Icons.CoinPile, 480).With(new ZoomInActivated())),
        Ui.Ribbon("Awesome", Tone.Orange).At(0, -360)).With(new UIPopupEffectCoin());

    static Node Celebration() => new("Celebration",
        Effects.Rays(2100, Palette.Cream.WithAlpha(0.22f)).At(0, 200), Effects.Fireworks(), Effects.Confetti());

    static BirdAnimUI Cheering(string species, float x) =>
        Extras.Acting(species, "Cheer").OnRibbon(x).Its(out Puppet bird).Add(new BirdAnimUI { bird = bird });

    /// <param name="prize">Holds the label of the plain amount; with none, the amount stands on Collect.</param>
    /// <param name="buttons">The video over Collect, which takes the middle when it is alone.</param>
    static CoinReward Reward(string placement, Node? prize, out Node buttons)
    {
        var video = Ui.Button("Video", Tone.Green, onClick: null,
            Ui.Icon(Icons.Video, 84),
            Ui.ButtonText("").Its(out Label multiplier),
            Ui.Box(12, 0),
            Ui.Icon(Icons.Coin, 72),
            Ui.ButtonText("").Its(out Label multiplied)).Sized(560, 140);
        var collect = Ui.Button("Collect", Tone.Orange).Sized(prize is null ? 560 : 440, 128);
        buttons = Ui.Column(18, video, collect);
        return new CoinReward
        {
            placement = placement,
            btnCollect = collect.Add(new ButtonCG { isScale = true }),
            btnWatchAds = video.Add(new ButtonCG { isScale = true }),
            iconCoin = prize ?? collect.Find("Face")!.AddChild(Ui.Icon(Icons.Coin, 68)),
            txtCoinValue = (prize ?? collect.Find("Face")!.AddChild(Ui.ButtonText(""))).GetInChildren<Label>()!,
            txtMultiply = multiplier,
            txtCoinWatchAds = multiplied,
        };
    }

    static void OnClick(this CoinReward reward, Action collect, Action watch)
    {
        reward.btnCollect.Node.Get<Button>()!.Clicked += collect;
        reward.btnWatchAds.Node.Get<Button>()!.Clicked += watch;
    }

    /// <summary>Where no video is offered, the prize grows into its room.</summary>
    sealed class FillsThePanel(CoinReward reward, Node light, Node buttons) : Component
    {
        protected override void LateUpdate()
        {
            var (scale, prizeY, buttonsY) = reward.btnWatchAds.Node.Active ? (1, 140, -214) : (1.36f, 86, -284);
            reward.iconCoin.Scaled(scale).At(0, prizeY);
            light.Scaled(scale).At(0, prizeY);
            buttons.At(0, buttonsY);
        }
    }
}
