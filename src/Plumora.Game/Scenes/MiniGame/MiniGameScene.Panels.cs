/*
 * Builds the panels that open over the map and the board: the end of a play, a gift received, the
 * finished track and the rules. Each stores the nodes to be shown or hidden in the shared popup
 * and closes through one of its methods. The small helpers at the end give the panels a common
 * backdrop, prize, button and sample picture.
 */
namespace Plumora.Game.Scenes;

public sealed partial class MiniGameScene
{
    /// <summary>
    /// The popup gets two handles, the whole page with its backdrop and the dialog alone, so the
    /// two can be handled apart. The dialog has no closing action of its own; Continue is what is
    /// wired to close it.
    /// </summary>
    Node CompletionPanel() =>
        Overlay("Play over", out popup.miniGameComplete,
            Ui.Dialog("Event_PlayOver", Tone.Blue, null,
                Showcase(
                    Ui.Icon(Icons.Diamond, 250).At(0, 50),
                    Ui.Title("", 110, Palette.Gold).At(0, -130).Its(out popup.diamondGainTxt)),
                Ui.Body("Event_Found"),
                Continue(popup.CloseCompleteGamePopup)).As(out popup.popupComplete));

    /// <summary>
    /// Does without Overlay, because here the backdrop and the dialog are hidden one by one inside
    /// a holder that is not. Showing the gift therefore takes both mask and popupGift.
    /// </summary>
    Node GiftPanel() =>
        new Node("Gift received",
            Ui.Backdrop(alpha: 1).Hidden().As(out popup.mask),
            Ui.Dialog("Event_Gift", Tone.Green, null,
                Showcase(
                    Ui.Icon(null, 280).Its(out popup.giftIcon),
                    Ui.Title("", 100, Palette.Gold).At(0, -150).Its(out popup.giftAmount)),
                Continue(popup.CloseGiftCollectPopup)).Hidden().As(out popup.popupGift)).Stretched();

    /// <summary>
    /// The confetti is added to the page that Overlay has just handed out as miniGameFinish, so it
    /// comes and goes with that page.
    /// </summary>
    Node FinishPanel() =>
        Overlay("Track finished", out popup.miniGameFinish,
            Ui.Dialog("Event_Summit", Tone.Purple, null,
                Showcase(
                    Ui.Icon(Icons.Trophy, 320),
                    Extras.Acting("cardinal", "Cheer").At(-250, -150).Mirrored(),
                    Extras.Acting("jay", "Cheer").At(250, -150)),
                Ui.Body("Event_AllGifts"),
                Continue(popup.CloseFinishGamePopup)).As(out popup.popupFinish)).With(Effects.Confetti());

    /// <summary>
    /// The samples are 136 wide, so those at -150 and 150 end at -82 and 82, and the first line
    /// reaches 2 under each. The second line rises from one cardinal to 84, crosses above the owl
    /// and comes down on the other: a path with two turns.
    /// </summary>
    Node HowToPlay() =>
        Overlay("How to play", out popup.tutContent,
            Ui.Dialog("Event_HowTo", Tone.Blue, popup.CloseTutBtnClick,
                Rule("Event_Rule_Pair", Sample("jay", -150, 0), Sample("jay", 150, 0), SampleLine(new(-84, 0), new(84, 0))),
                Rule("Event_Rule_Path",
                    Sample("cardinal", -150, -22), Sample("owl", 0, -22), Sample("cardinal", 150, -22),
                    SampleLine(new(-150, 42), new(-150, 84), new(150, 84), new(150, 42))),
                Rule("Event_Rule_Gifts",
                    Ui.Icon(Icons.Diamond, 130).At(-170, 0), Ui.Icon(Icons.Next, 80), Ui.Icon(Icons.Gift, 140).At(170, 0))));

    static Node Overlay(string name, out Node overlay, Node box) => Ui.Page(name, Ui.Backdrop(), box).As(out overlay);

    static Node Showcase(params ReadOnlySpan<Node> prize) =>
        Ui.Spotlight(420, rays: 560, sparkles: new(460, 360), prize);

    static Node Continue(Action onClick) => Ui.Button("Continue", Tone.Green, onClick);

    static Node Rule(string term, params ReadOnlySpan<Node> picture) =>
        Ui.Well(Ui.ContentWidth, 370, new Node("Picture", picture).At(0, 58), Ui.Text(term, 40).Sized(680, 116).At(0, -112));

    static Node Sample(string species, float x, float y) =>
        Ui.Picture($"minigame/tiles/sunny-{species}").Sized(136, 136).At(x, y)
            .With(Extras.Bird(species).Scaled(0.62f).At(0, -50));

    static Node SampleLine(params Vector2[] corners)
    {
        // The same beam as on the board, but without a controller, so it keeps the corners given
        // here. Each stroke needs them all, or the coloured bands would part.
        var line = Beam(out var strokes);
        Array.ForEach(strokes, stroke => stroke.Points.AddRange(corners));
        return line;
    }
}
