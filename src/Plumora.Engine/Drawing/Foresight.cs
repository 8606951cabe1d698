namespace Plumora.Engine;

/// <summary>
/// Draws a scene with all its closed popups and pages, for a display to prepare their pictures and letters. Otherwise the
/// frame that first shows one would have to wait for them.
/// </summary>
static class Foresight
{
    static readonly Rect Everywhere = Rect.Around(Vector2.Zero, new Vector2(1e6f));

    public static void Offer(Node scene)
    {
        if (Run.Current.Host.Display is { } display)
        {
            var likely = new DrawList();
            Draw(scene, Vector2.One, likely);
            display.Expect(likely);
        }
    }

    static void Draw(Node node, Vector2 scale, DrawList list)
    {
        scale *= node.Scale;
        foreach (var component in node.Components)
        {
            if (component is Image or SpriteView or Label or Puppet)
            {
                ((Graphic)component).Draw(new Painter(list, Matrix3x2.CreateScale(scale), Color.White, Everywhere, Blend.Normal));
            }
        }

        foreach (var child in node.Children)
        {
            Draw(child, scale, list);
        }
    }
}
