namespace Plumora.Game.MiniGame;

/// <summary>Makes each board's picture factory, and knows the bird of each picture.</summary>
public sealed class ControllerFactory : Component
{
    static readonly RunLocal<ControllerFactory?> Current = new();

    public required Func<FactoryImage> PrefabFactoryBase;
    public IReadOnlyList<Func<FactoryImage>> PrefabFactoryImageList = [];

    /// <summary>The bird of picture number n stands at n - 1.</summary>
    public required IReadOnlyList<Func<MiniBirdAnim>> birds;

    public static ControllerFactory Instance => Current.Value!;

    public FactoryImage CreateFactory() => Adopt(PrefabFactoryBase());

    public FactoryImage CreateFactory(int assetID) => Adopt(PrefabFactoryImageList[assetID]());

    protected override void Awake() => Current.Value = this;

    FactoryImage Adopt(FactoryImage factory)
    {
        Node.AddChild(factory.Node);
        return factory;
    }
}
