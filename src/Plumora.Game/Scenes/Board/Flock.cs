/*
 * Keeps a table of birds and derives from it the names, the puppet data, the progress sets and the
 * factories that build playable birds. A row's position in All is its asset index, and GameDefine
 * turns that into the bird's id, so moving a row changes both. Names is sorted by id, whereas the
 * arrays in Assets stay in table order.
 */
namespace Plumora.Game.Scenes;

/// <summary>The nine birds, and the sets that the progress track hands out for them.</summary>
public static class Flock
{
    // By asset index.
    static readonly Species[] All =
    [
        new("cardinal", "autumn", Skins: 4),
        new("owl", "desert", Skins: 4),
        new("martin", "night", Skins: 3),
        new("jay", "pirate", Skins: 4),
        new("chick", "farm", Skins: 4),
        new("cockatoo", "blossom", Skins: 4),
        new("parrot", "jungle", Skins: 3),
        new("penguin", "snow", Skins: 4),
        new("flamingo", "beach", Skins: 3),
    ];

    /// <summary>The species by bird id.</summary>
    public static IReadOnlyList<string> Names { get; } =
        [.. All.Index().OrderBy(asset => GameDefine.Convert_Id_To_Index(asset.Index)).Select(asset => asset.Item.Name)];

    public static PuppetData PuppetOf(string species) => PuppetData.Load($"birds/{species}");

    /// <summary>
    /// Both arrays run in the order of All, so one asset index finds a bird's factory and its
    /// progress set alike.
    /// </summary>
    public static BirdAssets Assets() => new()
    {
        BirdObjects = [.. All.Select(Maker)],
        progresses = Array.ConvertAll(All, species => new Progress(
            Sprite.Load($"backgrounds/{species.Home}"),
            Sprite.Load($"branches/{species.Home}"),
            new BirdProgress(species.Puppet, 1, ESkin.skin_2))),
    };

    /// <summary>
    /// Returns a factory and builds nothing yet; each call of it makes a separate Bird with its own
    /// nodes.
    /// </summary>
    static Func<Bird> Maker(Species species, int asset) => () => Build(species, GameDefine.Convert_Id_To_Index(asset));

    static Bird Build(Species species, int id)
    {
        var puppet = new Puppet(species.Puppet, "1");
        // The same halo node is drawn in the figure and handed to Highlight, which can therefore
        // reach it although it starts transparent.
        var halo = Halo();
        var highlight = new Highlight { halo = halo, lift = 18, growth = 0.1f };
        var figure = new Node("Figure",
            halo,
            new Node("Puppet").With(puppet),
            Obstacles.Marks().Its(out NewGameModeController marks));
        var bird = new Bird
        {
            id = id,
            skeletonAnimation = puppet,
            highlight = highlight,
            newModeGameController = marks,
            birdScales = [.. Enumerable.Repeat(1f, species.Skins)],
        };
        // The clip list that a new Bird brings along is replaced by copies that carry the puppet's
        // real durations, so this needs the puppet first.
        bird.AnimationStates = bird.AnimationStates.ConvertAll(clip => clip with { duration = puppet.Duration(clip.name) });
        return new Node(species.Name, figure.With(highlight)).Add(bird);
    }

    /// <summary>All rims lie behind all middles, so the halos of a run melt into one shape.</summary>
    static Node Halo()
    {
        // The larger disc shows as a rim 15 wide, (236 - 206) / 2, and both orders are below that
        // of the branches.
        var halo = new Node("Halo", Disc(236, 0xFFC93C, Layers.Branches - 2), Disc(206, 0xFFF8D0, Layers.Branches - 1)).At(0, 86);
        halo.Alpha = 0;
        return halo;

        static Node Disc(float size, uint color, int order) =>
            new Node("Disc").Sized(size, size).Sorted(order)
                .With(new Image(Sprite.Load("effects/halo")) { Color = Color.Hex(color) });
    }

    /// <param name="Home">The name of the background and the branch in its progress set.</param>
    sealed record Species(string Name, string Home, int Skins)
    {
        public PuppetData Puppet => PuppetOf(Name);
    }
}
