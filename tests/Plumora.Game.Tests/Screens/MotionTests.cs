/*
 * Samples the running game frame by frame, or at two chosen moments, and judges the movement from
 * the numbers. Brightness turns pictures into a curve for the fade between levels, while the board
 * tests turn each branch's rectangle into a four-number vector and measure how far it goes per
 * frame. The popup tests compare a dialog's early size with its settled one, or look for glows at
 * set times after a tap.
 */
using Plumora.Driver;

namespace Plumora.Game.Tests.Screens;

/// <summary>How the screens move, as a player watches them.</summary>
public class MotionTests
{
    static readonly string[] Choices = ["Pick extra_branch", "Pick undo", "Pick skip_level"];

    [Fact]
    public void AfterCollectTheWinDarkensOnceIntoTheNextLevelWithNoFlicker()
    {
        using var game = new Play { AtLevel = 3, Machine = { Store = { ["IsRated"] = 1 } } }.On("11", "11");
        game.StartPour(0, 1);
        game.WaitUntil(() => game.CanTap("Complete popup/Collect"));
        game.Wait(0.3f);
        game.Tap("Complete popup/Collect");

        List<float> light = [];
        // The waits spread sixty samples over three seconds, enough to hold the way into the dark
        // and the way out of it.
        for (var frame = 0; frame < 60; frame++)
        {
            light.Add(Brightness(game.Picture(0.1f)));
            game.Wait(0.05f);
        }

        // IndexOf gives the first of several equally dark samples, so a stretch of full darkness
        // counts from its beginning.
        var darkest = light.IndexOf(light.Min());
        Assert.True(light[0] - light[darkest] > 0.3f, $"The screen never went dark: {string.Join(", ", light)}");
        // Each sample is paired with its successor. With the darkest at index 10 the last pair is
        // 10 and 11, so the first step after the darkest one is checked too.
        var brightenings = light.Take(darkest + 1).Zip(light.Skip(1)).Select(pair => pair.Second - pair.First);
        Assert.All(brightenings, rise => Assert.True(rise < 0.02f, $"It brightened by {rise} on its way out: {string.Join(", ", light)}"));
    }

    [Theory]
    [InlineData("Settings popup")]
    [InlineData("Out-of-moves popup")]
    [InlineData("Complete popup")]
    public void APopupBouncesOpen(string popup)
    {
        // A skip before the progress track begins ends in the plain level-complete popup.
        using var game = new Play { AtLevel = 3 }.On("1212", "2121", "");
        switch (popup)
        {
            case "Settings popup":
                game.Tap("Hud/Settings");
                break;
            case "Out-of-moves popup":
                game.Board.ShowPopupOutOfMove();
                break;
            default:
                game.Board.OnSkipLevel();
                break;
        }

        // The dialog is measured two steps after it is first seen, while it is still growing, and
        // again a second later at rest. With a final width of 900, the early one must lie between
        // 540 and 810; a popup that appears at full size gives 1 and fails.
        game.WaitUntil(() => game.Sees($"{popup}/Dialog"), within: 3);
        game.Step(2);
        var early = Width(game, popup);
        game.Wait(1);

        Assert.InRange(early / Width(game, popup), 0.6f, 0.9f);
    }

    [Fact]
    public void ContinueWithNothingPickedLightsUpEveryChoiceWhileTheyPulse()
    {
        using var game = Play.Board("1212", "2121", "");
        game.Board.ShowPopupOutOfMove();
        game.WaitUntil(() => game.CanTap("Out-of-moves popup/Continue"));
        game.Wait(0.5f);
        game.Tap("Out-of-moves popup/Continue");
        game.Wait(0.15f);
        // Shortly after the tap the three choices must glow together; by 1.65 seconds the glow
        // must be gone and the popup still open, since nothing was picked.
        Assert.All(Choices, choice => Assert.True(game.Sees($"{choice}/Glow"), choice));

        game.Wait(1.5f);
        Assert.False(game.Sees("Glow"));
        Assert.True(game.Sees("Out-of-moves popup"));
    }

