namespace Plumora.Engine;

public sealed partial class Gui
{
    const float Gap = 8;

    readonly List<(GuiControl Button, Vector2 Size)> row = [];

    /// <summary>Adds a button, named after its text, to the present row.</summary>
    /// <returns>True in the one pass that follows a click on it.</returns>
    public bool Button(string text, GuiStyle style, float minHeight, float maxWidth)
    {
        var button = controls.GetValueOrDefault(text) ?? Add(Clickable(text));
        button.Show(text, style);
        var size = button.Label.TextSize + style.Padding.Total;
        row.Add((button, new Vector2(Math.Min(size.X, maxWidth), Math.Max(size.Y, minHeight))));
        return button.WasClicked;
    }

    /// <summary>Centres the row's buttons, squeezed if the stage is too narrow for them, and begins the next row.</summary>
    public void EndRow()
    {
        if (row.Count == 0)
        {
            return;
        }

        var (width, height) = (0f, 0f);
        foreach (var (_, size) in row)
        {
            (width, height) = (width + size.X + Gap, Math.Max(height, size.Y));
        }

        var squeeze = Math.Min(1, Stage.Size.X / width);
        var left = (Stage.Size.X - (width - Gap) * squeeze) / 2;
        foreach (var (button, size) in row)
        {
            button.Place(new Rect(left, top, size.X * squeeze, height));
            button.Label.Node.Scale = new Vector2(squeeze);
            left += (size.X + Gap) * squeeze;
        }

        top += height + Gap;
        row.Clear();
    }

    static GuiControl Clickable(string text)
    {
        var button = new GuiControl(text, new Label());
        button.Node.Add(new Button(() => button.WasClicked = true));
        return button;
    }
}
