/*
 * Parses small puppet files from strings and checks the quads that they draw. Most tests go the
 * same way: PuppetData.Parse reads the text, Draw poses a skin and perhaps a clip at a time, and
 * the resulting quads are compared by picture, tint or centre. Faulty files must fail in Parse
 * itself, with a message that names the puppet and the fault. The shipped puppets are loaded by
 * name and drawn in their skins.
 */
namespace Plumora.Engine.Tests;

public class PuppetFormatTests
{
    /// <summary>
    /// Before the first key and after the last the nearest value holds. Without a named easing, 0
    /// to 64 at a quarter gives 64 * (3 * 0.0625 - 2 * 0.015625) = 10; "in" gives 64 * 0.0625 = 4
    /// and "out" 64 * (1 - 0.5625) = 28. "back" overshoots its end, 87 on the way to 80. With
    /// "repeat" the keys start over after the last: 0.6 is 0.1 into the third round of 0.25, hence
    /// 40.
    /// </summary>
    [Theory]
    [InlineData("7", 0.5f, 7)]
    [InlineData("0.4:10 0.8:20", 0.1f, 10)]
    [InlineData("0.4:10 0.8:20", 0.9f, 20)]
    [InlineData("0:0 1:64", 0.25f, 10)]
    [InlineData("0:0 1:64/linear", 0.25f, 16)]
    [InlineData("0:0 1:64/in", 0.25f, 4)]
    [InlineData("0:0 1:64/out", 0.25f, 28)]
    [InlineData("0:0 1:80/back", 0.5f, 87)]
    [InlineData("0:0 0.5:64/step", 0.49f, 0)]
    [InlineData("0:0 0.5:64/step", 0.5f, 64)]
    [InlineData("0:0 0.25:100/linear repeat", 0.6f, 40)]
    public void KeysGiveTheValueAtATime(string keys, float time, float expected)
    {
        var data = PuppetData.Parse("test", $$"""
            { "parts": { "coin": { "picture": "icons/coin" } }, "clips": { "go": { "duration": 1, "coin.x": "{{keys}}" } } }
            """);

        Assert.Equal(expected, CentreOf(Draw(data, "default", "go", time)[0]).X, 0.01f);
    }

    [Fact]
    public void ChildrenAreCarriedByTheirParentAndDrawnInTheOrderOfTheList()
    {
        // The hand is listed before its parent, so parents must be resolved whatever the order,
        // while drawing keeps the order of the list.
        var data = PuppetData.Parse("test", """
            {
              "art": "icons", // The hand stands before the arm that carries it.
              "parts": {
                "hand": { "parent": "arm", "at": [30, 20], "picture": "coin", "alpha": 0.5 },
                "arm": { "at": [10, 20], "picture": "egg", "angle": 30, "scale": 2, "alpha": 0.1 },
              },
              "clips": { "lift": { "duration": 1, "arm.angle": "60", "arm.scaleX": "1.5", "arm.alpha": "0.5" } }
            }
            """);

        var quads = Draw(data, "default", "lift");

        Assert.Equal(["icons/coin", "icons/egg"], quads.Select(quad => quad.Picture.ToString()));
        // At rest the hand lies 20 to the right of the arm. The clip multiplies the scale, 2 * 1.5
        // = 3, and adds to the angle, 30 + 60 = 90, so the hand ends 60 along y from (10, 20).
        Assert.Equal(new Vector2(10, 80), Vector2.Round(CentreOf(quads[0])));
        // The clip's alpha replaces the arm's 0.1, and the hand's is multiplied by it: 0.5 * 0.5 =
        // 0.25.
        Assert.Equal([0.25f, 0.5f], quads.Select(quad => quad.Tint.A));
    }

    [Fact]
    public void ASkinSwapsHidesMovesAndTintsParts()
    {
        var data = PuppetData.Parse("test", """
            {
              "art": "icons",
              "parts": { "a": { "picture": "coin" }, "b": { "picture": "coin" }, "c": { "parent": "b", "picture": "coin" } },
              "skins": { "fancy": { "a": null, "b": { "at": [5, 9], "tint": "#FF0000" }, "c": "egg" } }
            }
            """);

        Assert.Equal(3, Draw(data, "default").Length);
        // A null hides "a". "c" moves along with its parent "b" but does not take on its red tint.
        Assert.Equal(
            [("icons/coin", Color.Red, new Vector2(5, 9)), ("icons/egg", Color.White, new Vector2(5, 9))],
            Draw(data, "fancy").Select(quad => (quad.Picture.ToString(), quad.Tint, CentreOf(quad))));
    }

