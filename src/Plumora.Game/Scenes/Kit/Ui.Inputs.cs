/*
 * Builds the kit's controls that take input: switches, a text line and a dropdown. Each method
 * puts together the nodes of the look, then attaches the component that drives them and hands it
 * the labels or nodes it needs. Toggle and Switch share the look of SwitchLook, which starts
 * switched on; Toggle sets it to the real state and keeps it in step, while Switch passes its
 * parts out to the caller.
 */
namespace Plumora.Game.Scenes;

public static partial class Ui
{
    const float KnobTravel = 40;
    const float FieldHeight = 100;
    /// <summary>
    /// Higher than each order in Layers, whose top is 1000.
    /// </summary>
    const int AboveAll = 30000;

    /// <summary>A switch that moves by itself.</summary>
    public static Node Toggle(string name, bool isOn, Action<bool>? onChange = null)
    {
        var node = SwitchLook(name, out var on, out var off, out var knob);
        var toggle = node.Add(new Toggle { IsOn = isOn });
        // Show is subscribed ahead of onChange, so the look is already right when the caller's
        // handler runs. A null onChange adds nothing.
        toggle.Changed += Show;
        toggle.Changed += onChange;
        // IsOn was set before Show was subscribed, so the first look is drawn by a direct call,
        // which onChange does not hear of.
        Show(isOn);
        return node;

        void Show(bool lit)
        {
            (on.Active, off.Active) = (lit, !lit);
            knob.At(lit ? KnobTravel : -KnobTravel, 0);
        }
    }

    /// <summary>A switch whose two tracks and knob are left to its owner to move. It starts switched on.</summary>
    public static Node Switch(string name, Action? onClick, out Node on, out Node off, out Node knob) =>
        SwitchLook(name, out on, out off, out knob).With(new Button(onClick));

    /// <summary>A line to type in.</summary>
    public static Node Field(string name, Wording hint, float width = ContentWidth)
    {
        var margins = new Insets(28, 12, 28, 8);
        var typed = Text("", 42, Anchor.Left).Stretched(margins).Its(out Label view);
        // Same margins, size and alignment as the typed text, so that both start at one spot.
        var placeholder = Text(hint, 42, Anchor.Left).Stretched(margins);
        (view.Wraps, placeholder.Alpha) = (false, 0.55f);
        var field = Surface(name, "ui/field", width, FieldHeight, typed, placeholder)
            .With(new TextField(view) { Placeholder = placeholder });
        // A line that does not wrap can outgrow the field, so the field cuts it off.
        field.Masks = true;
        return field;
    }

    /// <summary>A choice from a list that unfolds below it.</summary>
    public static Node Dropdown(string name, IReadOnlyList<string> options, float width = ContentWidth)
    {
        var rows = Column(0);
        var list = Card(width, 460, Scroll(width - 24, 424, rows).At(0, 6));
        return Surface(name, "ui/field", width, FieldHeight,
                Text("", 42, Anchor.Left).Stretched(new Insets(28, 12, 96, 8)).Its(out Label caption),
                Icon(Icons.Arrow, 52).Docked(Anchor.Right, -22),
                list.Pivoted(Anchor.Top).At(Anchor.Bottom, 0, 0).Sorted(AboveAll).Hidden())
            .With(new Dropdown(caption, list, rows, Option) { Options = options });

        // Plain keeps an option from being translated. At 96 high, about 4.4 rows fit the 424 of
        // the scroll window.
        Node Option(string text, Action choose) =>
            Tappable(text, choose, Text(Plain(text), 42, Anchor.Left).Sized(width - 64, 96));
    }

    static Node SwitchLook(string name, out Node on, out Node off, out Node knob) =>
        new Node(name,
            Picture("ui/toggle-on").As(out on),
            Picture("ui/toggle-off").Hidden().As(out off),
            Picture("ui/knob").At(KnobTravel, 0).As(out knob)).Sized(180, 100);
}
