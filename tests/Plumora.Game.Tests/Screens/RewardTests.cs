/*
 * Wins a level with one pour and follows the reward through the boards that come after it. Win
 * returns as soon as the screen is no longer the plain board, so a test can still interfere while
 * the win is being shown. Coins come in two forms: the stored amount, which holds the reward from
 * the win on, and the displayed TxtBirdCoin, which catches up after collecting. The track gains 20
 * percent per win, and five wins complete a set.
 */
using Plumora.Driver;
using Plumora.Game.Core;
using Plumora.Game.Screens;
using Plumora.Game.Shop;

namespace Plumora.Game.Tests.Screens;

public class RewardTests
{
    /// <summary>
    /// A plain win pays 15 and one that completes a set pays 30; a video doubles either. Level 61
    /// brings the plain popup again, where 15 becomes 30.
    /// </summary>
    [Theory]
    [InlineData(3, "Complete popup", false, 15)]
    [InlineData(7, "Progress board", false, 15)]
    [InlineData(7, "Progress board", true, 30)]
    [InlineData(10, "Completion board", false, 30)]
    [InlineData(10, "Completion board", true, 60)]
    [InlineData(61, "Complete popup", true, 30)]
    public void AWinPaysOnceAndLeadsToTheNextLevel(int level, string board, bool byVideo, int reward)
    {
        using var game = Win(level);

        if (byVideo)
        {
            game.MashAndWatch($"{board}/Video");
        }
        else
        {
            game.Mash($"{board}/Collect");
        }

        game.ReturnToBoard();
        // CurrentLevel runs one behind AtLevel, so a game begun at 7 starts with 6 and has 7 after
        // one win. A second payment or a skipped level from the repeated taps would show here.
        Assert.Equal((reward, level, reward), (game.Coins, game.Board.CurrentLevel, UIBirdCoinController.instance.TxtBirdCoin));
        Assert.Equal(["11", "11"], game.Branches);
        Assert.Single(game.AnalyticsEvents(), line => line.StartsWith("earn_virtual_currency", StringComparison.Ordinal));
    }

    [Fact]
    public void AVideoThatIsLeftEarlyAddsNothingAndTheRewardCanStillBeCollected()
    {
        using var game = Win(7);
        game.Mash("Progress board/Video");

        game.TapWhenReady("AdClose");
        game.Wait(3);
        // The 15 stored coins are from the win itself and not from the video, while the display
        // still waits for Collect.
        Assert.Equal((15, 0), (game.Coins, UIBirdCoinController.instance.TxtBirdCoin));

        game.Mash("Progress board/Collect");
        game.Wait(3);
        Assert.Equal((15, 15), (game.Coins, UIBirdCoinController.instance.TxtBirdCoin));
    }

    /// <summary>The moments run from the birds' flight to the fill of the track and the completion board.</summary>
    [Theory]
    [InlineData(3, 0, 40, 15)]
    [InlineData(7, 1, 40, 15)]
    [InlineData(10, 2, 0, 30)]
    public void AGameKilledAfterTheWinningMoveKeepsAllThatTheWinEarnedOrNoneOfIt(int level, int progress, int percent, int reward)
    {
        foreach (var seconds in (float[])[0.2f, 0.7f, 1.2f, 1.7f, 2.5f, 4, 6])
        {
            using var game = new Play { AtLevel = level, Machine = { Store = { ["IsRated"] = 1 } } }.On("11", "11");
            game.StartPour(0, 1);
            game.Wait(seconds);
            // Read before the restart, because a win that the player has already seen may not be
            // lost.
            var wasShown = game.Board.EScreen != EScreenName.Ingame;
            game.Restart();
            game.Wait(3);

            var board = game.Board;
            var found = (board.CurrentLevel, board.CurentProgress, board.CurentPercent, game.Coins);
            var isWon = board.CurrentLevel == level;
            Assert.True(isWon || !wasShown, $"After {seconds} s the win was shown, but not kept.");
            // Two whole outcomes are allowed. For level 7 they are (7, 1, 40, 15) or (6, 0, 0, 0),
            // so a level kept without its coins or its progress fails.
            Assert.Equal(isWon ? (level, progress, percent, reward) : (level - 1, 0, 0, 0), found);
            Assert.Equal(game.Coins, UIBirdCoinController.instance.TxtBirdCoin);
        }
    }

