namespace Plumora.Engine;

public sealed partial class Node
{
    readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>The same list, for loops that run every frame.</summary>
    internal List<Component> ComponentList => components;

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Attaches a component and answers it. On a node that is alive, it wakes at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Attach(this);
        components.Add(component);
        component.Wake();
        component.Refresh();
        return component;
    }

    /// <summary>Attaches a component and answers this node.</summary>
    public Node With(Component component) => Add(component).Node;

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The first such component at or under this node, switched on or not.</summary>
    public T? GetInChildren<T>()
        where T : class
    {
        if (Get<T>() is { } found)
        {
            return found;
        }

        foreach (var child in children)
        {
            if (child.GetInChildren<T>() is { } below)
            {
                return below;
            }
        }

        return null;
    }

    /// <summary>Such components at or under this node, parents first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = true)
        where T : class
    {
        // Components search their subtrees in the frame that wakes a scene, so a search makes no list of the nodes first.
        List<T> found = [];
        Gather(found, includeInactive);
        return found;
    }

    /// <summary>The nearest such component at or above this node.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    internal void Remove(Component component) => components.Remove(component);

    void Gather<T>(List<T> found, bool includeInactive)
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T each)
            {
                found.Add(each);
            }
        }

        foreach (var child in children)
        {
            if (includeInactive || child.Active)
            {
                child.Gather(found, includeInactive);
            }
        }
    }
}
