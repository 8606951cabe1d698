namespace Plumora.Game.Core;

/// <summary>The one component of a type, found or made on first use and kept across scenes.</summary>
/// <typeparam name="T">The component; it need not derive from this class to be found.</typeparam>
public abstract class Singleton<T> : Component
    where T : Component, new()
{
    static readonly RunLocal<T?> Found = new();
    static readonly RunLocal<bool> applicationIsQuitting = new();
    static readonly Lock _lock = new();

    /// <summary>
    /// Answers none once a singleton of this type has been destroyed, so that a late caller does not revive it.
    /// </summary>
    public static T Instance
    {
        get
        {
            if (applicationIsQuitting.Value)
            {
                return null!;
            }

            lock (_lock)
            {
                return Found.Value is { IsDestroyed: false } known ? known : FindOrCreate();
            }
        }
    }

    protected override void OnDestroy() => applicationIsQuitting.Value = true;

    static T FindOrCreate()
    {
        var living = Director.FindAll<T>();
        var instance = Found.Value = living.FirstOrDefault()
            ?? new Node($"(singleton) {typeof(T).Name}").Add(new T());

        // A node deeper in a scene is part of a layout, and must stay where it is.
        if (living.Count <= 1 && (instance.Node.Parent ?? Director.Scene) == Director.Scene)
        {
            instance.Node.KeepAcrossScenes();
        }

        return instance;
    }
}
