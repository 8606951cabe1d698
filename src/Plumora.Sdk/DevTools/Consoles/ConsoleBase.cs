namespace Plumora.Sdk;

/// <summary>Lines of text over the game, under buttons that clear, close, resize and recolour them.</summary>
public abstract partial class ConsoleBase : GuiComponent
{
    const int DpiStep = 10;
    const float FontStep = 0.2f;

    Vector2 scrollPosition;

    public bool IsShow;

    /// <summary>Whether a closed console leaves a button behind that opens it again.</summary>
    public bool ShowButton = true;

    public bool autoHideOnDevice;

    protected abstract IEnumerable<string> Lines { get; }

    public void Open() => Node.Active = IsShow = true;

    protected abstract void ClearLines();

    /// <summary>Adds the console's own buttons, which get a row to themselves.</summary>
    protected virtual void DrawActions(Gui gui) { }

    protected bool Button(Gui gui, string label) => gui.Button(label, buttonStyle, ButtonHeight * ScaleFactor, MainWindowWidth);

    protected override void Awake() => Node.Active = !autoHideOnDevice;

    protected sealed override void OnGui(Gui gui)
    {
        if (!IsShow)
        {
            IsShow = ShowButton && Button(gui, "Show");
            return;
        }

        if (Button(gui, "Clear"))
        {
            ClearLines();
        }

        IsShow = !Button(gui, "Close");
        gui.EndRow();
        DrawActions(gui);
        gui.EndRow();
        DrawLookButtons(gui);
        scrollPosition = gui.TextArea("Lines", scrollPosition, string.Join('\n', Lines), TextStyle, MainWindowFullWidth);
    }

    void DrawLookButtons(Gui gui)
    {
        if (Button(gui, "Size +"))
        {
            Resize(1);
        }

        // One step more would leave letters of no size, and no button to make them larger again.
        if (Button(gui, "Size -") && FontScale > 1.5f * FontStep)
        {
            Resize(-1);
        }

        if (Button(gui, "Color"))
        {
            Nextcolor();
            Clear();
        }
    }

    void Resize(int steps)
    {
        DpiScalingFactor += steps * DpiStep;
        FontScale += steps * FontStep;
        Clear();
    }
}
