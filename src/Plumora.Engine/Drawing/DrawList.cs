using System.Runtime.InteropServices;

namespace Plumora.Engine;

/// <summary>One frame as a renderer sees it: quads from back to front over a clear colour.</summary>
public sealed class DrawList
{
    readonly List<Quad> quads = [];

    public Vector2 StageSize { get; private set; }

    public Color ClearColor { get; private set; }

    /// <summary>The scene's background, which a window darkens to fill its margins.</summary>
    public Sprite? Backdrop { get; set; }

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);

    public void Begin(Vector2 stageSize, Color clearColor)
    {
        quads.Clear();
        StageSize = stageSize;
        ClearColor = clearColor;
        Backdrop = null;
    }

    public void Add(in Quad quad) => quads.Add(quad);

    /// <summary>Empties the list, which keeps its room for the next.</summary>
    public void Clear() => Begin(default, default);
}
