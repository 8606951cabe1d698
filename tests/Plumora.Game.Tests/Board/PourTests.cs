/*
 * Plays pours on small boards with known birds and checks what the board, the store and the screen
 * show afterwards. A board is spelled one string per branch, a digit per bird's colour, and the
 * last digit is the bird that leaves first. Pour lets the birds land before the checks, while
 * StartPour returns with them in flight, so tests about timing step the clock themselves.
 */
using Plumora.Driver;
using Plumora.Game.Core;
using Plumora.Game.Scenes;

namespace Plumora.Game.Tests.Board;

public class PourTests
{
    /// <summary>
    /// A branch holds four birds. From 1222 onto 332 there is one free perch, so one 2 moves and
    /// 122 and 3322 remain. In the fifth case the second tap on the same branch drops the pick.
    /// </summary>
    [Theory]
    [InlineData(0, 3, "1 332 3311 222 1", null)] // a whole run onto an empty branch
    [InlineData(0, 1, "122 3322 3311 - 1", null)] // as many as there is room for
    [InlineData(0, 4, "1222 332 3311 - 1", 4)] // another colour refuses, and is picked instead
    [InlineData(4, 2, "1222 332 3311 - 1", 2)] // so does a full branch
    [InlineData(0, 0, "1222 332 3311 - 1", null)]
    [InlineData(3, 0, "1222 332 3311 - 1", 0)] // an empty branch cannot be picked
    public void TwoTapsPourOrPickAgain(int first, int second, string expected, int? selected)
    {
        using var game = Play.Board("1222", "332", "3311", "", "1");
        game.Pour(first, second);

        // The dash keeps an empty branch visible in the expected text; trimming it gives the empty
        // string that Branches reports.
        Assert.Equal(expected.Split(' ').Select(branch => branch.Trim('-')), game.Branches);
        Assert.Equal(selected, game.Selected);
        Assert.All(game.Board.ActiveBranchs.Where(branch => branch.branchId != selected).SelectMany(branch => branch.Birds),
            bird => Assert.False(bird.highlight.IsOn));
        game.AssertAllPerched();
    }

    [Fact]
    public void ThePickedRunLightsUpAndCalls()
    {
        using var game = Play.Board("2211", "11", "22");
        game.TapBranch(0);

        Assert.Equal([false, false, true, true], game.Board.ActiveBranchs[0].Birds.Select(bird => bird.highlight.IsOn));
        Assert.Equal("Eff_Tweet_9", game.Sounds[^1]);
    }

    [Fact]
    public void AMoveCountsAtOnceAndIsStoredWhenItLands()
    {
        // The pour changes the board as soon as it starts, but the store stays empty at 0.55
        // seconds and is filled by 0.7. A tap on the receiving branch in between must pick
        // nothing. SavedUndo then holds the board from before the move, with 2331 still whole.
        using var game = Play.Board("2331", "1", "222", "3311");
        game.StartPour(0, 1);
        game.Wait(0.55f);
        Assert.Equal(["233", "11", "222", "3311"], game.Branches);
        Assert.Empty(game.StoredBranches);

        game.TapBranch(1);
        Assert.Null(game.Selected);

        game.Wait(0.15f);
        var store = game.Machine.Store;
        Assert.Equal(
            """{"Branchs":[{"Branch":[2,3,3]},{"Branch":[1,1]},{"Branch":[2,2,2]},{"Branch":[3,3,1,1]}],"level":6}""", store["SavedLevel"]);
        Assert.StartsWith("""{"Levels":[{"Branchs":[{"Branch":[2,3,3,1]},{"Branch":[1]},""", (string)store["SavedUndo"]);
        Assert.Equal(1, store["moveCount"]);
    }

