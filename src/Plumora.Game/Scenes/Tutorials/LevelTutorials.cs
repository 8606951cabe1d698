namespace Plumora.Game.Scenes;

/// <summary>
/// The overlays of the first levels: the welcome card and the guiding hand, the ticks and crosses, the spotlight.
/// </summary>
public static class LevelTutorials
{
    public static PopupTutorial Build(Hud hud)
    {
        var canvas = Node.Canvas("Tutorials", Layers.Tutorial,
            new Node("First move",
                new Node("Shield").Stretched(new Insets(0, Hud.Top, 0, Hud.Bottom)).With(new PointerTarget()),
                TapArea("Left branch", "Tutorial_Pick", inwards: 1, out var pickWords).Its(out Button left),
                TapArea("Right branch", "Tutorial_Send", inwards: -1, out var sendWords).Its(out Button right),
                Welcome().Its(out IntroductionController welcome)).Stretched().As(out var firstMove),
            new Node("Marks", Rule().Docked(Anchor.TopRight, -20, -Hud.Top - 20).As(out var rule)).Stretched().As(out var marks),
            new Node("Spotlight",
                new Node("Leave spotlight").Stretched().With(new Button()).Its(out Button leave)
                    .Does(FunctionButtonEnum.DestroyTut10),
                Darkness().As(out var darkness),
                Ui.IconButton("Try extra branch", Icons.ExtraBranch, Tone.Orange, size: 144).Its(out Button tryIt))
                .Stretched().As(out var spotlight),
            new Node("Tutorial hand", Ui.Icon(Icons.Hand, 200).Turned(28).At(-44, 104)).As(out var hand));
        var tutorial = canvas.Add(new PopupTutorial
        {
            panel_lv_1 = firstMove,
            panel_lv_2 = marks,
            panel_lv_10 = spotlight,
            hand = hand,
            textLeft = pickWords,
            textRight = sendWords,
            textLv2 = rule,
            btnBranchLeft = left.Node,
            btnBranchRight = right.Node,
            IntroductionController = welcome,
            newTick = () => Ui.Icon(Icons.Tick, 104).Named("Tick"),
            newCross = () => Ui.Icon(Icons.Cross, 104).Named("Cross"),
            mask = darkness,
            btn_addMoreTube = tryIt,
            currentBtnAds = hud.Boosters.ExtraBranch,
            BtnDestroyTut = leave,
        });
        left.Clicked += tutorial.ClickBranchLeft;
        right.Clicked += tutorial.ClickBranchRight;
        tryIt.Clicked += tutorial.ClickMoreBranch;
        return tutorial;
    }

    /// <summary>Its birds sit at the stage's edge, so its bubble leans inwards and only the tail stays over them.</summary>
    static Node TapArea(string name, string term, int inwards, out Node words)
    {
        words = Ui.Bubble(term, 560, 200).At(inwards * 80, 330).With(new Bobbing(new Vector2(0, 10), 1.8f));
        words.Find("Tail")!.Offset -= new Vector2(inwards * 80, 0);
        return new Node(name, words).Sized(380, 350).With(new Button { Reach = new Vector2(380, 0) });
    }

    static Node Welcome()
    {
        var backdrop = Ui.Fill("Welcome backdrop", Palette.Night).Stretched();
        var card = Ui.Window("Tutorial_Welcome", Tone.Green, null, 880, 700,
            Ui.Well(740, 340, Lesson.Gathering().Scaled(1.2f).At(0, -100)).At(0, 60),
            Ui.Text("Tutorial_Aim", 50).Sized(740, 180).At(0, -206));
        card.TakesPointer = false;
        var intro = new Node("Welcome", backdrop, card.At(0, 60)).Stretched()
            .Add(new IntroductionController { CanvasGroup = card, mask = backdrop.Get<Image>()! });

        // Until the board takes taps, the hand would point at birds that cannot be picked.
        backdrop.Add(new Button(() =>
        {
            if (!GameController.Instance.isFirst)
            {
                intro.DestroyIntro();
            }
        }));
        return intro.Node;
    }

    /// <summary>It stands in the corner that the zigzag of the second level leaves free.</summary>
    static Node Rule() => Ui.Card(420, 320,
        Ui.Row(24, Ui.Icon(Icons.Tick, 72), Ui.Icon(Icons.Cross, 72)).At(Anchor.Top, 0, -56),
        Ui.Text("Tutorial_Rule", 40).Stretched(new Insets(24, 96, 24, 28)));

    /// <summary>A square with a round hole, and four wings that reach past the stage's edges from wherever it stands.</summary>
    static Node Darkness()
    {
        const float Hole = 128, Reach = 1000;
        var night = Palette.Night.WithAlpha(0.75f);
        return new Node("Darkness",
                Wing(2 * Reach + Hole, Reach).At(0, (Reach + Hole) / 2),
                Wing(2 * Reach + Hole, Reach).At(0, -(Reach + Hole) / 2),
                Wing(Reach, Hole).At((Reach + Hole) / 2, 0),
                Wing(Reach, Hole).At(-(Reach + Hole) / 2, 0))
            .With(new Image(Sprite.Load("ui/spotlight")) { Color = night });

        Node Wing(float width, float height) => Ui.Fill("Wing", night).Sized(width, height);
    }
}
