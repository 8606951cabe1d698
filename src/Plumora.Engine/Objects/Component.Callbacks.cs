using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Plumora.Engine;

// Every component keeps its own callbacks where the frame can find them, also in a build that leaves out what it sees no
// use of.
[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.NonPublicMethods)]
public abstract partial class Component
{
    static readonly ConcurrentDictionary<Type, bool> UpdatingTypes = new();

    /// <summary>Whether the component's type has any per-frame callback; most have none and cost a frame nothing.</summary>
    internal bool Updates
    {
        get
        {
            var type = GetType();
            return UpdatingTypes.TryGetValue(type, out var updates) ? updates : UpdatingTypes[type] = PerFrame.IsOverridden(type);
        }
    }

    internal bool IsEnlisted { get; set; }

    internal bool IsReady => IsRunning && hasStarted;

    internal void RaiseStart()
    {
        if (IsRunning && !hasStarted)
        {
            hasStarted = true;
            Start();
        }
    }

    internal void RaiseFixedUpdate() => FixedUpdate();

    internal void RaiseUpdate() => Update();

    internal void RaiseLateUpdate() => LateUpdate();

    internal void RaiseFocus(bool focused) => OnFocus(focused);

    internal void RaisePause(bool paused) => OnPause(paused);

    internal void RaiseQuit() => OnQuit();

    /// <summary>The component has been put on its node, which may still be lifeless.</summary>
    protected virtual void OnAttach() { }

    /// <summary>The node has come to life and is on for the first time.</summary>
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    /// <summary>Comes before the first update, when everything that came to life together is awake and enabled.</summary>
    protected virtual void Start() { }

    protected virtual void FixedUpdate() { }

    protected virtual void Update() { }

    /// <summary>Comes after routines and tweens, just before drawing. Layout is done here.</summary>
    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Comes only to a component that has been awake.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnPause(bool paused) { }

    /// <summary>The game is closing; what is stored now is still committed.</summary>
    protected virtual void OnQuit() { }
}

// Apart from the component, whose own methods are all kept, so that this one alone asks for what it reads.
static class PerFrame
{
    static readonly string[] Callbacks = ["FixedUpdate", "Update", "LateUpdate"];

    public static bool IsOverridden([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.NonPublicMethods)] Type type) =>
        Callbacks.Any(name =>
            type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component));
}
