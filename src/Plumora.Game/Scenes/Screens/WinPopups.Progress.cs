/*
 * Builds the popup that shows how far a set is filled, with a second, initially hidden board for
 * the completed set in the same page. Progress has Completion build that board first and gives its
 * controller to ProgressController. Both boards get their coins and buttons from Reward and their
 * view of the set from Scenery, and the SetPreview on each holds the birds, branches and themes
 * that belong to it.
 */
namespace Plumora.Game.Scenes;

static partial class WinPopups
{
    public static Node Progress()
    {
        var completion = Completion();
        var reward = Reward("complete", SignedCoins(72), out var buttons);

        // The same bird twice: a shadow, and over it the colours, cut off at the percentage.
        var shadow = new Puppet { Color = Color.Hex(0x3B3558) };
        var colours = new Puppet();
        // The coloured bird hangs from the mask's bottom edge with the same offset of 4 as the
        // shadow, so the two line up and the coloured one stays put when the mask's height
        // changes.
        var mask = new Node("Mask", new Node("Bird").With(colours).At(Anchor.Bottom, 0, 4)) { Masks = true };
        // The mask starts with height 0, so no colour shows at first. Its pivot is at the bottom,
        // so added height uncovers the bird upwards.
        var bird = new Node("Filling bird", new Node("Shadow").With(shadow).At(0, 4), mask.Pivoted(Anchor.Bottom).Sized(260, 0));
        var board = new Node("Progress board",
            Ui.Window("NewSet", Tone.Purple, onClose: null, 880, 900,
                Scenery(740, 500, bird.Scaled(1.8f), out var theme, out var branch).At(0, 90),
                Ui.Bar(Tone.Green, 700, out var bar).At(0, -212).With(Ui.Title("", 46).Its(out Label percent)),
                reward.iconCoin.At(0, -312)).At(0, 220),
            buttons.At(0, -396));

        // The preview gets both puppets, because the shadow and the colours have to show the same
        // bird.
        var controller = new ProgressController
        {
            boardProgress = board,
            fireworks = Celebration(),
            preview = board.Add(new SetPreview { birds = [shadow, colours], branches = [branch], themes = [theme] }),
            progressText = percent,
            progressLoading = bar,
            progressMask = mask,
            progressCompleteController = completion,
            reward = board.Add(reward),
        };
        // The handlers are wired last because they are methods of the controller, which itself
        // needs the reward.
        reward.OnClick(controller.NextLevel, controller.ClickWatchAds);
        return Ui.Page("Progress popup", controller.fireworks, board, completion.Node)
            .With(controller)
            .With(new UIPopupProgress { progressController = controller });
    }

    static ProgressCompleteController Completion()
    {
        // What the set gave leads: the set's bird cheers beside the coins won. The skins for sale come after.
        var reward = Reward("progress", Prize(0.86f), out var buttons);
        // The hero cheers in the scene and the model is the sample on the bird's card. They are
        // separate puppets because each stands in its own place in the tree.
        Puppet hero = new(), model = new();
        var bird = new Node("Hero", new Node("Bird").With(hero)).Scaled(1.3f);
        // The spotlight holds only an empty node. The coins are its sibling at the same point,
        // (196, 200), so the light's scale of 0.86 does not shrink them a second time after
        // Prize(0.86f).
        var board = new Node("Completion board",
            Ui.Window("SetComplete", Tone.Green, onClose: null, 940, 960,
                Scenery(820, 370, bird, out var theme, out var branch, birdX: -190)
                    .At(0, 185).With(Effects.Sparkles(760, 330)),
                Ui.Spotlight(360, new Node("Coins won")).Scaled(0.86f).At(196, 200),
                reward.iconCoin.At(196, 200),
                Ui.Row(14,
                    Skin(EClaim.BIRD, new Node("Model", new Node("Bird").With(model)).Scaled(0.95f).At(0, -90), out var buyBird),
                    Skin(EClaim.BRANCH, Twig(out var branchSample), out var buyBranch),
                    Skin(EClaim.BACKGROUND, Cutout(220, 180, out var themeSample), out var buyTheme))
                    .Scaled(0.87f).At(0, -214)).At(0, 210),
            buttons.At(0, -428)).Hidden();

        var completion = board.Add(new ProgressCompleteController
        {
            BoardCongratulation = board,
            preview = board.Add(new SetPreview
            {
                birds = [hero, model],
                branches = [branch, branchSample],
                themes = [theme, themeSample],
                clip = "Cheer",
            }),
            reward = board.Add(reward),
            btnClaims = [buyBird, buyBranch, buyTheme],
        });
        // Each claim has its own handler, so a further card needs a line here as well as a place
        // in btnClaims.
        buyBird.btn.Clicked += completion.ClickClaimBird;
        buyBranch.btn.Clicked += completion.ClickClaimBranch;
        buyTheme.btn.Clicked += completion.ClickClaimBackground;
        reward.OnClick(completion.NextLevel, completion.ClickWatchAds);
        return completion;
    }

    static Node Skin(EClaim kind, Node sample, out ClaimButton claim)
    {
        // The tick label and the price button share one spot, at (0, -104). The label starts
        // hidden, and ClaimButton gets both it and the button.
        var card = Ui.Card(264, 370,
            Ui.Box(0, 0, sample).At(0, 70),
            Ui.Amount(Icons.Tick, Texts.Get("SkinYours"), 38).Sized(240, 90).At(0, -104).Hidden().As(out var used),
            Ui.PriceButton($"Buy {kind}".ToLowerInvariant(), Tone.Orange, coinSize: 52, textSize: 44)
                .Sized(236, 112).At(0, -104).Its(out Button button).Its(out Label price));
        claim = button.Node.Add(new ClaimButton { eClaim = kind, btn = button, txtPrice = price, textUsed = used });
        return card;
    }

    /// <summary>A framed view of a set: its bird on its branch before its theme.</summary>
    static Node Scenery(float width, float height, Node bird, out Image theme, out Image branch, float birdX = 0)
    {
        // Positions count from the centre of the view, so this lies 84 above its bottom edge: -166
        // for a height of 500, -101 for 370.
        var perch = 84 - height / 2;
        var view = Cutout(width, height, out theme);
        // The parent exists because Cutout has already put the theme inside the frame; the branch
        // and the bird join it there, after the theme. The branch is 540 by 130 for a view 640
        // wide and scales with the width, so a width of 740 makes it about 624 by 150. Its left
        // end meets the view's left edge.
        theme.Node.Parent!.With(
            new Node("Branch").Sized(new Vector2(540, 130) * width / 640).With(branch = new Image())
                .Pivoted(new Vector2(0, 0.7f)).At(-width / 2, perch),
            bird.At(birdX, perch));
        return view;
    }

    /// <summary>The tip of a branch against the sky.</summary>
    static Node Twig(out Image branch) => Framed(220, 180,
        Ui.Patch(Palette.Sky, 260, 220),
        Ui.Picture(null, 400, 96).Turned(14).At(-104, -28).Its(out branch));

    /// <summary>The part of a background around its horizon.</summary>
    static Node Cutout(float width, float height, out Image theme) =>
        Framed(width, height, Ui.Picture(null, width, width * 2).At(0, width * 0.24f).Its(out theme));

    static Node Framed(float width, float height, params ReadOnlySpan<Node> view) =>
        Ui.Framed("ui/frame", rim: 10, width, height, view);
}
