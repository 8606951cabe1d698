/*
 * Builds the storm, the first screen of the story, and hands out its lightning node for the
 * controller. Clouds, birds and rain are all moved by Blown, each with its own velocity, while the
 * tree sways and torn leaves stream past as particles. Tree and birds share the Gale node, so they
 * zoom together.
 */
namespace Plumora.Game.Scenes;

public static partial class StoryScene
{
    static readonly Color StormLight = Color.Hex(0xD5D9F5);

    static Node Storm(out Node flash)
    {
        var tree = Ui.Pinned("Tree", "story/storm-tree").At(0, -790)
            .With(new Swaying(3.5f, 1.1f));
        return new Node("Storm",
            Ui.Scenery("story/storm-sky"),
            Ui.Picture("story/storm-cloud").At(420, 700).With(new Blown(new Vector2(-190, 0))),
            Ui.Picture("story/storm-cloud").At(-120, 520).Scaled(0.7f).With(new Blown(new Vector2(-130, 0))),
            new Node("Gale", tree,
                Swept("cardinal", new(-330, -190), new(-150, 330), 0.55f),
                Swept("chick", new(-170, -240), new(-280, -190), 0.75f),
                Swept("jay", new(110, -350), new(-60, 560), 0.65f),
                Swept("flamingo", new(215, -320), new(190, 260), 0.85f),
                Swept("parrot", new(520, 120), new(-470, 170), 0),
                Swept("owl", new(620, -560), new(-560, -30), 0),
                Swept("martin", new(420, 620), new(-520, 40), 0))
                .With(new ZoomController { ZoomOnEnable = true }),
            TornLeaves(),
            Rain(),
            new Node("Lightning").Stretched().With(new Image(Sprite.Load("story/lightning"))).As(out flash).Its(out Image bolt)
                .With(new Flash { flash = bolt, timeMin = 0.5f, timeMax = 0.8f })).Stretched();
    }

    /// <summary>A bird that holds on for some seconds before the wind has it.</summary>
    static Node Swept(string species, Vector2 start, Vector2 velocity, float holdsOn)
    {
        // The bird hangs 90 below its parent, which makes it tumble about its body and not its
        // feet. Scaled by 1.2 that is 108, the same amount the parent is raised by, so the bird
        // still begins exactly at start. Change one of these numbers and the others must follow.
        // During the delay it neither moves nor turns.
        var bird = Extras.Acting(species, "Fly2").At(0, -90).Its(out Puppet puppet);
        puppet.Color = StormLight;
        return new Node("Swept", bird).Scaled(1.2f).At(start + new Vector2(0, 108))
            .With(new Blown(velocity) { Spin = Dice.Range(110f, 220f), Delay = holdsOn });
    }

    static Node TornLeaves() => new Node("Leaves").At(200, 150).With(new Particles(new()
    {
        Sprites = [Sprite.Load("story/leaf"), Sprite.Load("story/leaf-dry")],
        Colors = [StormLight],
        Burst = 24,
        Rate = 30,
        Area = new(1100, 1300),
        Life = (1, 1.6f),
        Direction = (172, 205),
        Speed = (600, 1100),
        Size = (40, 70),
        Angle = (0, 360),
        Spin = (-400, 400),
        Flutter = (1, 3),
    }));

    // Four tiles, which jump back by one whenever they have fallen that far.
    static Node Rain()
    {
        var tile = Sprite.Load("story/rain");
        Vector2[] corners = [Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One];
        // Spacing and Repeat must both be the tile's size, or the jump would show. The remainder
        // keeps its minus sign: with a tile 1000 high, a fall of 1200 becomes -200. The picture
        // only ever shifts left and down, so the spare tiles lie to the right and above.
        return new Node("Rain", [.. corners.Select(corner => Ui.Picture(tile).At(corner * tile.Size))])
            .With(new Blown(new Vector2(-600, -2400)) { Repeat = tile.Size });
    }
}
