namespace Plumora.Engine;

public sealed partial class Node
{
    // Set only on a root that stands in a world.
    World? world;

    /// <summary>The node's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Whether the node is in a scene, and it and all above it are switched on.</summary>
    public bool IsActiveInWorld { get; private set; }

    public bool IsDestroyed { get; private set; }

    bool BelongsInWorld => Active && !IsDestroyed && (Parent?.IsActiveInWorld ?? world is not null);

    /// <summary>Makes the node a root of its own, which scene changes leave alone. A lifeless node comes to life.</summary>
    public Node KeepAcrossScenes()
    {
        if (world is null)
        {
            var position = Position;
            Detach();
            world = Run.Current.World;
            world.Roots.Add(this);
            Position = position;
            Refresh();
        }

        return this;
    }

    /// <summary>Switches off, destroys and removes the node and all under it, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        var doomed = Descendants();
        doomed.ForEach(node => node.IsDestroyed = true);
        Refresh();
        foreach (var component in doomed.SelectMany(node => node.components).ToList())
        {
            component.Destroy();
        }

        Detach();
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
        {
            child.Destroy();
        }
    }

    /// <summary>Brings the tree in line with its switches: all newcomers wake, and only then are they enabled.</summary>
    void Refresh()
    {
        if (IsActiveInWorld == BelongsInWorld)
        {
            return;
        }

        List<Component> touched = [];
        Spread(touched);
        if (IsActiveInWorld)
        {
            touched.ForEach(component => component.Wake());
        }
        else
        {
            touched.ForEach(component => component.StopRoutines());
        }

        touched.ForEach(component => component.Refresh());
    }

    void Spread(List<Component> touched)
    {
        if (IsActiveInWorld != BelongsInWorld)
        {
            IsActiveInWorld = !IsActiveInWorld;
            touched.AddRange(components);
            foreach (var child in children)
            {
                child.Spread(touched);
            }
        }
    }
}
