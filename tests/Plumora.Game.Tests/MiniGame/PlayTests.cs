/*
 * Follows single plays of the event from the first tap back to the map: the 45-second clock,
 * diamonds, eggs, replays, kills and the hints for beginners. Tests deal shapes through Playing or
 * Start, act by taps and waits, then read the popup's texts, the manager's counters and the
 * machine's store. Diamonds found in a play gather in LevelDiamondAmount and reach DiamondAmount
 * when a board is cleared or the play ends, which is why both are checked.
 */
using Plumora.Game.MiniGame;
using Plumora.Game.Shop;
using static Plumora.Game.Tests.MiniGame.EventPlayer;

namespace Plumora.Game.Tests.MiniGame;

public class PlayTests
{
    const string Square = "## ##";
    const string Block = "#### ####";

    /// <summary>
    /// Reads Instance at each use, so a check after a relaunch does not hold on to a manager
    /// fetched before it.
    /// </summary>
    static Manager Event => Manager.Instance;

    static ShopSkinsController Shop => ShopSkinsController.Instance;

    [Fact]
    public void TheClockWaitsForTheFirstTapThenRunsOutAndBanksWhatWasFound()
    {
        using var game = Playing(Square, Square);
        game.Wait(3);
        Assert.Equal("0:45", Popup.textTime.Text);

        // The total on screen trails the match: it reads 0 at once and 1 only after the wait,
        // while the clock has begun to run.
        game.Match();
        Assert.Equal("0", Popup.currGemAmount.Text);
        game.Wait(0.8f);
        Assert.Equal(("1", "0:44"), (Popup.currGemAmount.Text, Popup.textTime.Text));

        // Outlasts the 44 seconds or so that are left. The track still reads 0/3 behind the panel
        // and moves to 1/3 on the way back to the map.
        game.Wait(45);
        Assert.Equal(("1", "0/3"), (Popup.diamondGainTxt.Text, Popup.progressText.Text));
        game.BackToMap();
        Assert.Equal("1/3", Popup.progressText.Text);
        Assert.Equal(1, game.Machine.Store["prefKeyCurrentDiamondAmount"]);
    }

    /// <summary>
    /// The first gift costs 3, so 2 falls short. With 72 the text is 72/3, since the track stays at
    /// a gift until it is collected.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(72, true)]
    public void TheTrackShowsAGiftReadyOnceItsPriceIsHeld(int diamonds, bool ready)
    {
        using var game = Start();
        Event.DiamondAmount = diamonds;
        game.OpenEvent();
        Assert.Equal($"{diamonds}/3", Popup.progressText.Text);
        Assert.Equal(ready, game.Sees("Map/Ready"));
    }

    [Fact]
    public void AReplayForfeitsOnlyThisBoardsDiamondsAndCannotBeHammered()
    {
        // In a single row any pair can be joined, and each of its two pairs holds one diamond.
        using var game = Playing(Square, "####");
        game.ClearBoard();
        game.Tap("Replay");
        game.Wait(1);
        game.Match();
        Assert.Equal(3, Event.LevelDiamondAmount);

        game.Tap("Replay");
        // Copied, so that a list refilled in place would not be compared with itself.
        var dealt = Field.ItemList.ToList();
        game.Tap("Replay");
        Assert.Equal(dealt, Field.ItemList);
        // Two diamonds from the first board and one from this made 3, and the replay takes back
        // the one. The clock is not wound back to 45, hence the range below.
        Assert.Equal((4, 2, 2), (dealt.Count, Event.LevelDiamondAmount, Event.DiamondAmount));
        Assert.InRange(Field.TimeCounter, 42, 44);
    }

    /// <summary>
    /// One match leaves the board half done and two clear it. After that the play goes on if there
    /// is a second board, and is already over if there is none; in neither case may Leave bank the
    /// 2 diamonds again.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 1)]
    [InlineData(2, 2, 2)]
    [InlineData(2, 1, 2)]
    public void LeavingBanksTheBoardOnceAndEndsThePlay(int matches, int boards, int banked)
    {
        using var game = Playing([.. Enumerable.Repeat(Square, boards)]);
        for (var made = 0; made < matches; made++)
        {
            game.Match();
        }

        game.Tap("Leave");
        game.Wait(2);
        Assert.Equal((banked, false, 0), (Event.DiamondAmount, Event.IsGaming, Field.ItemList.Count));
        Assert.Single(game.Sounds, sound => sound == "BG_Win");
    }

