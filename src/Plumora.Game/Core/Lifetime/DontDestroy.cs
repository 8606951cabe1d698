namespace Plumora.Game.Core;

/// <summary>Keeps the first node that carries it across scenes, and destroys later copies.</summary>
public sealed class DontDestroy : Component
{
    static readonly RunLocal<DontDestroy?> Current = new();

    public static DontDestroy? Instance => Current.Value;

    protected override void Awake()
    {
        if (Instance is { IsDestroyed: false })
        {
            Node.Destroy();
            return;
        }

        Current.Value = this;
        Node.KeepAcrossScenes();
    }
}
