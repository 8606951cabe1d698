/*
 * Checks which board a level opens with: one from the table, one drawn past its end, or one stored
 * from an earlier session. Tests put records into the machine's store or resources before the game
 * starts, then compare the branches, the level and the complaints. The rest covers moving between
 * levels, the way home and back, and the request for a rating.
 */
using Plumora.Driver;
using Plumora.Game.Core;
using Plumora.Game.Scenes;

namespace Plumora.Game.Tests.Board;

public class LevelTests
{
    const string StoredBoard = """{"Branchs":[{"Branch":[1]},{"Branch":[1,1,1]}]}""";

    /// <summary>
    /// Up to the event level the board is as given; on 11 the 4s and 9s are exchanged, so "44 4499
    /// 99" reads "99 9944 44".
    /// </summary>
    [Theory]
    [InlineData(9, "44 4499 99")]
    [InlineData(11, "99 9944 44")]
    public void FromTheEventLevelOnTwoColoursTradePlaces(int level, string expected)
    {
        using var game = new Play { AtLevel = level }.On("44", "4499", "99");

        Assert.Equal(expected.Split(' '), game.Branches);
        Assert.Contains($"LEVEL {level}", game.VisibleTexts);
    }

    /// <summary>
    /// A missing record, an unreadable one and one with a number out of range must all lead to a
    /// new draw.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("[")]
    [InlineData("""{"currentLevel":1000,"levelRandom":5000}""")]
    public void PastTheTableAMapIsDrawnOnceForEachLevel(string? record)
    {
        var play = new Play { AtLevel = 1001 };
        if (record is not null)
        {
            play.Machine.Store["SaveLevelRandom"] = record;
        }

        using var game = play.Start();
        var drawn = game.Branches;
        // The level is stored counted from zero, 1000 for level 1001, and the drawn number lies
        // between 300 and 999.
        Assert.Matches("""^\{"currentLevel":1000,"levelRandom":[3-9]\d\d\}$""", (string)game.Machine.Store["SaveLevelRandom"]);

        game.Restart();
        Assert.Equal(drawn, game.Branches);
        // Restart and retry read the stored number again, so they show the same map; only the next
        // level draws another.
        Assert.Equal(drawn, Peeks.Spelled(game.Board.GetLevel(isRetry: true)));

        game.Board.Next(1);
        game.WaitForBoard();
        Assert.NotEqual(drawn, game.Branches);
    }

    /// <summary>
    /// "22 22" is the level's own board and means that the stored one was refused, as happens with
    /// a wrong count of birds, an unusable colour or another level's number. An emptied board
    /// without a number counts as won and opens level 7, but marked with level 5 it is only a
    /// leftover. A faulty history does not cost the board.
    /// </summary>
    [Theory]
    [InlineData(StoredBoard, """{"Levels":[{"Branchs":[{"Branch":[1,1]},{"Branch":[1,1]}]}]}""", 6, "1 111")]
    [InlineData("""{"Branchs":[{"Branch":[]},{"Branch":[]}]}""", """{"Levels":[]}""", 7, "22 22")]
    [InlineData("{", "{}", 6, "22 22")]
    [InlineData("{}", "{}", 6, "22 22")]
    [InlineData("""{"Branchs":[null,{"Branch":null}]}""", "{}", 6, "22 22")]
    [InlineData("""{"Branchs":[{"Branch":[1]},{"Branch":[1,1]}]}""", "{}", 6, "22 22")]
    [InlineData("""{"Branchs":[{"Branch":[12]},{"Branch":[12,12,12]}]}""", "{}", 6, "22 22")]
    [InlineData(StoredBoard, "[", 6, "1 111")]
    [InlineData(StoredBoard, """{"Levels":[null]}""", 6, "1 111")]
    [InlineData(StoredBoard, """{"Levels":[{"Branchs":[{"Branch":[3,3]},{"Branch":[3,3]}]}]}""", 6, "1 111")]
    [InlineData("""{"Branchs":[{"Branch":[1]},{"Branch":[1,1,1]}],"level":6}""", "{}", 6, "1 111")]
    [InlineData("""{"Branchs":[{"Branch":[1]},{"Branch":[1,1,1]}],"level":9}""", "{}", 6, "22 22")]
    [InlineData("""{"Branchs":[{"Branch":[]},{"Branch":[]}],"level":5}""", "{}", 6, "22 22")]
    public void AStoredBoardIsResumedOnlyOnItsOwnLevelAndIfItFits(string board, string history, int level, string expected)
    {
        var machine = new Machine { Store = { ["SavedLevel"] = board, ["SavedUndo"] = history } };
        using var game = new Play { Machine = machine }.On("22", "22");

        Assert.Equal(expected.Split(' '), game.Branches);
        Assert.Equal(level, game.Level);
    }

