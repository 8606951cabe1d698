namespace Plumora.Driver;

// A name is a node's own, or a path whose steps may skip levels: "Settings/Close" is any Close under a Settings.
public partial class HeadlessGame
{
    /// <summary>Raised for every tap, with its point on the stage.</summary>
    public event Action<Vector2>? Tapped;

    /// <summary>Taps the middle of the named thing, and fails if a player could not.</summary>
    public void Tap(string name) => Tap(Aim.AtOneOf(FindAll(name), $"\"{name}\""));

    public void Tap(Node node) => Tap(AimAt(node));

    /// <summary>Taps the control that bears this text.</summary>
    public void TapText(string text) => Tap(Aim.AtOneOf(
        [.. VisibleLabels.Where(label => label.Text == text).Select(label => label.Node)], $"the text \"{text}\""));

    /// <summary>Waits until the named thing can be tapped, and taps it.</summary>
    public void TapWhenReady(string name, float within = 30)
    {
        TryWaitUntil(() => CanTap(name), within);
        Tap(name);
    }

    public bool CanTap(string name) => Aim.AtOneOf(FindAll(name), name).Obstacle is null;

    public bool CanTap(Node node) => AimAt(node).Obstacle is null;

    /// <summary>
    /// Presses and releases, a frame each, in pixels from the top left of the stage, whatever is there. A window out of
    /// focus takes the focus with the press, as under a window manager.
    /// </summary>
    public void TapAt(Vector2 point)
    {
        TakeFocus();
        Run.Input.Press(point);
        Step();
        Tapped?.Invoke(point);
        Run.Input.Release(point);
        Step();
    }

    /// <summary>The middle of a node's rectangle, in pixels from the top left of the stage.</summary>
    public Vector2 PointOf(Node node)
    {
        Run.Enter();
        return Aim.OnStage(node, node.Rect).Center;
    }

    /// <summary>A node's rectangle, or an area around it such as a puppet's bounds, in pixels from the top left.</summary>
    public Rect AreaOf(Node node, Rect? area = null)
    {
        Run.Enter();
        return Aim.OnStage(node, area ?? node.Rect);
    }

    /// <summary>Drags from the middle of the named thing; a negative y is upward.</summary>
    public void Drag(string name, Vector2 by, float seconds = 0.3f)
    {
        var from = PointOf(Find(name));
        Drag(from, from + by, seconds);
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        var frames = Math.Max(1, (int)(seconds / FrameSeconds));
        TakeFocus();
        Run.Input.Press(from);
        for (var i = 1; i <= frames; i++)
        {
            Step();
            Run.Input.Move(Vector2.Lerp(from, to, (float)i / frames));
        }

        Run.Input.Release(to);
        Step();
    }

    /// <summary>Turns the wheel over the named thing; negative notches scroll down.</summary>
    public void Wheel(string name, float notches)
    {
        Run.Input.Scroll(PointOf(Find(name)), notches);
        Step();
    }

    /// <summary>Types into the field that was last tapped.</summary>
    public void Type(string text)
    {
        Run.Input.Type(text);
        Step();
    }

    public void Press(Key key)
    {
        Run.Input.Press(key);
        Step();
    }

    void TakeFocus()
    {
        if (!Run.HasFocus)
        {
            SetFocus(true);
        }
    }

    Aim AimAt(Node node)
    {
        Run.Enter();
        return Aim.At(node);
    }

    void Tap(Aim aim) => TapAt(aim.Obstacle is null ? aim.Point : throw new DriverException($"Cannot tap: {aim.Obstacle}."));
}
