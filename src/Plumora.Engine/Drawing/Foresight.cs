namespace Plumora.Engine;

/// <summary>
/// Draws a scene with all its closed popups and pages, for a display to prepare their pictures and letters. Otherwise the
/// frame that first shows one would have to wait for them.
/// </summary>
static class Foresight
{
    // A scene that has just woken is drawn again a part in each frame, so that no frame of play pays for all of it, and
    // offered whole once the last part is drawn: a display takes each offer for the whole of what is likely.
    const int NodesAFrame = 120;

    static readonly Rect Everywhere = Rect.Around(Vector2.Zero, new Vector2(1e6f));
    static readonly RunLocal<Queue<(Node Node, Vector2 Scale)>> Waiting = new(() => new());
    static readonly RunLocal<DrawList> Drawn = new(() => new());

    // A display reads what is likely while it is offered and keeps none of it, so the lists keep their room from one
    // scene to the next: a scene with its popups is ten thousand quads, a megabyte or two.
    static readonly RunLocal<DrawList> Whole = new(() => new());

    public static void Offer(Node scene)
    {
        if (Run.Current.Host.Display is { } display)
        {
            var likely = Whole.Value;
            likely.Clear();
            Draw(scene, Vector2.One, likely);
            display.Expect(likely);
        }
    }

    /// <summary>Draws the scene a part in each frame, from its root down, and offers it when all is drawn.</summary>
    public static void OfferOverFrames(Node scene)
    {
        if (Run.Current.Host.Display is not null)
        {
            Waiting.Value.Enqueue((scene, Vector2.One));
        }
    }

    /// <summary>Draws the next part of what waits.</summary>
    public static void Continue()
    {
        var waiting = Waiting.Value;
        if (waiting.Count == 0 || Run.Current.Host.Display is not { } display)
        {
            return;
        }

        var likely = Drawn.Value;
        for (var drawn = 0; drawn < NodesAFrame && waiting.TryDequeue(out var next); drawn++)
        {
            if (!next.Node.IsDestroyed)
            {
                var scale = DrawOwn(next.Node, next.Scale, likely);
                foreach (var child in next.Node.Children)
                {
                    waiting.Enqueue((child, scale));
                }
            }
        }

        if (waiting.Count == 0)
        {
            display.Expect(likely);
            likely.Clear();
        }
    }

    static void Draw(Node node, Vector2 scale, DrawList list)
    {
        scale = DrawOwn(node, scale, list);
        foreach (var child in node.Children)
        {
            Draw(child, scale, list);
        }
    }

    /// <returns>The scale of the node's children.</returns>
    static Vector2 DrawOwn(Node node, Vector2 scale, DrawList list)
    {
        scale *= node.Scale;
        foreach (var component in node.Components)
        {
            if (component is Image or SpriteView or Label or Puppet)
            {
                ((Graphic)component).Draw(new Painter(list, Matrix3x2.CreateScale(scale), Color.White, Everywhere, Blend.Normal));
            }
        }

        return scale;
    }
}