    [Fact]
    public void AClipThatIsLikeAnotherReplacesItsTracksPartByPart()
    {
        // "one" refers to a clip that stands after it. It takes over the duration and the track of
        // "a", and only its own "b.x" replaces 10 with 3.
        var data = PuppetData.Parse("test", """
            {
              "parts": { "a": { "picture": "icons/coin" }, "b": { "picture": "icons/coin" } },
              "clips": { "one": { "like": "both", "b.x": "3" }, "both": { "duration": 2, "a,b.x": "10" } }
            }
            """);

        Assert.Equal(2, data.Clip("one").Duration);
        Assert.Equal([10, 3], Draw(data, "default", "one").Select(quad => CentreOf(quad).X));
    }

    [Fact]
    public void AnExtensionKeepsWhatItDoesNotChangeAndDrawsNewPartsInFront()
    {
        var owl = PuppetData.Load("birds/owl");
        var data = PuppetData.Parse("test", """
            {
              "extends": "birds/owl",
              "parts": { "prize": { "picture": "icons/coin" } },
              "clips": { "Idle": { "prize.x": "40" } }
            }
            """);

        var quads = Draw(data, "2", "Idle", 1);

        // The new part adds one quad at the end; the quads before it must equal the owl's own.
        Assert.Equal(Draw(owl, "2", "Idle", 1), quads[..^1]);
        Assert.Equal(40, CentreOf(quads[^1]).X);
    }

    /// <summary>
    /// The second text in a row is what the message must contain, so that the faulty spot can be
    /// found. Loops of parents or of "like" must be reported as well, and an abstract puppet cannot
    /// be used by itself.
    /// </summary>
    [Theory]
    [InlineData("""{ "parts": { "a": { "parent": "ghost" } } }""", "ghost")]
    [InlineData("""{ "parts": { "a": { "parent": "b" }, "b": { "parent": "a" } } }""", "carries itself")]
    [InlineData("""{ "parts": { "a": { "pictrue": "coin" } } }""", "pictrue")]
    [InlineData("""{ "skins": { "gold": { "ghost": null } } }""", "ghost")]
    [InlineData("""{ "clips": { "go": {} } }""", "no duration")]
    [InlineData("""{ "clips": { "go": { "like": "go" } } }""", "like itself")]
    [InlineData("""{ "parts": { "a": {} }, "clips": { "go": { "duration": 1, "a.spin": "1" } } }""", "a.spin")]
    [InlineData("""{ "parts": { "a": {} }, "clips": { "go": { "duration": 1, "a.x": "1:0 0.5:1" } } }""", "rising time")]
    [InlineData("""{ "parts": { "a": {} }, "clips": { "go": { "duration": 1, "a.x": "0:0 1:1/wobble" } } }""", "wobble")]
    [InlineData("""{ "abstract": true }""", "extended")]
    public void AFaultyFileNamesThePuppetAndTheFault(string json, string fault)
    {
        var error = Assert.Throws<InvalidDataException>(() => PuppetData.Parse("toys/broken", json));

        Assert.Contains("toys/broken", error.Message, StringComparison.Ordinal);
        Assert.Contains(fault, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void EveryShippedPuppetLoadsAndShowsInEverySkin() => Assert.All(
        PuppetData.Names.Select(PuppetData.Load),
        data => Assert.All(data.Skins, skin => Assert.NotEmpty(Draw(data, skin.Name))));

    /// <summary>
    /// Poses the puppet without a game. The identity matrix and the white tint leave positions and
    /// colours as the puppet gives them, so tests can compare them directly; without a clip the
    /// rest pose is drawn.
    /// </summary>
    static Quad[] Draw(PuppetData data, string skin, string? clip = null, float time = 0)
    {
        var pose = new Pose(data.Skin(skin));
        pose.Set(clip is null ? null : data.Clip(clip), time);
        var list = new DrawList();
        pose.Draw(new Painter(list, Matrix3x2.Identity, Color.White, Rect.Around(Vector2.Zero, new(9000)), Blend.Normal));
        return list.Quads.ToArray();
    }

    /// <summary>
    /// A and C are opposite corners, so their midpoint is the centre even when the quad is turned
    /// or scaled.
    /// </summary>
    static Vector2 CentreOf(Quad quad) => (quad.A.Position + quad.C.Position) / 2;
}
