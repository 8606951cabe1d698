/*
 * Restarts the game from a store that is damaged, or was written at an awkward moment, and checks
 * which board comes back. Most tests make a move so that something is saved, sometimes alter the
 * saved text, then call Restart and compare the branches. Undo is used afterwards to show whether
 * the history survived as well.
 */
using Plumora.Driver;
using Plumora.Game.Core;

namespace Plumora.Game.Tests.Board;

public class ResumeTests
{
    [Fact]
    public void ABoardOfAnotherLevelIsNotPlayedUnderThisOne()
    {
        // The pour saves 22 and 333 under level 9. With the player's record gone the game is back
        // at level 1, so that save is refused with one complaint and the dealt 223 and 33 stand
        // again.
        using var game = new Play { AtLevel = 9 }.On("223", "33", "22", "3");
        game.Pour(0, 1);

        // The record is lost, and no backup has it.
        game.Machine.Store["SaveUserData"] = "{";
        game.Machine.Store.Backup.Clear();
        game.Restart();

        Assert.Equal(1, game.Level);
        Assert.Equal(["223", "33", "22", "3"], game.Branches);
        Assert.Single(game.Complaints, line => line.Contains("level 9's", StringComparison.Ordinal));
        Assert.True(game.Sees("Welcome"));
    }

    [Fact]
    public void ASortedBranchThatNeverMovedStandsAfterARestart()
    {
        // Branch 0 is complete from the deal, and no pour ever landed there, so it must not fly
        // off after loading.
        using var game = Play.Board("1111", "3", "22", "2233", "3");
        game.Pour(1, 4);
        game.Restart();
        game.Wait(3);
        Assert.Equal(["1111", "", "22", "2233", "33"], game.Branches);

        game.Use("Undo");
        Assert.Equal(["1111", "3", "22", "2233", "3"], game.Branches);
    }

    [Theory]
    [InlineData(EGameMode.CAGE)]
    [InlineData(EGameMode.PRISON)]
    public void AFlockWhoseLockHadItsKeyOnTheWayIsGoneAfterAKill(EGameMode mode)
    {
        using var game = new Play { Mode = Peeks.Map(mode, "00", "20") }.On("2222", "1", "111", "33", "33");
        game.StartPour(1, 2);
        // Waits for the moment when the store has already dropped the finished flock of 1s while
        // its key is still flying to the lock on branch 0.
        game.WaitUntil(() => game.StoredBranches is [_, "", "", ..]);
        Assert.Contains(GameModeController.instance.birdKeys, bird => !bird.newModeGameController.HoldsKey);
        game.Restart();
        game.Wait(3);

        Assert.Equal(["", "", "", "33", "33"], game.Marked);

        // As after a flight that was seen to its end, undo brings back the move and not the flock.
        game.Use("Undo");
        Assert.Equal(["", "1", "111", "33", "33"], game.Branches);
        game.Pour(1, 2);
        game.Pour(3, 4);
        Assert.Equal(7, game.Level);
    }

    /// <summary>
    /// The first history is broken JSON; the second parses, but its birds are not those of this
    /// board.
    /// </summary>
    [Theory]
    [InlineData("[")]
    [InlineData("""{"Levels":[{"Branchs":[{"Branch":[3,3]},{"Branch":[3,3]}]}]}""")]
    public void AHistoryThatCannotBeTakenBackCostsOnlyItself(string history)
    {
        using var game = Play.Board("223", "33", "22", "3");
        game.Pour(0, 1);
        game.Machine.Store["SavedUndo"] = history;
        game.Restart();

        Assert.Equal(["22", "333", "22", "3"], game.Branches);
        Assert.Single(game.Complaints, line => line.Contains("SavedUndo", StringComparison.Ordinal));
        Assert.Equal(history, game.Machine.Store["SavedUndo" + Prefs.SetAsideSuffix]);
        // 333 joins 3 and completes a flock, and Undo restores both, so a fresh history is
        // recorded after the bad one was set aside.
        game.Pour(1, 3);
        game.Use("Undo");
        Assert.Equal(["22", "333", "22", "3"], game.Branches);
    }
}