    [Fact]
    public void TheExtraBranchMovesTheBoardIntoItsNewLayoutOverSeveralFramesNotInOne()
    {
        using var game = Play.Board("1122", "2211", "3344", "4433", "");
        // ConvertAll makes a list of its own before the tap, so the branch that is added later is
        // not measured.
        var branches = game.Board.ActiveBranchs.ConvertAll(branch => branch.Node);
        List<Rect[]> frames = [[.. branches.Select(branch => branch.WorldRect)]];
        game.Tap("Extra branch");
        for (var frame = 0; frame < 40; frame++)
        {
            // The rectangles are taken before the step, so the first round records the board
            // straight after the tap.
            frames.Add([.. branches.Select(branch => branch.WorldRect)]);
            game.Step();
        }

        foreach (var (index, branch) in branches.Index())
        {
            // Both corners go into one vector, so a branch that is resized counts as moving just
            // like one that is shifted.
            var corners = frames.ConvertAll(rects => new Vector4(rects[index].Min, rects[index].Max.X, rects[index].Max.Y));
            var travel = Vector4.Distance(corners[0], corners[^1]);
            var longestStep = corners.Zip(corners.Skip(1)).Max(pair => Vector4.Distance(pair.First, pair.Second));
            // The board is measured in world units of 192 pixels.
            Assert.True(travel > 0.1f, $"{branch.Name} stayed where it was.");
            // A branch that travels 0.9 units in total must stay under 0.3 units in each frame, so
            // a jump in one or two frames fails.
            Assert.True(longestStep < travel / 3, $"{branch.Name} went {longestStep:F2} of its {travel:F2} units in one frame.");
        }
    }

    [Fact]
    public void APopupThatStopsTheGamesClockStillOpensToItsFullSize()
    {
        using var game = new Play { Machine = { Store = { ["TestLevel"] = 1 } } }.On("1212", "2121", "");
        game.Tap("Test tab");
        game.Tap("Test board/Test scene");
        game.Tap("Test scene/Widgets");
        game.Tap("Widgets page/Test popup");
        game.Wait(1);
        // The comparison is exact, so a dialog that stops short of its full scale, or stays past
        // it, fails.
        Assert.Equal(Vector2.One, game.Find("Pause popup/Dialog").Scale);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(8)]
    public void TheBoardGlidesIntoTheLayoutOfAnExtraBranchInOneMovement(int branches)
    {
        // Four of a colour over each pair, and an empty branch to make the number odd.
        string[] pairs = ["1122", "2211", "3344", "4433", "5566", "6655", "7788", "8877"];
        // Integer division rounds down to whole pairs: 5 gives four filled branches and one empty,
        // while 2 gives two filled and none empty.
        using var game = Play.Board([.. pairs.Take(branches / 2 * 2), .. Enumerable.Repeat("", branches % 2)]);
        var nodes = game.Board.ActiveBranchs.ConvertAll(branch => branch.Node);
        List<Vector4[]> frames = [[.. nodes.Select(Corners)]];
        game.Tap("Extra branch");
        for (var frame = 0; frame < 30; frame++)
        {
            game.Step();
            frames.Add([.. nodes.Select(Corners)]);
        }

        foreach (var (index, node) in nodes.Index())
        {
            // 31 snapshots give 30 distances, one per frame. Up to the peak each may fall to no
            // less than 0.9 of the one before, and from the peak on rise to no more than 1.1 of
            // it: 100 then 92 passes on the way up, 100 then 85 fails.
            var speeds = frames.Zip(frames.Skip(1), (from, to) => Vector4.Distance(from[index], to[index])).ToList();
            var peak = speeds.IndexOf(speeds.Max());
            var shown = string.Join(" ", speeds.Select(speed => $"{speed * 192:F0}"));
            // A tenth either way is a wobble that nobody sees; a second surge or a lull between two is not.
            Assert.All(speeds.Take(peak).Zip(speeds.Skip(1).Take(peak)), pair =>
                Assert.True(pair.Second >= pair.First * 0.9f, $"{node.Name} slowed before its fastest frame: {shown}"));
            Assert.All(speeds.Skip(peak).Zip(speeds.Skip(peak + 1)), pair =>
                Assert.True(pair.Second <= pair.First * 1.1f, $"{node.Name} sped up again after its fastest frame: {shown}"));
        }

        static Vector4 Corners(Node node) => new(node.WorldRect.Min, node.WorldRect.Max.X, node.WorldRect.Max.Y);
    }

    static float Width(HeadlessGame game, string popup) => game.Find($"{popup}/Dialog").WorldRect.Size.X;

    /// <summary>
    /// Averages the first three of each pixel's four values and skips the fourth, so black gives 0
    /// and a white pixel gives 765 / (3 * 255) = 1.
    /// </summary>
    static float Brightness(Bitmap picture)
    {
        long sum = 0;
        for (var index = 0; index < picture.Pixels.Length; index += 4)
        {
            sum += picture.Pixels[index] + picture.Pixels[index + 1] + picture.Pixels[index + 2];
        }

        return sum / (picture.Pixels.Length / 4 * 3 * 255f);
    }
}
