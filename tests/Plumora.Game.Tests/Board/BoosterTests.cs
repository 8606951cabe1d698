/*
 * Plays small boards through their buttons and checks what the boosters change, what they cost and
 * what survives a restart. A board is spelled with one text per branch, the last character being
 * the outermost bird, and a new game starts on level 6 with five of each booster unless told
 * otherwise. Pour lets the birds land, while StartPour leaves them in the air so that a button can
 * be pressed meanwhile. Stock, level and branches are then compared.
 */
using Plumora.Driver;
using Plumora.Game.Core;

namespace Plumora.Game.Tests.Board;

public class BoosterTests
{
    [Fact]
    public void UndoTakesBackPoursAndFlownFlocksAcrossARestartAndAnExtraBranch()
    {
        using var game = Play.Board("2233", "32", "32", "");
        // The three pours lead to "22 32 32 33", then "222 3 32 33", and then four 2s meet on the
        // first branch and fly off.
        game.Pour(0, 3);
        game.Pour(1, 0);
        game.Pour(2, 0);
        game.Use("Extra branch");
        game.Restart();
        Assert.Equal(["", "3", "3", "33", ""], game.Branches);

        // The states come back newest first. The trailing space in a text is the extra branch,
        // which undo leaves in place.
        foreach (var earlier in new[] { "222 3 32 33 ", "22 32 32 33 ", "2233 32 32  " })
        {
            game.Use("Undo");
            Assert.Equal(earlier.Split(' '), game.Branches);
            Assert.Equal(game.Branches, game.StoredBranches);
            game.AssertAllPerched();
        }

        // Nothing is left to undo, so this press is free: 5 - 3 = 2 remain, and the count of 4 is
        // three undos and one branch.
        game.Use("Undo");
        Assert.Equal((2, 4), (game.Stock(EBooster.undo), game.Board.UseBoosterCount));
    }

    [Fact]
    public void ALevelThatStartsWithASortedBranchGetsItBack()
    {
        // The first branch holds a full flock before any move; undo must restore all four birds to
        // it.
        using var game = Play.Board("1111", "", "22", "22");
        game.Pour(0, 1);
        game.Use("Undo");

        Assert.Equal(["1111", "", "22", "22"], game.Branches);
    }

    [Theory]
    [InlineData("Undo", EBooster.undo)]
    [InlineData("Extra branch", EBooster.extra_branch)]
    [InlineData("Skip", EBooster.skip_level)]
    public void NoBoosterIsSpentWhileBirdsFly(string button, EBooster kind)
    {
        using var game = Play.Board("223", "33", "22", "3");
        // The press comes while the 3 is in flight. The pour must still finish, and neither stock
        // nor level may change.
        game.StartPour(0, 1);
        game.Use(button);

        Assert.Equal(["22", "333", "22", "3"], game.Branches);
        Assert.Equal((5, 6), (game.Stock(kind), game.Level));
    }

    [Theory]
    [InlineData("Undo", EScreenName.PopupExtraUndo)]
    [InlineData("Extra branch", EScreenName.PopupExtraMoreBranch)]
    [InlineData("Skip", EScreenName.PopupExtraSkipLevel)]
    public void ABoosterThatHasRunOutIsOffered(string button, EScreenName offer)
    {
        using var game = new Play { Boosters = 0 }.On("11", "11");
        game.Tap(button);

        Assert.Equal(offer, game.Board.EScreen);
    }

    [Fact]
    public void TheExtraBranchComesOnceAndOutlastsAKillAndARetry()
    {
        using var game = Play.Board("223", "33", "22", "3");
        game.Pour(0, 1);
        game.Tap("Extra branch");
        // The restart follows the tap directly, so the branch must already be stored when it is
        // paid.
        game.Restart();
        Assert.Equal(["22", "333", "22", "3", ""], game.Branches);

        game.Use("Retry");
        game.WaitForBoard();
        // Retry restored the birds and kept the fifth branch. Asking the board directly must
        // neither add a sixth nor take another from the stock.
        game.Board.AddMoreBranch();
        game.Settle();
        Assert.Equal(["223", "33", "22", "3", ""], game.Branches);
        Assert.Equal(4, game.Stock(EBooster.extra_branch));
        Assert.False(game.CanTap("Extra branch"));
        game.AssertAllPerched();
    }