    /// <summary>A kill is not the player's choice, so the egg buys the rest of its play, and never more than was left.</summary>
    [Fact]
    public void APlayCutShortByAKillGoesOnAtTheNextPlayWithTheTimeItHadLeftAndNoEgg()
    {
        using var game = Playing(Square, Square, Square);
        var eggs = Shop.eggNumber;
        game.ClearBoard();
        game.Wait(1);
        game.Match();
        game.Wait(2.5f);
        var left = Field.TimeCounter;

        game.KillAndRelaunch();
        game.WaitForBoard();
        game.OpenEvent();
        game.Tap("Map/Play");
        // The egg was spent before eggs was read, so going on must leave the number alone. The
        // cleared board's 2 diamonds come back, but the one from the unfinished board does not, as
        // that board is dealt whole again.
        Assert.Equal((eggs, 1, 2), (Shop.eggNumber, Event.CurrentProgressLevel, Event.LevelDiamondAmount));
        Assert.InRange(Field.TimeCounter, left - 1, left);
        Assert.Equal(4, Field.ItemList.Count);

        // Once it has ended, the next play costs an egg again, also across a kill.
        game.Tap("Leave");
        game.BackToMap();
        game.KillAndRelaunch();
        game.WaitForBoard();
        game.OpenEvent();
        game.Tap("Map/Play");
        Assert.Equal((eggs - 1, 0), (Shop.eggNumber, Event.CurrentProgressLevel));
    }

    /// <summary>Whenever a kill comes as the time runs out, the board's diamonds are banked once, and the play is over.</summary>
    [Theory]
    [InlineData(0.99f)]
    [InlineData(0)]
    public void APlayKilledAsItsTimeRunsOutBanksTheBoardOnce(float left)
    {
        using var game = Playing(Square, Square);
        game.Match();
        game.WaitUntil(() => Field.TimeCounter <= left, within: 50);

        // The second relaunch shows that the banking is not repeated: the store stays at 1.
        for (var kill = 0; kill < 2; kill++)
        {
            game.KillAndRelaunch();
            game.WaitForBoard();
            Assert.Equal(1, game.Machine.Store["prefKeyCurrentDiamondAmount"]);
            Assert.False(game.Machine.Store.Values.ContainsKey("prefKeyPlayClock"));
        }

        game.OpenEvent();
        Assert.Equal(("1/3", "2"), (Popup.progressText.Text, Popup.eggAmountTxt.Text));
        game.Tap("Map/Play");
        Assert.Equal(("0:45", "0", "1"), (Popup.textTime.Text, Popup.currGemAmount.Text, Popup.eggAmountTxt.Text));
    }

    /// <summary>
    /// The last pair clears the board while there is time on the clock, and is too late once it shows none. A tap lands as
    /// the finger is lifted, a frame after it is pressed: with three frames left it is in time, with one it is not.
    /// </summary>
    [Theory]
    [InlineData(3, 2)]
    [InlineData(1, 1)]
    public void TheLastPairClearsTheBoardOnlyInTime(int framesLeft, int banked)
    {
        using var game = Playing(Square, Square);
        game.Match();
        // One of the last two tiles is picked early, which leaves a single tap to time against the
        // clock.
        var (first, last) = (Field.ItemList[0], Field.ItemList[1]);
        game.Tap(first.Node);
        game.WaitUntil(() => Field.TimeCounter <= framesLeft * game.FrameSeconds, within: 50);
        game.Tap(last.Node);
        game.Wait(1);
        Assert.Equal((banked, false), (Event.DiamondAmount, Event.IsGaming));
        Assert.Equal($"{banked}", Popup.diamondGainTxt.Text);
    }

    [Fact]
    public void APlayCutShortOnItsFirstBoardGoesOnThereWhereverTheLastPlayEnded()
    {
        using var game = Playing(Square, Block);
        game.ClearBoard();
        // Outlasts the clock, so the first play ends on the second board. Were that board's number
        // left behind, the play resumed below would deal Block's 8 tiles instead of Square's 4.
        game.Wait(46);
        game.BackToMap();

        game.Tap("Map/Play");
        game.Wait(1);
        game.KillAndRelaunch();
        game.WaitForBoard();
        game.OpenEvent();
        game.Tap("Map/Play");
        Assert.Equal((0, 4), (Event.CurrentProgressLevel, Field.ItemList.Count));
    }

