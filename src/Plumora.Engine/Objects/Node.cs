namespace Plumora.Engine;

/// <summary>
/// An object of a scene. A new node is lifeless, so that a whole tree can be built and wired in peace; its components
/// wake when it is put into a scene, or under a node that is in one, and is switched on.
/// </summary>
public sealed partial class Node : IMortal
{
    readonly List<Node> children = [];

    public Node(string name, params ReadOnlySpan<Node> children)
    {
        Name = name;
        With(children);
    }

    public string Name { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    /// <summary>The same list, for loops that run every frame.</summary>
    internal List<Node> ChildList => children;

    public Node Root => Parent?.Root ?? this;

    /// <summary>The names from the root down to this node, apart by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the parent's children. Later children are drawn in front.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is { } siblings)
            {
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            }
        }
    }

    /// <summary>Adds children, which keep their local places, and answers this node.</summary>
    public Node With(params ReadOnlySpan<Node> added)
    {
        foreach (var child in added)
        {
            child.SetParent(this, keepPosition: false);
        }

        return this;
    }

    /// <summary>Adds a child, which keeps its local place, and answers the child.</summary>
    public Node AddChild(Node child)
    {
        child.SetParent(this, keepPosition: false);
        return child;
    }

    /// <summary>Moves the node to the end of another's children. Its local scale, angle and yaw stay as they are.</summary>
    public void SetParent(Node parent, bool keepPosition = true)
    {
        if (parent.IsWithin(this))
        {
            throw new InvalidOperationException($"{Path} cannot be put under itself.");
        }

        var position = keepPosition ? Position : default;
        Detach();
        Parent = parent;
        parent.children.Add(this);
        if (keepPosition)
        {
            Position = position;
        }

        Refresh();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Whether this is the other node or lies under it.</summary>
    public bool IsWithin(Node other) => this == other || (Parent?.IsWithin(other) ?? false);

    /// <summary>This node and all under it, parents first.</summary>
    public List<Node> Descendants(bool includeInactive = true)
    {
        List<Node> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The first node of that name at or under this one.</summary>
    public Node? Find(string name) => Descendants().Find(node => node.Name == name);

    public override string ToString() => Path;

    void Collect(List<Node> found, bool includeInactive)
    {
        found.Add(this);
        foreach (var child in children)
        {
            if (includeInactive || child.Active)
            {
                child.Collect(found, includeInactive);
            }
        }
    }

    void Detach()
    {
        Parent?.children.Remove(this);
        Parent = null;
        world?.Roots.Remove(this);
        world = null;
    }
}
