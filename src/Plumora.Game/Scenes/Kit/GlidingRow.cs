namespace Plumora.Game.Scenes;

/// <summary>Keeps the children that can be seen in a row about its middle. They glide aside for one that comes or goes.</summary>
public sealed class GlidingRow(float pitch) : Component
{
    const float Briskness = 14;

    readonly HashSet<Node> seated = [];

    protected override void LateUpdate()
    {
        var children = Node.Children;
        var shown = 0;
        for (var index = 0; index < children.Count; index++)
        {
            shown += IsShown(children[index]) ? 1 : 0;
        }

        var place = -pitch * (shown - 1) / 2;
        for (var index = 0; index < children.Count; index++)
        {
            var child = children[index];
            if (!IsShown(child))
            {
                seated.Remove(child);
                continue;
            }

            var share = seated.Add(child) ? 1 : 1 - MathF.Exp(-Briskness * Time.RealDelta);
            child.Offset = new Vector2(float.Lerp(child.Offset.X, place, share), 0);
            place += pitch;
        }
    }

    static bool IsShown(Node child) => child.Active && child.Scale.X > 0;
}