    [Fact]
    public void ASkippedBoardIsGoneEvenIfAKeyWasStillInTheAir()
    {
        using var game = new Play { Mode = Peeks.Map(EGameMode.CAGE, "20", "30") }.On("223", "33", "22", "3");
        game.Pour(0, 1);
        game.Tap("Remove cage");
        // Skip follows while the cage remover is still at work. Its late effect must not reach the
        // new board, which has to show no marks.
        game.Tap("Skip");
        game.Wait(1.5f);
        game.Restart();

        Assert.Equal((7, 4), (game.Level, game.Stock(EBooster.skip_level)));
        Assert.Equal(["223", "33", "22", "3"], game.Marked);
    }

    [Theory]
    [InlineData("skipped")]
    [InlineData("won")]
    [InlineData("cleared")]
    public void AnExtraBranchStaysWithItsLevelWheneverTheGameIsClosed(string moment)
    {
        using var game = Play.Board("11", "11");
        game.Use("Extra branch");
        if (moment == "skipped")
        {
            game.Tap("Skip");
        }
        else
        {
            game.StartPour(0, 1);
        }

        // "cleared" closes the game once the stored board is empty, "won" and "skipped" once the
        // level has moved on. In the three cases level 7 must open with two branches and its extra
        // branch still to be had.
        game.WaitUntil(() => moment == "cleared" ? game.StoredBranches is ["", "", ""] : game.Level == 7);
        game.Restart();

        Assert.Equal(["11", "11"], game.Branches);
        Assert.Equal((7, 0), (game.Level, game.Board.UseBoosterCount));
        Assert.True(game.CanTap("Extra branch"));
    }

    [Theory]
    [InlineData("Undo")]
    [InlineData("Hud/Home")]
    public void NothingComesBetweenTheLastPourAndItsReward(string button)
    {
        // With no boosters left, an accepted Undo would open the offer, so its absence shows that
        // the press was ignored.
        using var game = new Play { Boosters = 0 }.On("11", "11");
        game.StartPour(0, 1);
        game.Tap(button);
        game.Wait(6);

        Assert.True(game.Sees("Complete popup"));
        Assert.False(game.Sees("Booster popup"));
    }

    [Fact]
    public void NoRemoverIsSpentOnALockWhoseKeyIsOnItsWay()
    {
        using var game = new Play { Mode = Peeks.Map(EGameMode.CAGE, "20", "00") }.On("11", "11", "22", "22");
        // The four 1s include the key to the cage on branch 2, so the lock is already about to
        // open.
        game.StartPour(0, 1);
        game.Use("Remove cage");

        Assert.Equal(5, game.Stock(EBooster.remove_cage));
    }

    [Theory]
    [InlineData("Skip", EBooster.skip_level)]
    [InlineData("Remove bomb", EBooster.remove_bomb)]
    public void NoBoosterIsSpentOnABoardThatHasBlownUp(string button, EBooster kind)
    {
        using var game = new Play { Mode = Peeks.Map(EGameMode.BOOM, "", "02", 1) }.On("221", "11", "221", "");
        // The point is noted while the button can be found by name, to be pressed later whatever
        // lies over it.
        var place = game.PointOf(game.Find($"Hud/{button}"));
        // The bomb sits on the moved bird and allows a single move, so this pour sets it off.
        game.Pour(0, 3);
        game.TapWhenReady("More-moves popup/Close");
        game.WaitUntil(() => game.Board.isShowPopupFail);
        game.Wait(0.5f);
        game.TapAt(place);
        game.Wait(1);

        Assert.Equal((5, 6), (game.Stock(kind), game.Level));
        Assert.Equal(EScreenName.PopupFail, game.Board.EScreen);
    }
}
