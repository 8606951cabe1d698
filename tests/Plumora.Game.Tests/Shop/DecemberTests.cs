/*
 * Plays the Christmas event from its opening gifts, through its deals, to the farewell in January.
 * InDecember starts a game at noon on 20 December, and its callback can put values in the
 * machine's store before launch. Restarts and relaunches then show what was remembered: popups
 * already answered stay away and gifts stay owned.
 */
using Plumora.Driver;
using Plumora.Game.Shop;
using static Plumora.Game.Tests.Shop.Stall;

namespace Plumora.Game.Tests.Shop;

public class DecemberTests
{
    [Theory]
    [InlineData("Claim", true)]
    [InlineData("Close", false)]
    public void TheEventHandsOutItsGiftsOnceAndBringsItsDeals(string answer, bool isWorn)
    {
        using var game = InDecember();
        // Noon on 20 December is eleven and a half days before the year ends.
        Assert.Contains(game.VisibleTexts, text => text.StartsWith("End in: 11d:11:59:", StringComparison.Ordinal));
        game.Browse($"Xmas start/{answer}");
        game.Wait(2);
        game.Restart();

        Assert.False(game.Sees("Xmas start"));
        // Either answer unlocks the branch; only Claim also sets BGXmas.
        Assert.Equal((true, isWorn), (Model.IsBranchUnlocked(ItemId.BRANCH_EVENT_XMAS), Model.BGXmas));
        game.Browse("Hud/Shop", "Backgrounds");
        Assert.True(game.Sees("BACKGROUND_EVENT_XMAS_2023"));
        Assert.Superset(new HashSet<string> { "Event Deal", "11d 11:59", "Coming soon" }, game.VisibleTexts.ToHashSet());
        Assert.False(game.Sees("New deals"));
    }

    [Fact]
    public void TheFirstStartInJanuarySaysFarewellOnceAndEndsTheDealsButKeepsTheGifts()
    {
        using var game = InDecember();
        game.Browse("Xmas start/Claim");
        // Thirteen days on is 2 January.
        game.Relaunch(TimeSpan.FromDays(13));
        game.WaitForBoard();
        game.Browse("Xmas over/Continue", "Hud/Shop", "Birds", "Branches", "Backgrounds");

        Assert.Equal(9, AllDeals().Count(id => $"{id}".Contains("IAP")));
        Assert.True(game.CanTap("New deals"));
        game.Restart();
        Assert.Equal((false, true), (game.Sees("Xmas over"), Model.BGXmas));
    }

    [Fact]
    public void GiftsThatAreStillLockedCanBeHadFromTheXmasPackForVideos()
    {
        // With this already stored, the shop can be opened without answering the start popup
        // first.
        using var game = InDecember(machine => machine.Store["IsShowPopupXmas"] = 1);
        game.Browse("Hud/Shop");
        foreach (var kind in new[] { TabShop.bird, TabShop.branch, TabShop.background })
        {
            // The event stays open until the third gift is taken, so it is checked before each
            // video.
            Assert.True(Model.StartEvent);
            game.WatchVideo($"Xmas pack/{kind}/Video");
            Assert.Single(Model.Skins(kind), skin => Model.StateOf(skin).isUsing && $"{skin.Entry.itemId}".Contains("XMAS"));
        }
        Assert.False(Model.StartEvent);
    }

    static HeadlessGame InDecember(Action<Machine>? prepare = null)
    {
        var machine = On(12, 20);
        prepare?.Invoke(machine);
        return new Play { AtLevel = 20, Machine = machine }.On("1122", "2211", "");
    }
}
