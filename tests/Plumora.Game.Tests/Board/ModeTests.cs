/*
 * Plays boards that carry locks, bombs or eggs and checks how those marks open, move, count down
 * and survive a restart. Peeks.Map takes the locked places and then the keys, written as branch
 * and bird from zero, so "21" is the second bird on the third branch. Marked spells the branches
 * with their marks, while Branches gives the birds alone; the two are equal once no mark is left.
 * StoredMap shows what a restart would read.
 */
using Plumora.Driver;
using Plumora.Game.Core;

namespace Plumora.Game.Tests.Board;

public class ModeTests
{
    [Theory]
    [InlineData(EGameMode.CAGE, "New_Game_Mode_Open")]
    [InlineData(EGameMode.ICE, "New_Game_Mode_Ice")]
    [InlineData(EGameMode.SLEEP, "New_Game_Mode_Ring")]
    [InlineData(EGameMode.PRISON, "New_Game_Mode_Open")]
    public void ALockHoldsUntilItsKeysFlockMeets(EGameMode mode, string sound)
    {
        using var game = new Play { Mode = Peeks.Map(mode, "21", "00") }.On("11", "11", "22", "22");
        // The lock on this branch keeps it from being selected at all.
        game.TapBranch(2);
        Assert.Null(game.Selected);

        // The four 1s meet and take the key at "00" with them. With the last lock open the stored
        // mode is cleared and its remover leaves the screen.
        game.Pour(0, 1);
        Assert.Contains(sound, game.Sounds);
        Assert.Equal(EGameMode.NONE, game.StoredMap!.gameMode);
        Assert.False(game.Sees(RemoverOf(mode)));

        game.Pour(2, 3);
        Assert.Equal(7, game.Level);
    }

    [Theory]
    [InlineData(EGameMode.BOOM, EBooster.remove_bomb)]
    [InlineData(EGameMode.CAGE, EBooster.remove_cage)]
    [InlineData(EGameMode.ICE, EBooster.remove_ice)]
    [InlineData(EGameMode.SLEEP, EBooster.remove_clock)]
    [InlineData(EGameMode.PRISON, EBooster.remove_prison)]
    public void ARemoverClearsEveryMarkForGoodFromTheMomentItIsPaid(EGameMode mode, EBooster remover)
    {
        // The second round closes the game right after the tap, so the cleared map must already be
        // stored by then. Either way one remover is spent, 5 - 1 = 4.
        foreach (var isKilled in new[] { false, true })
        {
            using var game = new Play { Mode = Peeks.Map(mode, "20 30", "00 10") }.On("13", "3311", "221", "223");
            game.Tap(RemoverOf(mode));
            (isKilled ? game.Restart : (Action)game.Settle)();
            game.Wait(1);

            Assert.Equal(game.Branches, game.Marked);
            Assert.DoesNotContain(game.Board.ActiveBranchs, branch => branch.IsModePrison);
            Assert.Equal(4, game.Stock(remover));
        }
    }

    /// <summary>
    /// Here # marks a locked bird and ! one with a key.
    /// </summary>
    [Theory]
    [InlineData(EGameMode.CAGE, "  2#23 2233! 3")]
    [InlineData(EGameMode.PRISON, "  2#2#3# 2233! 3")]
    public void TheFirstOfTwoKeysLeavesTheOtherLockAndTheRemover(EGameMode mode, string expected)
    {
        // Cages pair with keys by position: key "00" opens "30" and leaves "20" shut. The prison
        // has one lock for both keys, so it holds its three birds until the second key comes.
        var map = Peeks.Map(mode, mode == EGameMode.CAGE ? "30 20" : "22", "00 33");
        using var game = new Play { Mode = map }.On("11", "11", "223", "2233", "3");
        game.Pour(0, 1);
        Assert.Equal(expected.Split(' '), game.Marked);
        Assert.True(game.CanTap(RemoverOf(mode)));

        game.Restart();
        Assert.Equal(expected.Split(' '), game.Marked);
    }

    [Theory]
    [InlineData(EGameMode.CAGE)]
    [InlineData(EGameMode.SLEEP)]
    [InlineData(EGameMode.PRISON)]
    public void UndoGoesBackPastAFlockThatAnOpenedLockLetGo(EGameMode mode)
    {
        using var game = new Play { Mode = Peeks.Map(mode, "00", "20") }.On("111", "21", "322", "332", "3");
        // The four 1s are together now, but the lock on the first of them keeps the flock from
        // leaving.
        game.Pour(1, 0);
        game.Pour(3, 1);
        // The opened lock lets the 1s fly, after both pours were made.
        game.Use(RemoverOf(mode));
        Assert.Equal(["", "22", "322", "33", "3"], game.Branches);

        // Only the later pour is taken back; the flock stays away until the undo of the pour that
        // completed it. The opened lock does not return.
        game.Use("Undo");
        Assert.Equal(["", "2", "322", "332", "3"], game.Branches);
        game.Use("Undo");
        Assert.Equal(["111", "21", "322", "332", "3"], game.Marked);
        game.AssertAllPerched();
    }

    [Fact]
    public void ABombFollowsItsBirdAndCountsMovesBothWays()
    {
        using var game = new Play { Mode = Peeks.Map(EGameMode.BOOM, "", "02", 7) }.On("221", "11", "221", "");
        // The bomb rides on the moved bird. Its 7 moves drop to 6 here and to 5 with the next
        // pour, where the beeping starts.
        game.Pour(0, 3);
        Assert.DoesNotContain("eff_beep", game.Sounds);
        game.Pour(3, 1);
        Assert.Contains("eff_beep", game.Sounds);

        // Undo returns both the bird and the move, so the bomb is on branch 3 again with 6 left.
        game.Use("Undo");
        game.Restart();
        Assert.Equal(["22", "11", "221", "1!"], game.Marked);
        Assert.Equal([6], game.StoredMap!.moveCounts);

        game.Pour(3, 1);
        // The fourth 1 completes the flock, and the bomb leaves with it before its moves run out.
        game.Pour(2, 1);
        Assert.Contains("New_Game_Mode_Boom", game.Sounds);
        Assert.Equal(EGameMode.NONE, game.StoredMap!.gameMode);
    }