    [Fact]
    public void TheFifthWinCompletesTheSetWhoseSkinsAreEachSoldOnce()
    {
        using var game = Win(9, coins: 3000);
        // The 80 percent shows four of the five wins, so the next pour completes the set.
        game.WaitUntil(() => game.VisibleTexts.Contains("80%"));
        game.Mash("Progress board/Collect");
        game.ReturnToBoard();
        game.Pour(0, 1);

        game.Mash("buy bird");
        game.Mash("buy branch");
        game.Mash("buy background");

        // The set's reward is the player's from the win on, and so pays for a part of the second skin.
        var shop = ShopSkinsController.Instance;
        // 3000 coins, 15 from the first win and 30 from the set make 3045. The 45 left mean that
        // two skins took 3000 and the third was not sold.
        Assert.Equal((45, 2, 0), (game.Coins, game.Board.CurentProgress, game.Board.CurentPercent));
        Assert.True(shop.Owns(TabShop.bird, (ItemId)201) && shop.Owns(TabShop.branch, (ItemId)409));
        Assert.False(shop.Owns(TabShop.background, (ItemId)609));
    }

    /// <summary>A game of an earlier day could be closed while the last fifth filled, which left the set at 100 %.</summary>
    [Fact]
    public void ASetWhoseLastFillWasInterruptedCompletesAt100PercentWithTheNextWin()
    {
        var stored = new Machine { Store = { ["IsRated"] = 1, ["curentProgress"] = 1, ["curentPercent"] = 100 } };
        using var game = new Play { AtLevel = 11, Machine = stored }.On("11", "11");
        game.StartPour(0, 1);

        // This waits the full six seconds when all is well, which also gives the completion board
        // time to open.
        Assert.False(game.TryWaitUntil(() => game.VisibleTexts.Contains("101%"), within: 6));
        Assert.True(game.Sees("Completion board"));
        Assert.Equal((2, 0, 30), (game.Board.CurentProgress, game.Board.CurentPercent, game.Coins));
    }

    [Fact]
    public void ASkinThatTheShopHasSoldAlreadyIsNotOfferedWithItsSet()
    {
        using var game = Win(10, coins: 3000);
        // Hands over the branch skin before its offer is awaited.
        ShopSkinsController.Instance.ClaimBranchProgress(0);

        // Seeing the bird's offer proves that the offers are up, so the missing branch offer is
        // not merely late.
        game.WaitUntil(() => game.CanTap("buy bird"));

        Assert.False(game.Sees("buy branch"));
    }

    [Theory]
    [InlineData(7, 1, "Progress board", 1, 40, 15)]
    [InlineData(10, 1, "Completion board", 2, 0, 30)]
    [InlineData(50, 5, "Completion board", 10, 0, 30)]
    public void AVisitToTheShopNeitherMovesTheTrackNorLosesTheBoard(
        int level, float after, string board, int progress, int percent, int reward)
    {
        using var game = Win(level);
        game.Wait(after);

        // Steps aside and returns at different points of the win, after 1 or 5 seconds. The
        // progress must not be added again on return, and the board must still be there to collect
        // from.
        UIPopupController.Instance.GetPopup(UIPopupController.ShowPopup.Progress)!.StepAside();
        game.Wait(3);
        UIPopupController.Instance.DoShowPopup(UIPopupController.ShowPopup.Progress, doFadeIn: false);
        game.Mash($"{board}/Collect");

        Assert.Equal((progress, percent, reward), (game.Board.CurentProgress, game.Board.CurentPercent, game.Coins));
    }

    /// <summary>
    /// The single pour joins both pairs and wins. The game is returned before the win has played
    /// out, and the caller must dispose of it.
    /// </summary>
    static HeadlessGame Win(int level, int coins = 0)
    {
        var game = new Play { AtLevel = level, Coins = coins, Machine = { Store = { ["IsRated"] = 1 } } }.On("11", "11");
        game.StartPour(0, 1);
        game.WaitUntil(() => game.Board.EScreen != EScreenName.Ingame);
        return game;
    }
}
