/*
 * Checks the egg shop by watching videos until the day's allowance runs out, then letting midnight
 * pass with the shop still open.
 */
using Plumora.Game.Tests.MiniGame;
using static Plumora.Game.Tests.Shop.Stall;

namespace Plumora.Game.Tests.Shop;

public class EggShopTests
{
    [Fact]
    public void EachVideoGivesAnEggUntilTheDaysAllowanceIsSpentAndMidnightRefillsIt()
    {
        using var game = EventPlayer.Start();
        game.OpenEvent();
        game.Browse("Map/Add egg");
        for (var video = 0; video < 3; video++)
        {
            game.WatchVideo("Egg shop/Video");
            game.Browse("Egg shop/Collect");
            game.Wait(0.5f);
        }
        // Three videos at one egg apiece on top of three held give six.
        Assert.Equal((6, 0), (Prefs.GetInt("eggData"), Prefs.GetInt("eggAdsData")));
        Assert.Equal((true, false), (game.VisibleTexts.Contains("0/3"), game.CanTap("Egg shop/Video")));

        game.Machine.Calendar.Now += TimeSpan.FromDays(1);
        game.Wait(0.2f);
        // A new day restores the videos but leaves the six eggs alone.
        Assert.Equal((true, true, 6), (game.VisibleTexts.Contains("3/3"), game.CanTap("Egg shop/Video"), Model.eggNumber));

        game.Browse("Egg shop/Close");
        Assert.Equal((false, true), (game.Sees("Egg shop"), game.CanTap("Map/Play")));
    }
}
