/*
 * Checks the booster buttons beside the board: which ones a level offers, how their stock changes,
 * and when the hand points at one as a hint. Levels are started through Play with a chosen stock,
 * and the results are read from the buttons on screen and from the shared BoosterController
 * instance. That instance belongs to the running game, so it is read after a game has been
 * started.
 */
using Plumora.Driver;
using Plumora.Game.Core;

namespace Plumora.Game.Tests.Core;

public class BoosterBarTests
{
    /// <summary>
    /// The expected texts list buttons in this order, since the shown ones are filtered from it and
    /// joined.
    /// </summary>
    static readonly string[] Buttons = ["Undo", "Extra branch", "Skip", "Remove bomb", "Remove cage", "Shop"];

    // Pouring 0 on 1 completes the flock of the first key, and leaves the second cage shut.
    static readonly string[] TwoCages = ["11", "11", "323", "242", "3244", "34", ""];

    static BoosterController Boosters => BoosterController.instance;

    /// <summary>
    /// Level 4 gives two undos and level 5 one extra branch. The stock starts at 0, so a gift
    /// repeated by the restart would show as 4 or 2.
    /// </summary>
    [Theory]
    [InlineData(3, "Skip, Shop", 0, 0)]
    [InlineData(4, "Undo, Skip, Shop", 2, 0)]
    [InlineData(5, "Undo, Extra branch, Skip, Shop", 0, 1)]
    [InlineData(6, "Undo, Extra branch, Skip, Shop", 0, 0)]
    public void ALevelShowsItsButtonsAndGivesItsGiftOnceEvenOverARestart(int level, string shown, int undos, int branches)
    {
        using var game = new Play { AtLevel = level, Boosters = 0 }.Start();
        Assert.Equal(shown, string.Join(", ", Buttons.Where(game.CanTap)));

        game.Restart();

        Assert.Equal(shown, string.Join(", ", Buttons.Where(game.CanTap)));
        Assert.Equal((undos, branches), (Boosters.nUndo, Boosters.nBranch));
    }

    [Fact]
    public void TheRemoverComesInEvenWhenTheLevelStartsWithAStall()
    {
        // Waits until the level has branches, so that the long frame falls in its opening, while
        // the buttons are coming in.
        using var game = new Play { AtLevel = 15 }.Launch();
        game.WaitUntil(() => game.Board is { nBranchs: > 0 });

        // One frame that takes three seconds, as a busy machine may give.
        game.FrameSeconds = 3;
        game.Step();
        game.FrameSeconds = 1 / 60f;
        game.WaitForBoard();

        Assert.True(game.CanTap("Remove cage"));
    }

    [Fact]
    public void ACountThatRunsOutStopsAtNoneAndOffersAVideo()
    {
        using var game = Play.Level(6);
        Assert.Equal((true, false), (game.Sees("Undo/Count"), game.Sees("Undo/Video badge")));

        // Taking away eight must leave 0 in the saved data, not a negative count, and the badge
        // changes from the number to the video.
        Boosters.MoreBoosterNum(EBooster.undo, -8);
        Boosters.MoreBoosterNum(EBooster.coin, 100);

        Assert.Equal(0, UserDataController.Instance.SaveUserData?.userNUndo);
        Assert.Equal((false, true), (game.Sees("Undo/Count"), game.Sees("Undo/Video badge")));
    }

    [Fact]
    public void TheRemoverStaysForTheSecondCageAndGoesWithIt()
    {
        // The pour frees the first cage with its key, and the booster opens the second. One of the
        // two removers is left, and the key's work does not count as a booster used.
        using var game = Caged(boosters: 2);
        game.Pour(0, 1);
        game.Wait(2);

        game.Tap("Remove cage");
        game.Wait(3);

        Assert.False(game.Sees("Remove cage"));
        Assert.DoesNotContain(game.Board.ActiveBranchs, branch => branch.IsBranchLocked());
        Assert.Equal((1, 1), (Boosters.nRemoveCage, game.Board.UseBoosterCount));
        Assert.Contains(game.AnalyticsEvents(), line => line.Contains("name='remove_cage'", StringComparison.Ordinal));
    }

    [Fact]
    public void ARemoverThatIsOutOfStockIsOfferedInstead()
    {
        using var game = Caged(boosters: 0);

        game.Tap("Remove cage");
        game.Wait(1);

        Assert.Equal(EScreenName.PopupExtraRemoveCage, game.Board.EScreen);
        Assert.Equal(2, game.Board.ActiveBranchs.Count(branch => branch.IsBranchLocked()));
    }

    /// <summary>
    /// With five moves left on the bomb the hand points at its remover; with six it prefers the
    /// extra branch.
    /// </summary>
    [Theory]
    [InlineData(5, "Remove bomb")]
    [InlineData(6, "Extra branch")]
    public void AnIdlePlayerIsShownTheBoosterThatHelpsMost(int bombMoves, string button)
    {
        var bomb = new MapGameMode { gameMode = EGameMode.BOOM, keys = [new(0, 0)], moveCounts = [bombMoves] };
        using var game = new Play { Mode = bomb }.On("1212", "2121", "");

        game.WaitUntil(() => Boosters.hand.Active, within: 5);
        Assert.InRange(Vector2.Distance(Boosters.hand.Position, game.Find(button).Position), 0, 0.4f);

        game.WaitUntil(() => !Boosters.hand.Active, within: 4);
        // One tap on a branch shows that the player is active, and the hint must then stay away
        // for at least eight seconds.
        game.TapBranch(1);
        Assert.False(game.TryWaitUntil(() => Boosters.hand.Active, within: 8));
    }

    [Theory]
    [InlineData("Extra branch")]
    [InlineData("Undo")]
    [InlineData("Skip")]
    public void AHintAnsweredWhileItShowsComesBackOnTheNextLevel(string answer)
    {
        using var game = new Play().On("1212", "2121", "", "");
        // Gives Undo a move to take back, so that each of the three answers can do something.
        game.Pour(0, 2);
        game.WaitUntil(() => Boosters.hand.Active, within: 10);
        game.Wait(0.6f);

        game.Tap(answer);
        // Skip leaves the level by itself; after the other two answers it is tapped separately to
        // reach the next one.
        if (answer != "Skip")
        {
            game.Wait(1);
            game.Tap("Skip");
        }

        game.TapWhenReady("Collect");
        game.WaitForBoard();
        Assert.True(game.TryWaitUntil(() => Boosters.hand.Active, within: 30));
    }

    static HeadlessGame Caged(int boosters) => new Play
    {
        Boosters = boosters,
        Mode = new MapGameMode { gameMode = EGameMode.CAGE, keys = [new(0, 0), new(5, 1)], items = [new(2, 0), new(3, 0)] },
    }.On(TwoCages);
}
