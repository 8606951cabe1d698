/*
 * Wins level 12, moves on to 13 and retries there, with each step waiting only for the board or a
 * button.
 */
using Plumora.Driver;
using Plumora.Game.Tests.Board;

namespace Plumora.Game.Tests;

/// <summary>A build whose services come without ads plays on as if no ad were ever ready.</summary>
public class WithoutAdsTests
{
    [Fact]
    public void TheBoardComesAndTheNextLevelAndARetryStartAtOnce()
    {
        using var game = new Play { AtLevel = 12, HasAds = false }.On("11", "11", "22", "22");
        Assert.True(game.CanTap("Hud/Settings"));

        game.Pour(2, 3);
        game.Pour(0, 1);
        game.TapWhenReady("Collect");
        game.WaitUntil(() => game.Level == 13, within: 5);
        game.WaitForBoard();
        game.TapWhenReady("Starter offer/Close");
        game.WaitUntil(() => game.CanTap(game.Board.ActiveBranchs[0].Node));

        // Changes the board first, so that the comparison at the end shows the retry has laid it
        // out anew.
        game.Pour(0, 1);
        game.Use("Retry");
        game.WaitForBoard();
        Assert.Equal(["11", "11", "22", "22"], game.Branches);
    }
}
