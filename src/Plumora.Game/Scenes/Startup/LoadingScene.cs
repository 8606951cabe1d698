/*
 * Builds the loading scene as two canvases under one root: the page itself, and a hidden
 * full-colour mask on the scene change layer. LoadingController sits on the root and receives the
 * parts it drives, which are collected through out variables while the page is built.
 */
namespace Plumora.Game.Scenes;

/// <summary>The logo over a bough on which a few birds wait with the player.</summary>
public static class LoadingScene
{
    const float Bough = -170;

    static readonly string[] Waiting = ["jay", "flamingo", "chick", "cardinal", "parrot"];

    /// <summary>
    /// The order matters: Build pairs index 0 with no event and index 1 with Christmas.
    /// </summary>
    public static Sprite[] Backdrops => [Sprite.Load("loading/plain"), Sprite.Load("loading/xmas")];

    public static Node Build()
    {
        var mask = new Image(Sprite.Solid);
        var page = Node.Canvas("Loading page", Layers.Background,
            new Node("Scenery", [.. Waiting.Select(Perched)]).Stretched()
                .With(new Image { IsBackdrop = true }).Its(out Image background),
            Ui.Picture("ui/logo").At(0, 470).With(new Bobbing(new Vector2(0, 18), 3.2f)),
            Effects.Sparkles(940, 420).At(0, 480),
            Ui.Box(0, 0,
                Ui.Title("Loading", 60).At(0, -92).Its(out Label word).With(new WorkingLoading { progressText = word }),
                Ui.Bar(Tone.Orange, 600, out var bar).Scaled(1.3f)).At(0, -640).Hidden().As(out var progress));
        return new Node(SceneNames.Loading, page, Node.Canvas("Scene change", Layers.SceneChange).With(mask).Hidden())
            .With(new LoadingController
            {
                progressImage = bar,
                mask = mask,
                Loading = progress,
                bg = background,
                LoadingDatas = [new(EventName.none, Backdrops[0]), new(EventName.xmas, Backdrops[1])],
            });
    }

    /// <summary>The birds face the middle, and a cheer runs along them like a wave.</summary>
    static Node Perched(string species, int place)
    {
        // First cheers start at 0.4, 0.56, 0.72, 0.88 and 1.04; the shared interval of 1.9 keeps
        // the wave in step. The birds stand from -350 to 298, 162 apart.
        var bird = Extras.CheeringBird(species, first: 0.4f + 0.16f * place, every: 1.9f)
            .Scaled(1.35f).At(-350 + 162 * place, Bough);
        return place < 2 ? bird.Mirrored() : bird;
    }
}
