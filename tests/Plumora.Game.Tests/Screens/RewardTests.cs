using Plumora.Driver;
using Plumora.Game.Core;
using Plumora.Game.Screens;
using Plumora.Game.Shop;

namespace Plumora.Game.Tests.Screens;

public class RewardTests
{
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
        Assert.Equal((reward, level, reward), (game.Coins, game.Board.CurrentLevel, UIBirdCoinController.instance.TxtBirdCoin));
        Assert.Equal(["11", "11"], game.Branches);
        Assert.Single(game.AnalyticsEvents(), line => line.StartsWith("earn_virtual_currency", StringComparison.Ordinal));
    }

    [Fact]
    public void AVideoThatIsLeftEarlyPaysNothingAndTheRewardCanStillBeCollected()
    {
        using var game = Win(7);
        game.Mash("Progress board/Video");

        game.TapWhenReady("AdClose");
        game.Wait(3);
        Assert.Equal(0, game.Coins);

        game.Mash("Progress board/Collect");
        Assert.Equal(15, game.Coins);
    }

    [Fact]
    public void TheFifthWinCompletesTheSetWhoseSkinsAreEachSoldOnce()
    {
        using var game = Win(9, coins: 3000);
        game.WaitUntil(() => game.VisibleTexts.Contains("80%"));
        game.Mash("Progress board/Collect");
        game.ReturnToBoard();
        game.Pour(0, 1);

        game.Mash("buy bird");
        game.Mash("buy branch");
        game.Mash("buy background");

        var shop = ShopSkinsController.Instance;
        Assert.Equal((15, 2, 0), (game.Coins, game.Board.CurentProgress, game.Board.CurentPercent));
        Assert.True(shop.Owns(TabShop.bird, (ItemId)201) && shop.Owns(TabShop.branch, (ItemId)409));
        Assert.False(shop.Owns(TabShop.background, (ItemId)609));
    }

    [Fact]
    public void ASetWhoseLastFillWasInterruptedCompletesAt100PercentWithTheNextWin()
    {
        using var game = Win(10);
        game.Restart();
        game.StartPour(0, 1);

        Assert.False(game.TryWaitUntil(() => game.VisibleTexts.Contains("101%"), within: 6));
        Assert.True(game.Sees("Completion board"));
        Assert.Equal((2, 0), (game.Board.CurentProgress, game.Board.CurentPercent));
    }

    [Fact]
    public void ASkinThatTheShopHasSoldAlreadyIsNotOfferedWithItsSet()
    {
        using var game = Win(10, coins: 3000);
        ShopSkinsController.Instance.ClaimBranchProgress(0);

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

        UIPopupController.Instance.GetPopup(UIPopupController.ShowPopup.Progress)!.StepAside();
        game.Wait(3);
        UIPopupController.Instance.DoShowPopup(UIPopupController.ShowPopup.Progress, doFadeIn: false);
        game.Mash($"{board}/Collect");

        Assert.Equal((progress, percent, reward), (game.Board.CurentProgress, game.Board.CurentPercent, game.Coins));
    }

    static HeadlessGame Win(int level, int coins = 0)
    {
        var game = new Play { AtLevel = level, Coins = coins, Machine = { Store = { ["IsRated"] = 1 } } }.On("11", "11");
        game.StartPour(0, 1);
        game.WaitUntil(() => game.Board.EScreen != EScreenName.Ingame);
        return game;
    }
}