    [Fact]
    public void MovesBoughtForABombSurviveARestart()
    {
        using var game = new Play { Mode = Peeks.Map(EGameMode.BOOM, "", "00", 1), Coins = 500 }.On("221", "11", "221", "");
        game.Pour(0, 3);
        // The only move is used up, then the game is killed; the offer must appear again after the
        // relaunch.
        game.KillAndRelaunch();
        game.TapWhenReady("More-moves popup/Price");
        game.WaitUntil(() => game.Board.EScreen == EScreenName.Ingame);
        game.Restart();

        // The purchase stands in the stored map, so the bomb has 5 moves and the restart opens the
        // board, not the offer.
        Assert.Equal([5], game.StoredMap!.moveCounts);
        Assert.Equal(EScreenName.Ingame, game.Board.EScreen);
    }

    [Fact]
    public void AfterAnExplosionTheNextBoardIsWhole()
    {
        using var game = new Play { Mode = Peeks.Map(EGameMode.BOOM, "", "02", 1) }.On("221", "11", "221", "");
        game.StartPour(0, 3);
        game.TapWhenReady("More-moves popup/Close");
        game.TapWhenReady("Fail popup/TryAgain");
        game.WaitForBoard();

        Assert.Contains("New_Game_Mode_Boom_Explode", game.Sounds);
        Assert.Equal(["221!", "11", "221", ""], game.Marked);
        Assert.Contains(game.AnalyticsEvents(), line => line.Contains("lose_cause='boom'"));
        game.AssertAllPerched();
    }

    [Fact]
    public void EggsHatchARunAtATimeAndFourWithAnEggAmongThemStay()
    {
        using var game = new Play { Mode = Peeks.Map(EGameMode.HIDDEN, "", "00 10 11 12") }.On("11", "3221", "1", "2233", "3");
        // With the 1 gone an egg lies on top. It hatches together with the 2 beneath it, the same
        // colour, while the 3 stays an egg.
        game.Pour(1, 0);
        Assert.Equal(["1?11", "3?22", "1", "2233", "3"], game.Marked);

        // Four 1s are together now, but one is still an egg, so the flock does not fly, not even
        // after a restart.
        game.Pour(2, 0);
        game.Restart();
        Assert.Equal(["1?111", "3?22", "", "2233", "3"], game.Marked);

        // The three open 1s move away, which uncovers the last egg and hatches it.
        game.Pour(0, 2);
        Assert.Equal(["1", "3?22", "111", "2233", "3"], game.Marked);
        game.AssertAllPerched();
    }

    [Fact]
    public void AnEggLeftOnTopByAKillHatchesAndCostsNoOtherBranchItsBirds()
    {
        using var game = Play.Board("22", "22", "1111");
        game.Machine.Store["SavedLevel"] = Json.Plain.Write(Level_.Of([[2, 2], [2, 2], [1, 1, 1, 1]]));
        // The first egg lies on top of its branch and must hatch on loading. The second lies under
        // three birds, so it stays and holds the four 1s back.
        game.Machine.Store["SaveLevelGameMode"] =
            """{"level":6,"gameMode":5,"keys":[{"branchIndex":0,"birdIndex":1},{"branchIndex":2,"birdIndex":0}]}""";
        game.Restart();

        Assert.Equal(["22", "22", "1?111"], game.Marked);
        Assert.Equal(game.Branches, game.StoredBranches);
    }

    /// <summary>
    /// The maps are unreadable, point to places that do not fit the board, or lack their lists. The
    /// board must open without marks in each case.
    /// </summary>
    [Theory]
    [InlineData("resource", null)]
    [InlineData("resource", "{")]
    [InlineData("resource", """[{"level":6,"gameMode":0,"keys":[{"branchIndex":0,"birdIndex":3}]}]""")]
    [InlineData("resource", """[{"level":6,"gameMode":2,"keys":[{"branchIndex":0,"birdIndex":0}]}]""")]
    [InlineData("resource", """[{"level":6,"gameMode":1,"items":[{"branchIndex":9}],"keys":[{}]}]""")]
    [InlineData("store", "{")]
    [InlineData("store", """{"level":6,"gameMode":3,"items":null,"keys":null}""")]
    public void ABadMapCostsTheModeAndOneLine(string source, string? text)
    {
        using var game = new Play { Mode = Peeks.Map(EGameMode.CAGE, "20", "30") }.On("223", "33", "22", "3");
        if (source == "store")
        {
            // The bad text replaces the stored map only after a move, when the game has a board of
            // its own to resume.
            game.Pour(0, 1);
            game.Machine.Store["SaveLevelGameMode"] = text!;
        }
        else
        {
            game.Machine.Resources["mapgamemode"] = text;
        }

        // Counted before the restart, so that earlier complaints do not hide or double the one
        // expected line.
        var before = game.Complaints.Count;
        game.Restart();

        Assert.Equal(game.Branches, game.Marked);
        Assert.Single(game.Complaints.Skip(before), line => line.Contains("mode", StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>
    /// The button's name follows the mode, "Remove cage" for CAGE; only BOOM has a word of its own.
    /// </summary>
    internal static string RemoverOf(EGameMode mode) =>
        mode == EGameMode.BOOM ? "Remove bomb" : $"Remove {mode.ToString().ToLowerInvariant()}";
}
