/*
 * Checks the coin wallet on a running board: the stored total, the counter that trails behind it,
 * and the shaking of its panel.
 */
using Plumora.Driver;
using Plumora.Game.Screens;

namespace Plumora.Game.Tests.Screens;

public class WalletTests
{
    static UIBirdCoinController Wallet => UIBirdCoinController.instance;

    [Fact]
    public void CoinsAreStoredAtOnceAndTheCounterFollowsWithoutPassingTheTotal()
    {
        using var game = new Play { Coins = 234 }.On("11", "11");

        Wallet.MoreBirdCoin(500, "shop", "pack", "", UIBirdCoinController.AfterFlight);
        Wallet.MoreBirdCoin(500, "shop", "pack", "", UIBirdCoinController.AfterFlight);
        game.Wait(0.5f);
        Assert.Equal("234", Wallet.txtBirdCoin.Text);

        // Both gifts together make 234 + 500 + 500 = 1234, and four seconds of watching must not
        // catch the counter above that.
        Assert.False(game.TryWaitUntil(() => Wallet.TxtBirdCoin > 1234, within: 4));
        Assert.Equal("1,234", Wallet.txtBirdCoin.Text);

        Wallet.MoreBirdCoin(-34, "shop", "bird", "", timeDelay: 0);
        game.Step();
        game.Restart();
        // One frame after spending, the restart already finds 1234 - 34 = 1200.
        Assert.Equal(1200, game.Coins);
    }

    [Fact]
    public void AShakeThatIsCutShortDoesNotEndAllShaking()
    {
        using var game = Play.Board("11", "11");
        Wallet.ShowBoardCoin();
        Wallet.ShakeBoard();
        Wallet.HideBoardCoin();
        game.Wait(0.1f);
        Wallet.ShowBoardCoin();
        game.Wait(1);

        Assert.False(Wallet.CheckAffordable(0));

        // The refused check must set off a new shake, seen as a scale above 1.1.
        game.WaitUntil(() => Wallet.boardCoin.Node.Scale.X > 1.1f, within: 0.3f);
    }
}
