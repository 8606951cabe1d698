namespace Plumora.Game.Scenes;

/// <summary>The keys and obstacles of the level modes, wherever they are shown.</summary>
public static class Props
{
    /// <summary>One that is a plain picture.</summary>
    public static Node Still(string name) => Ui.Pinned(name, $"items/{name}");

    /// <summary>One that is a puppet, left to its owner to move.</summary>
    public static Node Figure(string name, string skin = PuppetData.DefaultSkin) =>
        new Node(name).With(new Puppet(PuppetData.Load($"items/{name}"), skin));

    /// <summary>A puppet that loops a clip.</summary>
    public static Node Acting(string name, string clip, string skin = PuppetData.DefaultSkin)
    {
        var figure = Figure(name, skin).Its(out Puppet puppet);
        puppet.Play(clip, loop: true);
        return figure;
    }
}
