namespace Plumora.Engine;

/// <summary>
/// Controls in immediate mode, over everything else on the stage. Rows follow each other from the top; a control is known
/// by its name, and shows for as long as every pass asks for it.
/// </summary>
public sealed partial class Gui
{
    const int SortingOrder = 20000;

    readonly Dictionary<string, GuiControl> controls = [];
    readonly Node canvas;
    float top;

    internal Gui(Node owner) => canvas = owner.AddChild(Node.Canvas("Gui", SortingOrder));

    /// <summary>Text at a place of its own, in pixels from the top left. The pointer goes through it.</summary>
    public void Label(string name, Rect area, string text, GuiStyle style)
    {
        var label = controls.GetValueOrDefault(name) ?? Add(new GuiControl(name, new Label()));
        label.Show(text, style);
        label.Place(area);
        label.Pad(style.Padding);
    }

    /// <summary>Read-only text that fills the rest of the stage's height, and scrolls by drag and wheel.</summary>
    /// <returns>The scroll position, once the pointer has had its say.</returns>
    public Vector2 TextArea(string name, Vector2 scroll, string text, GuiStyle style, float width)
    {
        EndRow();
        var area = controls.GetValueOrDefault(name) ?? Add(Scrolling(name));
        var view = area.Label.Node.Parent!.Get<ScrollView>()!;
        area.Place(new Rect(0, top, width, Stage.Size.Y - top));
        view.Node.Size = area.Node.Size - style.Padding.Total;
        area.Label.Node.Size = area.Label.Node.Size with { X = view.Node.Size.X };
        area.Show(text, style);
        view.Distance += scroll.Y - area.Scrolled;
        top = Stage.Size.Y;
        return scroll with { Y = area.Scrolled = view.Distance };
    }

    internal void Begin()
    {
        canvas.Active = true;
        top = Gap;
    }

    internal void End()
    {
        EndRow();
        foreach (var control in controls.Values)
        {
            control.Node.Active = control.IsWanted;
            control.IsWanted = control.WasClicked = false;
        }
    }

    internal void Hide() => canvas.Active = false;

    static GuiControl Scrolling(string name)
    {
        var area = new GuiControl(name, new Label { FitsHeight = true });
        area.Node.AddChild(new Node("Scroll").With(new ScrollView(area.Label.Node)));
        return area;
    }

    GuiControl Add(GuiControl control)
    {
        canvas.AddChild(control.Node);
        return controls[control.Node.Name] = control;
    }
}
