namespace Plumora.Engine;

/// <summary>Knows the scenes by name, and which one is on the stage.</summary>
public static class Director
{
    static readonly RunLocal<Dictionary<string, Func<Node>>> Builders = new(() => []);
    static readonly RunLocal<SceneLoad?> Pending = new();
    static readonly RunLocal<Node> Shown = new(() => new Node("").KeepAcrossScenes());

    /// <summary>The root of the scene on the stage. What is put under it lives until the next scene comes.</summary>
    public static Node Scene => Shown.Value;

    public static string SceneName => Scene.Name;

    /// <summary>The scene's root and all nodes that are kept across scenes.</summary>
    public static IReadOnlyList<Node> Roots => Run.Current.World.Roots;

    /// <param name="build">Makes the scene's tree, which stays lifeless until the scene is activated.</param>
    public static void Register(string name, Func<Node> build) => Builders.Value[name] = build;

    /// <summary>Builds a scene at the start of the next frame and, unless that is held back, puts it on the stage.</summary>
    public static SceneLoad Load(string name) => Pending.Value = Builders.Value.TryGetValue(name, out var build)
        ? new SceneLoad(() => build().Named(name))
        : throw new ArgumentException($"There is no scene named {name}.", nameof(name));

    /// <summary>Searches every living node, so keep the answer rather than ask in every frame.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    /// <inheritdoc cref="Find"/>
    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class => Run.Current.World.FindAll<T>(includeInactive);

    internal static void Advance()
    {
        if (Pending.Value is not { } load)
        {
            return;
        }

        // A scene that fails to build is given up, not tried again in every frame.
        Pending.Value = null;
        Guard.Call(static each => each.Build(), load);
        if (load.Root is null)
        {
            return;
        }

        if (!load.AllowActivation)
        {
            Pending.Value = load;
            return;
        }

        Scene.Destroy();
        (Camera.Position, Camera.Angle) = (Vector2.Zero, 0);
        (Shown.Value = load.Root).KeepAcrossScenes();
        load.IsDone = true;

        // Awake, the scene has its true texts and sizes.
        Foresight.OfferOverFrames(load.Root);
    }
}
