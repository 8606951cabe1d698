using Plumora.Driver;
using Plumora.Game.Core;
using Plumora.Game.Scenes;
using Plumora.Game.Tests.Screens;

namespace Plumora.Game.Tests.Scenes;

public class SpiderRoomTests
{
    [Fact]
    public void OnEveryBoardTheSpiderHangsClearOfTheBirdsAtTheEndsOfItsSwingsAndDrops()
    {
        using var game = Play.Board("11", "11");
        var line = LineScript.Instance!;
        for (var count = 2; count <= 12; count++)
        {
            // Full branches of every species, crests and all.
            game.Board.StartLevel(Level_.Of([.. Enumerable.Range(0, count).Select(Flock)]), 0, startGame: true);
            game.WaitForBoard();
            game.Wait(0.5f);
            var birds = game.Board.ActiveBranchs.SelectMany(branch => branch.Birds)
                .Select(bird => game.AreaOf(bird.skeletonAnimation.Node, bird.skeletonAnimation.Bounds))
                .ToList();

            line.Enabled = false;
            var farthest = line.minHeight + (line.maxHeight - line.minHeight) * 1.1f;
            ReadOnlySpan<(float, float)> ends = [(line.minHeight, -10), (line.minHeight, 10), (farthest, -2), (farthest, 2)];
            foreach (var (length, angle) in ends)
            {
                (line.Node.Size, line.Node.Angle) = (line.Node.Size with { Y = length }, angle);
                game.Step();
                var spider = game.AreaOf(line.spider);
                Assert.DoesNotContain(birds, spider.Overlaps);
                Assert.InRange(spider.Max.Y, Hud.Top - 30, 1920);
            }

            line.Enabled = true;
        }
    }

    /// <summary>
    /// The room is measured again only when the board has moved, so wherever the board comes to rest the spider must hang
    /// as it would if it had just been measured there, as at a launch.
    /// </summary>
    [Theory]
    [InlineData("extra branch")]
    [InlineData("won level")]
    public void AfterTheBoardHasMovedTheSpiderHangsAsOnAFreshLaunch(string move)
    {
        using var game = Play.Board("111", "1", "222", "2");
        game.Wait(2);
        if (move == "extra branch")
        {
            game.Tap("Extra branch");
        }
        else
        {
            // Its branches go, and the next level's come.
            game.Pour(1, 0);
            game.Pour(3, 2);
            game.TapWhenReady("Collect");
            game.ReturnToBoard();
        }

        game.WaitForBoard();
        game.Wait(1);
        var moved = (Place(), game.Branches.Length);

        game.Restart();
        game.Wait(1);
        Assert.Equal((Place(), game.Branches.Length), moved);
    }

    static (float X, float Shortest, float Longest) Place()
    {
        var line = LineScript.Instance!;
        return (line.Node.Offset.X, line.minHeight, line.maxHeight);
    }

    static int[] Flock(int branch) => [.. Enumerable.Repeat(branch % 9 + 1, Level_.BirdsPerBranch)];
}
