/*
 * Builds the test board, its tab and the frame-rate panel, and wires their keys to TestLevel and
 * GameController. TestLevel is created first because its fields hold controls that are placed on
 * the board afterwards, and because most keys call its methods. The board, the frame-rate panel
 * and the canvas around them all start hidden, each with its own switch.
 */
using Plumora.Game.DevTools;
using static Plumora.Game.Scenes.Workbench;

namespace Plumora.Game.Scenes;

/// <summary>The board of short cuts and tools that folds out from the right edge in test mode.</summary>
static partial class TestPanel
{
    /// <summary>
    /// Shared by the board and its tab, so the two stay level.
    /// </summary>
    const float Top = -236;
    const int Diamonds = 50;

    public static Node Build(GameController game)
    {
        var board = Ui.Panel(Width + 90, 1310).Named("Test board").Docked(Anchor.TopRight, -80, Top).Hidden();
        // Get takes the component out of a freshly built control; its Node is put into the layout
        // further down, so both refer to one control.
        var panel = new TestLevel
        {
            boardTest = board,
            levelText = Ui.Field("Level", Ui.Plain("Level"), 288).Get<TextField>()!,
            txtToggle = Ui.ButtonText(Ui.Plain("<")).Get<Label>()!,
            panelInfo = Ui.Patch(Palette.Night, Width, 96).Named("User info").Hidden()
                .With(Ui.Title("", 32).Stretched(12).Its(out Label userId)),
            textUserInfo = userId,
            btnProgressToMax = Key("Fill progress", tone: Tone.Orange).Get<Button>()!,
            ResetEvent = Key("Reset event", tone: Tone.Orange).Get<Button>()!,
        };
        // Added after the initializer because the click handler needs the finished panel.
        panel.panelInfo.Add(new Button(panel.CopyToClipboard));

        var frameRate = FrameRatePanel();
        board.With(Column(
            Row(panel.levelText.Node,
                Key("Go", game.Goto, Tone.Green).Sized(184, 100),
                Key("Previous", () => game.Next(-1), Tone.Green).Sized(200, 100),
                Key("Next", () => game.Next(1), Tone.Green).Sized(192, 100)),
            Row(Line("Seconds in level").Sized(280, 48),
                Line("0").Sized(140, 48).Its(out Label seconds),
                Line("").Sized(456, 48).Its(out Label coins)),
            Keys(
                Key("More coins", panel.MoreCoin, Tone.Orange),
                Key($"{Diamonds} diamonds", () => panel.TestDiamond(Diamonds), Tone.Orange),
                panel.btnProgressToMax.Node,
                panel.ResetEvent.Node,
                Key("Reset audio", panel.OnAudioReset, Tone.Orange),
                Key("User id", panel.ClickUserInfo, Tone.Orange)),
            panel.panelInfo,
            Line("Popups"),
            Keys(PopupKeys(panel)),
            Line("Tools"),
            Keys(ToolKeys(panel, frameRate))).Docked(Anchor.Top, 0, -52));
        (game.InputField, game.txtTimer, game.txtBirdCoin) = (panel.levelText, seconds, coins);

        // The tab is a sibling of the board, not a child, so it stays in reach while the board is
        // folded away. Its label is the panel's txtToggle.
        var tab = Ui.Button("Test tab", Tone.Purple, panel.ToggleBoard, panel.txtToggle.Node).Sized(96, 110)
            .Docked(Anchor.TopRight, 0, Top);
        // The assignment also yields the canvas, so the caller and game.testLevel get the same
        // node.
        return game.testLevel = Node.Canvas("Test panel", Layers.TestPanel, board, tab, frameRate).With(panel).Hidden();
    }

    /// <summary>
    /// Fills its parent but stays hidden until the "Frame rate" key flips it. The controller starts
    /// from the stage's current vsync count.
    /// </summary>
    static Node FrameRatePanel() =>
        new Node("Frame-rate panel",
                Row(Key("fps").Its(out Button rate), Key("vsync").Its(out Button sync)).Docked(Anchor.Top, 0, -138))
            .Stretched()
            .Hidden()
            .With(new FpsDebugController { changeFpsButton = rate, changeVSyncButton = sync, vSync = Stage.VSyncCount });

    /// <summary>
    /// Only the two consoles fold the board away. Their lambdas read Instance at each press, since
    /// a console may not exist yet when the keys are made.
    /// </summary>
    static Node[] ToolKeys(TestLevel panel, Node frameRate) =>
    [
        Key("Frame rate", () => frameRate.Active = !frameRate.Active),
        Folding(panel, "Event console", () => Switch(OnScreenDebugLog.Instance, Kernel.kernel!.AddOnScreenDebugLog)),
        Folding(panel, "Log console", () => Switch(OnScreenDebugLogForUIDebugLog.Instance, Kernel.kernel!.AddOnScreenDebugLog2)),
        Key("SDK inspector", Kernel.ShowSdkInfo),
        Key("Test scene", TestScene.Open),
        Key("Particles", ParticleStudio.Open),
    ];

    /// <summary>A key that folds the board away, so that what it opens can be seen.</summary>
    static Node Folding(TestLevel panel, string words, Action open, Tone? tone = null) =>
        Key(words, panel.ToggleBoard + open, tone);

    /// <summary>Opens a console, or takes one that is there off the stage together with its "Show" button.</summary>
    static void Switch(ConsoleBase? console, Action open)
    {
        // The pattern also fails for null, so a missing console and a hidden one both lead to
        // open(). Pressing the key again while the console is showing hides it.
        if (console is { Node.Active: true })
        {
            console.Node.Active = false;
        }
        else
        {
            open();
        }
    }
}
