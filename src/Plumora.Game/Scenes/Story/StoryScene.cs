/*
 * Builds the story canvas and hands its parts to StoryController, which runs the film. The storm
 * and the morning are two stacked screens that both start hidden, with the skip button and a
 * night-coloured cover after them. The morning holds the home tree with the stray birds and their
 * dream, two side trees and the reunion. Dream and Reunion share Choir and Notes, so the wish and
 * its fulfilment look alike.
 */
namespace Plumora.Game.Scenes;

/// <summary>The film of the first run: a storm scatters the flock, and in the morning all sit among strangers.</summary>
public static partial class StoryScene
{
    /// <summary>Who lands where on the tree, from the trunk outwards.</summary>
    static readonly (float Side, float Height, string[] Birds)[] Perches =
    [
        (-1, 250, ["jay", "flamingo", "chick"]),
        (1, 60, ["cardinal", "parrot", "owl"]),
        (-1, -200, ["chick", "martin", "cardinal"]),
        (1, -400, ["penguin", "jay", "cockatoo"]),
    ];

    public static Node Build()
    {
        // Flattens the perches into twelve birds. Seats 0, 1 and 2 lie 140, 236 and 332 from the
        // trunk, and Side gives the sign. The birds are made before the canvas because both the
        // home tree and the controller need them.
        BirdStory[] birds = [.. Perches.SelectMany(perch => perch.Birds.Select((species, seat) =>
            Stray(species, perch.Side, new Vector2(perch.Side * (140 + seat * 96), perch.Height))))];
        // Two separate calls, since each side needs a node of its own; the second is then
        // mirrored.
        ZoomController[] trees = [SideTree(), SideTree()];
        trees[1].Node.Mirrored();

        // The out variables filled in here feed the controller below. The birds and the dream are
        // children of Home, so its zoom carries them along with the tree.
        var canvas = Node.Canvas(SceneNames.Story, Layers.Background,
            Storm(out var flash).Hidden().As(out var storm),
            new Node("Morning",
                Ui.Scenery("story/calm-sky").With(new ZoomController()).Its(out ZoomController sky),
                new Node("Home", Ui.Picture("story/home-tree"))
                    .With([.. birds.Select(bird => bird.Node)])
                    .With(Dream().At(205, 470).Hidden().As(out var dream))
                    .With(new ZoomController()).Its(out ZoomController home),
                trees[0].Node,
                trees[1].Node,
                Reunion().Hidden().As(out var reunion)).Stretched().Hidden().As(out var morning),
            Ui.Button(Icons.Next, "Skip", Tone.Blue).Sized(420, 120).Docked(Anchor.BottomRight, -40, 40)
                .Hidden().Its(out Button skip),
            Ui.Fill("Cover", Palette.Night).Stretched().Its(out Image cover));

        var story = canvas.Add(new StoryController
        {
            canvas = canvas,
            panelPopupImg = cover,
            Screen1 = storm,
            Screen2 = morning,
            allObjects = home,
            bg = sky,
            Trees = trees,
            BirdsStory = birds,
            fullBranch = reunion,
            flash = flash,
            skeletonMusic = dream,
            btnSkip = skip.Node,
        });
        // Wired last, because the handler belongs to the controller, which itself needs the
        // finished button.
        skip.Clicked += story.ClickSkip;
        return canvas;
    }

    static BirdStory Stray(string species, float side, Vector2 seat)
    {
        // Birds left of the trunk are turned round by 180 degrees. The random speed keeps the
        // flock from moving in unison, and the flight time is divided by it: 3.5 at speed 1, 2.5
        // at 1.4.
        var bird = Extras.Bird(species).At(seat).Scaled(0.85f).Its(out Puppet puppet);
        bird.Yaw = side < 0 ? 180 : 0;
        puppet.Speed = Dice.Range(1f, 1.4f);
        return bird.Add(new BirdStory { skeletonAnimation = puppet, timeFly = 3.5f / puppet.Speed });
    }

    // It scales about the middle of the stage, so it slides in from the edge as the camera draws back.
    static ZoomController SideTree() =>
        new Node("Side tree", Ui.Picture("story/side-tree").Scaled(0.82f).At(-186, 0)).Add<ZoomController>();

    /// <summary>What the birds long for: to sing with their own kind.</summary>
    static Node Dream() => Ui.Pinned("Dream", "story/thought").With(
        Choir().Scaled(0.42f).At(0, -56),
        Notes(300).At(0, 50)).With(new ZoomInActivated { duration = 0.5f });

    static Node Reunion() => new Node("Reunion",
        Effects.Rays(1400, Palette.Cream.WithAlpha(0.7f)),
        Choir().At(0, -110),
        Notes(760).At(0, 170),
        Effects.Sparkles(900, 500)).At(0, -480).With(new ZoomInActivated { duration = 0.45f });

    /// <summary>
    /// Four cardinals, 184 apart and centred on the branch: -276, -92, 92 and 276.
    /// </summary>
    static Node Choir() => Ui.Pinned("Choir", "story/full-branch").With(
        [.. Enumerable.Range(0, 4).Select(seat => Extras.Acting("cardinal", "Zoomout").Scaled(1.45f).At(-276 + seat * 184, 0))]);

    /// <summary>
    /// Speed and size grow with the width, so the small dream and the large reunion look alike. A
    /// width of 300 gives speed 60 and sizes 48 to 62; 760 gives 152 and about 66 to 90. Growth
    /// brings a note to full size at age one sixth and holds it there.
    /// </summary>
    static Node Notes(float width) => new Node("Notes").With(new Particles(new()
    {
        Sprites = [Sprite.Load("story/note"), Sprite.Load("story/notes")],
        Burst = 3,
        Rate = 4,
        Area = new(width, 30),
        Life = (1, 1.4f),
        Direction = (75, 105),
        Speed = width * 0.2f,
        Sway = 14,
        Size = (width * 0.04f + 36, width * 0.06f + 44),
        Angle = (-18, 18),
        Growth = age => Math.Min(1, 6 * age),
    }));
}