    [Fact]
    public void AFlockWaitsForABirdThatWasOvertaken()
    {
        // The bird from branch 9 starts first and is given the third perch of branch 0, though the
        // one from branch 1 has a shorter way. The completed flock may rise when the slow bird has
        // reached its perch too.
        using var game = Play.Board("11", "21", "222", "", "", "", "", "", "", "1");
        var slow = game.Board.ActiveBranchs[9].Birds[0];
        game.StartPour(9, 0);
        game.StartPour(1, 0);

        game.WaitUntil(() => game.Board.ActiveBranchs[0].isMoveUp);
        Assert.InRange(Vector2.Distance(slow.Node.Position, game.Board.ActiveBranchs[0].CurrentPosBirds[2].Position), 0, 0.01f);
        game.Settle();
        Assert.Equal(["", "2", "222"], game.StoredBranches[..3]);
        game.AssertAllPerched();
    }

    /// <summary>
    /// The second pour starts while the first is still flying, so two flocks finish close together.
    /// The level must still go up by one, with a single level_end event that counts both moves.
    /// </summary>
    [Theory]
    [InlineData(5, EScreenName.PopupComplete, 0)]
    [InlineData(7, EScreenName.ProgressPopup, 1)]
    public void TheLastFlockWinsTheLevelOnce(int level, EScreenName popup, int progressSet)
    {
        using var game = new Play { AtLevel = level }.On("11", "11", "22", "22");
        game.StartPour(0, 1);
        game.Pour(2, 3);
        game.Wait(1);

        Assert.Equal((popup, level + 1, progressSet), (game.Board.EScreen, game.Level, game.Board.CurentProgress));
        Assert.Empty(game.StoredBranches);
        Assert.Contains("move_count=2", Assert.Single(game.AnalyticsEvents(), line => line.Contains("level_end ")));
    }

    /// <summary>
    /// After 4 joins 44, the first board has 33 on top of both 133 and 233, each with one free
    /// perch, and no other tops match, so it is lost. In the second, 23 has two free perches and
    /// takes the whole 33.
    /// </summary>
    [Theory]
    [InlineData(true, "1334", "233", "1142", "221", "44")] // either pair of 3s would fit only in part
    [InlineData(false, "1334", "23", "1142", "2213", "44")]
    public void ABoardOnWhichNoWholeRunFitsOffersBoosters(bool isLost, params string[] branches)
    {
        using var game = Play.Board(branches);
        game.Pour(0, 4);

        Assert.Equal(isLost ? EScreenName.PopupOutOfMove : EScreenName.Ingame, game.Board.EScreen);
    }

    [Fact]
    public void EveryBoardFitsBetweenTheBars()
    {
        using var game = Play.Board("11", "11");
        for (var count = 2; count <= 12; count++)
        {
            // The two dealt branches are joined by count - 2 empty ones, so the layouts run from 2
            // to 12 branches.
            game.Board.StartLevel(Level_.Of([[1, 1], [1, 1]]), count - 2, startGame: true);
            game.Wait(0.5f);

            var areas = game.Board.ActiveBranchs.ConvertAll(branch => branch.Node.WorldRect);
            var topLeft = Stage.FromWorld(new(areas.Min(area => area.Min.X), areas.Max(area => area.Max.Y)));
            var bottomRight = Stage.FromWorld(new(areas.Max(area => area.Max.X), areas.Min(area => area.Min.Y)));
            Assert.Equal((0, 1080), ((int)Math.Round(topLeft.X), (int)Math.Round(bottomRight.X)));
            Assert.InRange(topLeft.Y, Hud.Top - 1, 890);
            // The space above the branches must equal the space below them, to within one unit.
            Assert.Equal(topLeft.Y - Hud.Top, 1920 - Hud.Bottom - bottomRight.Y, 1f);
            // Shrinking each area by one percent lets neighbours touch; after that each may
            // overlap just itself.
            var insides = areas.ConvertAll(area => Rect.Around(area.Center, area.Size * 0.99f));
            Assert.All(insides, area => Assert.Single(insides, area.Overlaps));
            Assert.All(game.Board.ActiveBranchs, branch => Assert.True(game.CanTap(branch.Node)));
        }
    }
}
