using Plumora.Driver;

namespace Plumora.Engine.Tests;

/// <summary>A run with nothing in it, stepped in tenths of a second.</summary>
public abstract class EmptyStage : IDisposable
{
    protected HeadlessGame Game { get; } = new(start: () => { }) { FrameSeconds = 0.1f };

    /// <summary>What has happened, in order.</summary>
    protected List<string> Story { get; } = [];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected Node Show(Node node)
    {
        Game.Run.Enter();
        return Director.Scene.AddChild(node);
    }

    protected Node OnCanvas(params ReadOnlySpan<Node> nodes)
    {
        Game.Run.Enter();
        return Show(Node.Canvas("Canvas", 0, nodes));
    }

    protected Action Tell(string line) => () => Story.Add(line);

    /// <summary>Checks what has happened since the last check.</summary>
    protected void Happened(params string[] lines)
    {
        Assert.Equal(lines, Story);
        Story.Clear();
    }

    protected static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected}, but it is {actual}.");
}
