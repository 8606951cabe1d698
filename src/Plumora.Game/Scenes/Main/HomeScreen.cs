/*
 * Builds the home page as a hidden canvas: sky, tree with birds, logo and three buttons. The
 * buttons get no click handler of their own, but a function of the main scene through Does. Flock
 * turns the table of boughs into birds, which become children of the tree and so share its scale
 * and place.
 */
namespace Plumora.Game.Scenes;

/// <summary>The flock at home in its tree, and the way back to the board.</summary>
public static class HomeScreen
{
    const float TreeScale = 0.72f;
    const float ButtonRow = -690;

    /// <summary>The tree's boughs in its own pixels: the side, the height, and who sits there from the trunk outwards.</summary>
    static readonly (int Side, float Height, string[] Birds)[] Boughs =
    [
        (-1, 250, ["owl", "cardinal"]),
        (1, 60, ["cockatoo", "jay"]),
        (-1, -200, ["parrot", "flamingo"]),
        (1, -400, ["martin", "chick"]),
    ];

    public static Node Build() => Node.Canvas("Home screen", Layers.Home,
        Ui.Scenery("story/calm-sky"),
        Ui.Picture("story/home-tree").Scaled(TreeScale).At(0, 80).With([.. Flock()]),
        Ui.Picture("ui/logo").Scaled(0.92f).At(0, 610).With(new Bobbing(new Vector2(0, 14), 3.2f)),
        Effects.Sparkles(900, 380).At(0, 600),
        Ui.Button("Play", Tone.Green, null, Ui.Icon(Icons.Play, 100), Ui.Title("Home_Play", 84))
            .Sized(520, 190).At(0, ButtonRow).Does(FunctionButtonEnum.PlayGame),
        Ui.IconButton("Home settings", Icons.Settings, Tone.Blue, size: 150).At(-390, ButtonRow).Does(FunctionButtonEnum.Setting),
        Ui.IconButton("Home shop", Icons.Shop, Tone.Blue, size: 150).At(390, ButtonRow).Does(FunctionButtonEnum.Shop)).Hidden();

    static IEnumerable<Node> Flock()
    {
        var count = 0;
        foreach (var (side, height, birds) in Boughs)
        {
            foreach (var (place, species) in birds.Index())
            {
                // The steps count * 3 % 8 run 0, 3, 6, 1, 4, 7, 2, 5, so the eight birds get
                // different delays from 0.5 to 6.8, and neighbours do not follow each other
                // directly. Eight steps of 0.9 make up the period of 7.2; a ninth bird would share
                // the first one's delay.
                var bird = Extras.CheeringBird(species, first: 0.5f + count++ * 3 % 8 * 0.9f, every: 7.2f);
                // Places 0 and 1 are 175 and 345 pixels from the trunk. With TreeScale, 1.4 comes
                // to 1.4 * 0.72, about full size.
                bird.Scaled(1.4f).At(side * (175 + 170 * place), height);
                yield return side > 0 ? bird.Mirrored() : bird;
            }
        }

        yield return Extras.CheeringBird("penguin", first: 2, every: 5).Scaled(1.4f).At(-260, -872).Mirrored();
    }
}
