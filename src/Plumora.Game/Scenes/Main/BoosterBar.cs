/*
 * Builds the booster buttons and hands them all to one BoosterController, which sits on the bar's
 * own node. Function makes a booster that triggers a function of the main scene, Remover makes one
 * tied to a game mode, and both start from the button and badges of Stocked. The shop's button is
 * made by the caller and joins the controller's list without being placed in the row.
 */
namespace Plumora.Game.Scenes;

/// <summary>The row of boosters under the board, and the hand that hints at them.</summary>
public sealed class BoosterBar
{
    const float ButtonSize = 144;
    const float Pitch = 164;

    /// <param name="shop">The shop's button stands elsewhere, but comes in with the boosters and gets hints as they do.</param>
    public BoosterBar(Node shop)
    {
        // The order matters: the first three are picked out by index below, and the last is left
        // out of the row as the shop. A new remover belongs between Skip and the shop.
        ButtonBooster[] buttons =
        [
            Function("Extra branch", EBooster.extra_branch, FunctionButtonEnum.MoreTube),
            Function("Undo", EBooster.undo, FunctionButtonEnum.Undo),
            Function("Skip", EBooster.skip_level, FunctionButtonEnum.SkipLevel),
            Remover("Remove bomb", EGameMode.BOOM),
            Remover("Remove cage", EGameMode.CAGE),
            Remover("Remove prison", EGameMode.PRISON),
            Remover("Remove ice", EGameMode.ICE),
            Remover("Remove sleep", EGameMode.SLEEP),
            new() { eBooster = EBooster.shop, Button = shop.Get<Button>()! },
        ];
        (ExtraBranch, Undo, Skip) = (buttons[0].Node, buttons[1].Node, buttons[2].Node);
        // Undo comes before the extra branch here, unlike in the array. The slice 3..^1 takes the
        // five removers.
        var row = new Node("Row", [Undo, ExtraBranch, Skip, .. buttons[3..^1].Select(remover => remover.Node)]);
        // RemoverPlace has an initializer, so it exists before this body runs. Its x is 1.5 * 164
        // = 246, the centre of the last of four slots centred on zero (-246, -82, 82, 246).
        Node = new Node("Boosters",
            row.With(new GlidingRow(Pitch)),
            RemoverPlace.At(1.5f * Pitch, 0).With(new Node("No remover").As(out var placeholder)),
            Ui.Title("", 32).Named("Idle time").Hidden().Its(out Label idleTime),
            HintHand().As(out var hand));
        Controller = Node.Add(new BoosterController
        {
            buttonBoosters = buttons,
            btn = placeholder,
            hand = hand,
            txtTimer = idleTime,
        });
    }

    public Node Node { get; }
    public BoosterController Controller { get; }
    public Node Undo { get; }
    public Node ExtraBranch { get; }
    public Node Skip { get; }

    /// <summary>Where the remover stands in a level that has one.</summary>
    public Node RemoverPlace { get; } = new("Remover's place");

    static ButtonBooster Function(string name, EBooster kind, FunctionButtonEnum function)
    {
        var booster = Stocked(name, kind);
        booster.Node.Does(function);
        return booster;
    }

    static ButtonBooster Remover(string name, EGameMode mode)
    {
        // The mode decides the kind, so the icon, the stock and the ButtonRemove below agree on
        // one booster.
        var booster = Stocked(name, BoosterController.ConvertEGameModeToBooster(mode));
        booster.eGameMode = mode;
        booster.Node.With(new ButtonRemove { SelectButton = booster.Button, eRemove = booster.eBooster });
        return booster;
    }

    static ButtonBooster Stocked(string name, EBooster kind)
    {
        // No click handler is given here; Function and Remover add the component that acts. Both
        // badges stand at the same spot and are passed on separately, so that each can be switched
        // by itself.
        Ui.IconButton(name, BoosterIcons.All[kind], Tone.Orange, size: ButtonSize).Its(out Button button).With(
            Ui.Badge("").Named("Count").At(-16, -10).As(out var count).Its(out Label number),
            Ui.Badge(Icons.Video).Named("Video badge").At(-16, -10).As(out var video));
        return new ButtonBooster { Button = button, eBooster = kind, text = number, objNumber = count, objAds = video };
    }

    static Node HintHand() => Ui.Icon(Icons.Hand, 140).Named("Hint hand").Turned(45).Sorted(Layers.Hint).Hidden()
        .With(new ScaleHand { currentScale = 1, scaleValue = 0.86f });
}
