namespace Plumora.Engine;

/// <summary>
/// A piece of behaviour on a node. In order: <see cref="Awake"/> once, <see cref="OnEnable"/>, <see cref="Start"/> once,
/// the updates in every frame, <see cref="OnDisable"/>, and <see cref="OnDestroy"/> once.
/// </summary>
public abstract partial class Component : IMortal
{
    Node? node;
    bool isAwake;
    bool hasStarted;

    public Node Node => node ?? throw new InvalidOperationException($"This {GetType().Name} is on no node yet.");

    /// <summary>The component's own switch. Routines go on while it is off.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Whether it is enabled and its node is active in the world.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Destroys this component alone.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        StopRoutines();
        Refresh();
        if (isAwake)
        {
            Guard.Call(OnDestroy);
        }

        node?.Remove(this);
    }

    internal void Attach(Node owner)
    {
        node = node is null ? owner : throw new InvalidOperationException($"This {GetType().Name} is already on {node.Path}.");
        OnAttach();
    }

    internal void Wake()
    {
        if (!isAwake && !IsDestroyed && Node.IsActiveInWorld)
        {
            isAwake = true;
            Guard.Call(Awake);
        }
    }

    internal void Refresh()
    {
        if (IsRunning == (isAwake && Enabled && !IsDestroyed && Node.IsActiveInWorld))
        {
            return;
        }

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            Run.Current.World.Enlist(this);
        }

        Guard.Call(IsRunning ? static self => self.OnEnable() : static self => self.OnDisable(), this);
    }
}
