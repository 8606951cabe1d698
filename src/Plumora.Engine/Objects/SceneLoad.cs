namespace Plumora.Engine;

/// <summary>A scene on its way to the stage.</summary>
public sealed class SceneLoad
{
    readonly Func<Node> build;

    internal SceneLoad(Func<Node> build) => this.build = build;

    /// <summary>While this is off, the built scene waits.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    /// <summary>0 at first, 0.9 once built, and 1 on the stage.</summary>
    public float Progress => IsDone ? 1 : Root is null ? 0 : 0.9f;

    internal Node? Root { get; private set; }

    internal void Build()
    {
        if (Root is null)
        {
            Foresight.Offer(Root = build());
        }
    }
}