    /// <summary>A stored play that no play could have left is let go, with its egg; one that could is taken up as it stands.</summary>
    [Theory]
    [InlineData(int.MaxValue, int.MinValue, 0, 1, false)]
    [InlineData(46, 0, 0, 0, false)]
    [InlineData(-1, 0, 0, 0, false)]
    [InlineData(30, 3, 0, 1, false)]
    [InlineData(30, -2, 0, 1, false)]
    [InlineData(30, 0, 3, 1, false)]
    [InlineData(30, 0, -1, 1, false)]
    [InlineData(45, 2, 2, 1, true)]
    [InlineData(1, 0, 0, 2, true)]
    public void AStoredPlayIsTakenUpOnlyWithinWhatAPlayCanLeave(int seconds, int diamonds, int onBoard, int board, bool isTaken)
    {
        // The cases probe the limits: at most 45 seconds, at most 2 diamonds for each cleared
        // board and for the current one, and nothing negative. Board 1 means one board cleared, so
        // 3 diamonds are too many, while 45, 2 and 2 sit on the limits and pass.
        using var game = Start(machine =>
        {
            machine.Supply(Square, Square, Square);
            // Midnight of the test's Monday in ticks, so the stored play belongs to the current
            // week.
            machine.Store["prefKeyStartMiniGameTime"] = "639086112000000000";
            (machine.Store["prefKeyPlayClock"], machine.Store["prefKeyPlayDiamonds"]) = (seconds, diamonds);
            machine.Store["prefKeyPlayBoardDiamonds"] = onBoard;
            machine.Store["prefKeyCurrentProgressLevel"] = board;
        });
        game.OpenEvent();
        // A play let go gives its egg back on top of the three, which makes 4. The new play then
        // costs one, so both cases read 3 afterwards.
        Assert.Equal(isTaken ? "3" : "4", Popup.eggAmountTxt.Text);

        game.Tap("Map/Play");
        var (clock, found) = isTaken ? ($"0:{seconds:00}", $"{diamonds}") : ("0:45", "0");
        Assert.Equal((clock, found, "3"), (Popup.textTime.Text, Popup.currGemAmount.Text, Popup.eggAmountTxt.Text));
        Assert.Equal(isTaken ? 0 : 1, game.Logs.Count(line => line.Message.Contains("stored play", StringComparison.Ordinal)));
    }

    [Fact]
    public void TheLastBoardEndsThePlayAndTheNextPlayStartsFromTheFirst()
    {
        using var game = Playing(Square, Block);
        game.ClearBoard();
        game.Wait(0.6f);
        // Sets like tiles side by side, so the board can be cleared without a dead end.
        Paint("aabb ccdd");
        game.ClearBoard();
        game.BackToMap();
        Assert.Equal("4/3", Popup.progressText.Text);
        Assert.True(game.Sees("Collect hint"));

        game.Tap("Map/Play");
        Assert.Equal(4, Field.ItemList.Count);
    }

    [Fact]
    public void ADeadEndOnALaterBoardPointsAtTheReplayButton()
    {
        using var game = Playing(Square, Square);
        game.ClearBoard();
        game.Wait(0.6f);
        // With the pairs crossed, either one would need a line with three turns, so no match is
        // left.
        Paint("ab ba");
        game.Wait(3);
        Assert.True(game.Sees("Replay hint"));

        game.Tap("Replay");
        Assert.False(game.Sees("Replay hint"));
    }

    [Theory]
    [InlineData("aa bb")]
    [InlineData("ab ab")]
    [InlineData("ab ba")]
    public void FollowingTheHandMakesTheFirstMatchWhateverTheDeal(string rows)
    {
        using var game = Start();
        game.OpenEvent();
        Assert.True(game.Sees("Play hint"));
        game.Tap("Map/Play");
        // The last deal, "ab ba", holds no pair that the rule can join, yet two taps where the
        // hand points must still make a match.
        Paint(rows);
        game.Wait(1.6f);
        for (var tap = 0; tap < 2; tap++)
        {
            Assert.True(game.Sees("Tile hint"));
            // Read again for each tap, because the hand has to point at the partner once the first
            // tile is picked.
            var fingertip = Popup.tutHandGame.Children[0].Position;
            game.Tap(Field.ItemList.MinBy(tile => Vector2.Distance(tile.Node.Position, fingertip))!.Node);
        }

        Assert.Equal((2, false), (Field.ItemList.Count, game.Sees("Tile hint")));
        game.ClearBoard();
        game.Step();
        Assert.Equal(1, game.Machine.Store["prefKeyCompleteTut"]);
    }

    [Fact]
    public void TheHandShowsTheWayToMoreEggsOnlyOnce()
    {
        using var game = Start();
        ShopSkinsController.Instance.eggNumber = 0;
        game.OpenEvent();
        Assert.Equal((true, false), (game.Sees("Egg hint"), game.CanTap("Map/Play")));

        game.Tap("Map/Close");
        // There is still no egg here, so the hint stays away only because it has been shown
        // before.
        game.OpenEvent();
        Assert.False(game.Sees("Egg hint"));
    }
}
