/*
 * Components come in through Enlist each time they begin to run, get their Start from a queue, and
 * then take turns from one list. That list shrinks only at the end of LateUpdate.
 */
namespace Plumora.Engine;

/// <summary>All living nodes of a run, and the turns that their components get in a frame.</summary>
sealed class World
{
    readonly Queue<Component> newcomers = new();
    readonly List<Component> updating = [];

    public List<Node> Roots { get; } = [];

    /// <summary>
    /// Gathering does not check the switch of the node it begins at, so switched-off roots are left
    /// out here.
    /// </summary>
    public List<T> FindAll<T>(bool includeInactive)
        where T : class =>
        [.. Roots.Where(root => includeInactive || root.Active).SelectMany(root => root.GetAllInChildren<T>(includeInactive))];

    public void Enlist(Component component)
    {
        newcomers.Enqueue(component);
        // A component switched off and on again before LateUpdate is still listed; without the
        // flag it would get two turns a frame.
        if (!component.IsEnlisted && component.Updates)
        {
            component.IsEnlisted = true;
            updating.Add(component);
        }
    }

    public void StartNewcomers()
    {
        // Also drains what a Start enlists. One queued twice still starts once, as RaiseStart
        // checks.
        while (newcomers.TryDequeue(out var component))
        {
            Guard.Call(static each => each.RaiseStart(), component);
        }
    }

    public void FixedUpdate() => Visit(static component => component.RaiseFixedUpdate());

    public void Update() => Visit(static component => component.RaiseUpdate());

    public void LateUpdate()
    {
        Visit(static component => component.RaiseLateUpdate());
        // Assigns on purpose: clearing the flag lets Enlist add a dropped component again.
        updating.RemoveAll(static component => !(component.IsEnlisted = component.IsRunning));
    }

    void Visit(Action<Component> turn)
    {
        // A turn may enlist more components, and a foreach would throw when the list grows.
        for (var index = 0; index < updating.Count; index++)
        {
            if (updating[index].IsReady)
            {
                Guard.Call(turn, updating[index]);
            }
        }
    }
}
