namespace Plumora.Engine;

/// <summary>Reuses nodes that come and go often.</summary>
/// <param name="shelf">Where returned nodes wait, switched off.</param>
/// <param name="create">Makes a new item, on a lifeless node.</param>
public sealed class Pool<T>(Node shelf, Func<T> create)
    where T : Component
{
    readonly List<T> spare = [];

    /// <summary>Hands out an item, switched on, at the origin of its new parent.</summary>
    public T Take(Node parent)
    {
        spare.RemoveAll(static each => each.IsDestroyed);
        var item = spare.Count > 0 ? spare[^1] : create();
        spare.Remove(item);
        parent.AddChild(item.Node.At(0, 0)).Active = true;
        return item;
    }

    /// <summary>Takes an item back and ends its node's tweens. Returning it a second time does nothing.</summary>
    public void Return(T item)
    {
        if (item.IsDestroyed || spare.Contains(item))
        {
            return;
        }

        spare.Add(item);
        item.Node.KillTweens();
        shelf.AddChild(item.Node.Hidden());
    }
}
