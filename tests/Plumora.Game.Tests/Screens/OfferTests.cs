/*
 * Plays through the offers that sell or give boosters and extra moves, and checks coins, stock and
 * board afterwards. Most tests bring the player to an offer by a pour, a tap or a direct call on
 * the board, then use Mash, which taps the same spot five times, so that a double sale would show
 * in the totals. ReturnToBoard then waits until nothing covers the board. Games killed in the
 * middle of an offer check that what was stored still fits together.
 */
using System.Text.Json.Nodes;
using Plumora.Driver;
using Plumora.Game.Core;
using Plumora.Game.Screens;

namespace Plumora.Game.Tests.Screens;

public class OfferTests
{
    static readonly string[] Start = ["223", "33", "22", "3"];

    /// <summary>
    /// From 1000 coins the bundle leaves 595, so it costs 405, and the two undos left are what
    /// remains after one was played. The video row has too few coins for either purchase and must
    /// keep its 100.
    /// </summary>
    [Theory]
    [InlineData("Buy one", 150, 0, 0)]
    [InlineData("Buy bundle", 1000, 595, 2)]
    [InlineData("Video", 100, 100, 0)]
    public void AnUndoThatIsBoughtIsChargedOnceAndPlayedAtOnce(string button, int coins, int coinsLeft, int undosLeft)
    {
        using var game = new Play { Boosters = 0, Coins = coins }.On(Start);
        game.Pour(0, 1);
        game.Tap("Hud/Undo");

        if (button == "Video")
        {
            Assert.False(game.CanTap("Buy one") || game.CanTap("Buy bundle"));
            game.MashAndWatch("Booster popup/Video");
        }
        else
        {
            game.Mash(button);
        }

        game.ReturnToBoard();
        // The pour must have been taken back without a further tap on Undo.
        Assert.Equal(Start, game.Branches);
        Assert.Equal((coinsLeft, undosLeft), (game.Coins, game.Stock(EBooster.undo)));
    }

    [Fact]
    public void MoreMovesForAStoredBombWaitUntilTheOpenPopupIsClosed()
    {
        // The bomb sits on the bird with key (0, 0) and has one move, so the first pour uses it
        // up.
        var bomb = new MapGameMode { gameMode = EGameMode.BOOM, keys = [new(0, 0)], moveCounts = [1] };
        using var game = new Play { Mode = bomb }.On("12", "", "111", "222");
        game.Pour(0, 1);
        game.KillAndRelaunch();
        game.TapWhenReady("Hud/Settings");
        // Four seconds give the waiting offer ample time to show itself, if it were going to, over
        // the settings.
        game.Wait(4);
        Assert.False(game.Sees("More-moves popup"));

        game.Tap("Settings popup/Close");
        game.Wait(1);

        Assert.Equal(EScreenName.PopupMoreMove, game.Board.EScreen);
    }

    [Fact]
    public void OutOfMovesDoesNotOpenUnderTheThanksForARating()
    {
        using var game = Play.Board("1212", "2121", "");
        game.Tap("Hud/Settings");
        game.TapWhenReady("RateUs");
        game.TapWhenReady("Star 1");
        game.TapWhenReady("Rating popup/Rate");

        // The call comes straight after the rating is sent, while the thanks still hold the
        // screen. It must be dropped, and the screen must then come back to the board by itself.
        game.Board.ShowPopupOutOfMove();

        Assert.False(game.Sees("Out-of-moves popup"));
        game.WaitUntil(() => game.Board.EScreen == EScreenName.Ingame, within: 4);
    }

    [Fact]
    public void ABoughtRemoverClearsTheLevelAndCountsAsUsed()
    {
        using var game = new Play { AtLevel = 15, Boosters = 0, Coins = 810 }.Start();
        game.TapWhenReady("Remove cage");

        game.Mash("Buy bundle");
        game.ReturnToBoard();
        game.Wait(3);

        // 810 coins pay for exactly one bundle. One remover of it is played at once, which leaves
        // two in stock and a use count of one.
        Assert.Equal((0, 2, 1), (game.Coins, game.Stock(EBooster.remove_cage), game.Board.UseBoosterCount));
        var birds = game.Board.ActiveBranchs.SelectMany(branch => branch.Birds);
        Assert.DoesNotContain(birds, bird => bird.newModeGameController.IsLocked);
        Assert.False(game.CanTap("Remove cage"));
    }