    [Fact]
    public void ALevelWithAWrongCountIsPassedOver()
    {
        // Two birds of one colour. One pair cannot make a flock of four, two pairs can, so level 3
        // is passed over and level 4 opens.
        const string Pair = """{"Value0":0,"Value1":0,"Value2":-1,"Value3":-1}""";
        var play = new Play { AtLevel = 3 };
        play.Machine.Resources["maps"] = $$"""{"maps":[{},{},{"data":[{{Pair}}]},{"data":[{{Pair}},{{Pair}}]}]}""";
        using var game = play.Start();

        Assert.Equal(4, game.Level);
        Assert.Contains("Map Error: 3", game.Complaints);
    }

    /// <summary>
    /// The table is absent, unreadable, or readable with no level that can be played. The game must
    /// not search on for ever or move the player from level 3.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("<maps/>")]
    [InlineData("""{"maps":[{"data":[{}, {}]},{"data":[{}, {}]},{"data":[{}, {}]},null]}""")]
    public void WithoutAPlayableLevelTheGameSaysSoAndKeepsTheProgress(string? table)
    {
        var play = new Play { AtLevel = 3 };
        play.Machine.Resources["maps"] = table;
        using var game = play.Launch();
        game.Wait(3);

        Assert.Equal(3, game.Level);
        Assert.Contains("No levels", game.VisibleTexts);
        Assert.Contains(game.Complaints, line => line.Contains("no playable level"));
    }

    /// <summary>
    /// A number below one becomes level 1, while text that is no number leaves the game on level 6.
    /// </summary>
    [Theory]
    [InlineData("8", 8)]
    [InlineData("-3", 1)]
    [InlineData("eight", 6)]
    public void GotoTakesOnlyNumbers(string typed, int level)
    {
        using var game = Play.Board("11", "11");
        game.Board.InputField ??= Ui.Field("Level", "").GetInChildren<TextField>();
        game.Board.InputField!.Text = typed;
        game.Board.Goto();

        Assert.Equal(level, game.Level);
    }

    [Fact]
    public void TheWayHomeAndBackLeavesOneBoardAsItWas()
    {
        using var game = Play.Board("223", "33", "22", "3");
        game.StartPour(0, 1);
        game.Tap("Hud/Home");
        game.Wait(1);
        // Read once the home screen is up; time spent there must not count as play.
        var played = game.Board.PlayTime;
        game.Wait(3);
        Assert.Equal(played, game.Board.PlayTime);

        game.Tap("Play");
        game.WaitForBoard();
        Assert.Equal(["22", "333", "22", "3"], game.Branches);
        // Coming back must reuse the board. A second one would leave more than these four behind.
        Assert.Equal(4, game.Board.Pool.Count);
        game.AssertAllPerched();
        // The pour was under way when the player left, yet it must be complete and still be
        // undoable.
        game.Use("Undo");
        Assert.Equal(["223", "33", "22", "3"], game.Branches);
    }

    /// <summary>
    /// Next from level 9 leads to the tenth, which asks; from level 8 it does not, nor once a
    /// rating is stored.
    /// </summary>
    [Theory]
    [InlineData(9, 0, EScreenName.RatePopup)]
    [InlineData(9, 1, EScreenName.Ingame)]
    [InlineData(8, 0, EScreenName.Ingame)]
    public void EveryTenthLevelAsksForARatingUntilOneIsGiven(int level, int isRated, EScreenName screen)
    {
        using var game = new Play { AtLevel = level, Machine = new() { Store = { ["IsRated"] = isRated } } }.On("11", "11");
        game.Board.Next(1);
        game.Wait(1.1f);

        Assert.Equal(screen, game.Board.EScreen);
    }
}
