namespace Plumora.Game.Scenes;

/// <summary>The popups that follow a won level. They stand high, to leave room for the sale banner.</summary>
static partial class WinPopups
{
    public static Node Complete()
    {
        var stars = new Puppet(PuppetData.Load("screens/fanfare"));
        // The light shines from the first frame, so that the card is never empty while its coins are still to come.
        var light = Ui.Spotlight(360, new Node("Coins to come"));
        var reward = Reward("complete", Prize(1), out var buttons);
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

    /// <summary>A pile of coins over the amount won with its plus.</summary>
    static Node Prize(float scale)
    {
        var amount = Ui.Title("", 96, Palette.Gold).Sized(400, 140).At(0, -140);
        var plus = Ui.Title(Ui.Plain("+"), 96, Palette.Gold).Sized(80, 140).At(0, -140);
        plus.Add(new SignedAmount(amount.Get<Label>()!, plus.Get<Label>()!));
        return Ui.Box(Ui.ContentWidth, 360, Ui.Icon(Icons.CoinPile, 330).At(0, 40)).With(amount, plus).Scaled(scale);
    }

    /// <summary>A coin, then the amount won with its plus, the three centred together.</summary>
    static Node SignedCoins(int size)
    {
        var coin = Ui.Icon(Icons.Coin, size * 1.3f);
        var (amount, plus) = (Ui.Title("", size, Palette.Gold), Ui.Title(Ui.Plain("+"), size, Palette.Gold));
        return new Node("Amount", coin, amount, plus).Sized(size * 6, size * 1.5f)
            .With(new SignedAmount(amount.Get<Label>()!, plus.Get<Label>()!, coin));
    }

    static void OnClick(this CoinReward reward, Action collect, Action watch)
    {
        reward.btnCollect.Node.Get<Button>()!.Clicked += collect;
        reward.btnWatchAds.Node.Get<Button>()!.Clicked += watch;
    }

    /// <summary>
    /// Leads the amount with a plus, and with a coin when there is one, all centred together; the plus fades with the
    /// amount. It reads as what was won, not as a price.
    /// </summary>
    sealed class SignedAmount(Label amount, Label plus, Node? coin = null) : Component
    {
        const float Gap = 12;

        protected override void LateUpdate()
        {
            var (width, sign) = (amount.Text.Length == 0 ? 0 : amount.TextSize.X, plus.TextSize.X);
            var icon = coin is null ? 0 : coin.Size.X + Gap;
            var left = -(icon + sign + width) / 2;
            coin?.Offset = coin.Offset with { X = left + icon / 2 - Gap / 2 };
            plus.Node.Offset = plus.Node.Offset with { X = left + icon + sign / 2 };
            amount.Node.Offset = amount.Node.Offset with { X = left + icon + sign + width / 2 };
            plus.Alpha = amount.Text.Length == 0 ? 0 : amount.Alpha;
        }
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