    [Fact]
    public void ABoughtSkipPassesOneLevel()
    {
        using var game = new Play { Boosters = 0, Coins = 2000 }.On(Start);
        game.TapWhenReady("Hud/Skip");
        Assert.False(game.Sees("Buy bundle"));

        game.Mash("Buy one");
        game.Mash("Collect");
        game.ReturnToBoard();

        // The coins are what is left after the price has gone out and Collect has paid in. A
        // second skip from the repeated taps would show in both the coins and the level.
        Assert.Equal((1415, 6, false), (game.Coins, game.Board.CurrentLevel, game.Board.waiting));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void OutOfMovesABoosterIsTakenFromTheStockOrEarnedByVideo(int stock)
    {
        using var game = Stuck(new Play { Boosters = stock });
        game.Mash("Continue");
        game.Tap("Pick extra_branch");

        game.Tap("Continue");
        if (stock == 0)
        {
            game.TapWhenReady("AdDone");
        }

        // Stuck deals three branches, so a fourth proves that the booster was played. The stock
        // ends at 0 either way: the one in stock is spent, or the one earned is used at once.
        game.WaitUntil(() => game.Branches.Length == 4, within: 5);
        Assert.Equal(0, game.Stock(EBooster.extra_branch));
    }

    [Theory]
    [InlineData(EBooster.coin)]
    [InlineData(EBooster.shop)]
    [InlineData((EBooster)99)]
    public void AKindThatNoBoardKnowsIsNoticedAndDropped(EBooster kind)
    {
        using var game = Stuck(new Play { Boosters = 1 });
        // The kind is swapped once the popup is open, so the choice is still tapped by its old
        // name but now asks for something that has no booster info.
        game.Find<UIPopupOutOfMove>().Boosters[0].eBooster = kind;
        game.Mash("Continue");
        game.Tap("Pick extra_branch");

        game.Tap("Continue");
        game.Wait(2);

        Assert.Null(BoosterInfo.GetBoosterInfo(kind));
        // The lookup above runs before this count, so any warning that it logs is included in the
        // two.
        Assert.Equal(2, game.Logs.Count(line => line.Level == LogLevel.Warning && line.Message.Contains($"{kind}")));
        Assert.Equal((3, EScreenName.Ingame), (game.Branches.Length, game.Board.EScreen));
    }

    [Fact]
    public void WithNoVideoThePlayerIsToldAndGetsNothing()
    {
        // Makes rewarded videos fail to load, so the tap on Video leads to the notice instead of
        // an ad.
        var ads = new JsonObject { ["failToLoad"] = new JsonArray("rewarded") };
        using var game = new Play { Boosters = 0, Machine = { Settings = { ["ads"] = ads } } }.On(Start);
        game.TapWhenReady("Hud/Skip");

        game.Mash("Booster popup/Video");
        Assert.True(game.Sees("No video"));
        game.Wait(2);

        Assert.False(game.Sees("No video"));
        Assert.Equal(0, game.Stock(EBooster.skip_level));
        // The offer must stay open and usable after the notice has gone.
        Assert.True(game.CanTap("Booster popup/Close"));
    }

    [Theory]
    [InlineData("Price", 201, 1)]
    [InlineData("Video", 200, 200)]
    public void MoreMovesAreSoldOnceAndDecliningTheNextOfferFailsTheLevel(string button, int coins, int coinsLeft)
    {
        var bomb = new MapGameMode { gameMode = EGameMode.BOOM, keys = [new(0, 0)], moveCounts = [1] };
        using var game = new Play { Coins = coins, Mode = bomb }.On("12", "", "111", "222");
        game.Pour(0, 1);
        game.WaitUntil(() => game.Sees("More-moves popup"));
        if (button == "Video")
        {
            Assert.False(game.CanTap("More-moves popup/Price"));
            game.MashAndWatch("More-moves popup/Video");
        }
        else
        {
            game.Mash("More-moves popup/Price");
        }

        game.ReturnToBoard();
        Assert.Equal(coinsLeft, game.Coins);

        // Opens the offer a second time without using up the new moves. Closing it must lead to
        // the fail popup, and trying again must deal the first layout afresh, with the pour
        // undone.
        game.Board.ShowMoreMove();
        game.Mash("More-moves popup/Close");
        game.Mash("Fail popup/TryAgain");
        game.ReturnToBoard();
        Assert.Equal(["12", "", "111", "222"], game.Branches);
    }

    [Fact]
    public void MoreMovesThatAreBoughtAreKeptWithTheirPriceOrNotBoughtAtAll()
    {
        var bomb = new MapGameMode { gameMode = EGameMode.BOOM, keys = [new(0, 0)], moveCounts = [1] };
        // The five delays place the kill at different points between the tap and the end of the
        // purchase.
        foreach (var seconds in (float[])[0.05f, 0.3f, 0.6f, 0.9f, 1.2f])
        {
            using var game = new Play { Coins = 201, Mode = bomb }.On("12", "", "111", "222");
            game.Pour(0, 1);
            game.WaitUntil(() => game.CanTap("More-moves popup/Price"));
            game.Tap("More-moves popup/Price");
            game.Wait(seconds);
            game.KillAndRelaunch();
            game.WaitForBoard();
            game.Wait(3);

            var isBought = game.Coins == 1;
            var moves = game.Find<GameModeController>().birdKeys[0].newModeGameController.modeBoom.MoveCountDown;
            // The coins decide which of two whole outcomes is expected: 1 coin, five moves and no
            // offer, or 201 coins, no moves and the offer open again. Any mixture, such as coins
            // gone without moves, fails.
            Assert.Equal(isBought ? (1, 5, false) : (201, 0, true), (game.Coins, moves, game.Sees("More-moves popup")));
        }
    }

    /// <summary>
    /// No pour is made here, so the check for a lost game is called by hand to bring up the popup.
    /// The caller owns the returned game and must dispose of it.
    /// </summary>
    static HeadlessGame Stuck(Play play)
    {
        var game = play.On("1231", "3212", "3312");
        game.Board.CheckGameLose();
        return game;
    }
}
