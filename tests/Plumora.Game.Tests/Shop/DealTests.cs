/*
 * Checks how the shop's daily deals are drawn, stored, renewed and counted down, along with the
 * daily egg videos and the packs' weekly timer. Some tests drive the model alone and others tap
 * through the shop, and both kinds shift the machine's calendar to reach another day. A relaunch
 * reads back what was saved, while moving the calendar in a running game exercises the check made
 * during play. Owned skins and a season's event change which skins a draw may pick.
 */
using Plumora.Driver;
using Plumora.Game.Screens;
using Plumora.Game.Shop;
using static Plumora.Game.Tests.Shop.Stall;

namespace Plumora.Game.Tests.Shop;

public class DealTests
{
    [Theory]
    [InlineData(9, 0)]
    [InlineData(6, 0)]
    [InlineData(3, 3)]
    [InlineData(2, 3)]
    public void NewDealsAvoidTodaysWhileEnoughAreLeftAndTheLastOnesStay(int unowned, int repeated)
    {
        using var game = ModelOnly();
        var today = Model.Deals(TabShop.branch);
        var regular = Model.Skins(TabShop.branch)
            .Where(skin => skin.Entry is { isIAP: true, eventName: EventName.none })
            .ToList();
        // Today's three lead the union, so they are the last to be unlocked. With 6 left unowned,
        // three others remain for the draw; with 3, only today's do, and they repeat; with 2, an
        // owned one fills the third place.
        today.Union(regular).Skip(unowned).ToList().ForEach(Model.Unlock);

        Model.GenerateBranchDealList();

        var drawn = Model.Deals(TabShop.branch);
        Assert.Equal((3, repeated), (drawn.Intersect(regular).Count(), drawn.Intersect(today).Count()));
        Assert.Equal(Math.Min(unowned, 3), drawn.Count(skin => !Model.Owns(skin)));
        Assert.Equal(Model.branchDealList, ItemFileSaver.LoadBranchDealData());
    }

    [Fact]
    public void TheSeasonsSkinsAreTheDealsUntilAllOfThemAreOwned()
    {
        using var game = ModelOnly();
        ItemId[] seasonal = [ItemId.BIRD_EVENT_XMAS_2023_3, ItemId.BIRD_EVENT_XMAS_2023_2, ItemId.BIRD_EVENT_XMAS_2023_1];
        Model.eventName = EventName.xmas;
        Model.UnlockBird(seasonal[0]);
        Model.CheckAllResetItem();
        // The bird already owned stays among the deals while the other two are not.
        Assert.Equal([.. seasonal, ItemId.BRANCH_EVENT_XMAS_2023, ItemId.BACKGROUND_EVENT_XMAS_2023], AllDeals());

        Array.ForEach(seasonal, Model.UnlockBird);
        Model.GenerateBirdDealList();
        Assert.Equal(3, Deals(TabShop.bird).Except(seasonal).Count());
    }

    [Fact]
    public void NewDealsAreOfferedOnlyWhileAVideoWouldBringSomethingNew()
    {
        using var game = new Play { Coins = 4000 }.Start();
        var today = Model.Deals(TabShop.bird);
        var spare = Model.Skins(TabShop.bird).First(skin => skin.Entry is { isIAP: true, eventName: EventName.none }
            && !today.Contains(skin));
        // Leaves four birds to buy: today's three and the spare. The button survives the first
        // purchase, which leaves three, and goes with the second, which leaves two.
        Model.Skins(TabShop.bird).Where(skin => skin.Entry.isIAP).Except([.. today, spare]).ToList().ForEach(Model.Unlock);

        game.Browse("Hud/Shop", "Birds");
        Assert.True(game.CanTap("New deals"));

        game.Browse($"{today[0].Entry.itemId}/Buy", "Got item/Continue");
        Assert.True(game.CanTap("New deals"));

        game.Browse($"{today[1].Entry.itemId}/Buy", "Got item/Continue");
        Assert.False(game.Sees("New deals"));

        // The button is judged by kind: running short of birds does not take away the one for
        // branches.
        game.Browse("Branches");
        Assert.True(game.CanTap("New deals"));
        game.Browse("Birds");
        Assert.False(game.Sees("New deals"));
    }

    [Fact]
    public void ARestartKeepsTheDaysDealsAndAStartOnANewDayDrawsOthersAndRefillsTheVideos()
    {
        using var game = ModelOnly();
        var today = AllDeals();
        ItemFileSaver.SaveEggAdsData(1);
        // With another seed a fresh draw should differ, so equal deals mean that they were loaded.
        game.Machine.Seed++;

        game.Relaunch(TimeSpan.FromHours(1));
        game.Wait(0.6f);
        Assert.Equal(today, AllDeals());
        Assert.Equal(1, Model.eggAdsAvailable);

        game.Relaunch(TimeSpan.FromDays(1));
        game.Wait(0.6f);
        Assert.NotEqual(today, AllDeals());
        Assert.Equal(3, Model.eggAdsAvailable);
    }

    [Fact]
    public void AClockSetBackBringsNeitherNewDealsNorVideosAndKeepsTheDayOnRecord()
    {
        using var game = ModelOnly();
        var today = AllDeals();
        var day = ItemFileSaver.LoadTimeDealData();
        ItemFileSaver.SaveEggAdsData(Model.eggAdsAvailable = 1);
        game.Machine.Seed++;

        game.Machine.Calendar.Now -= TimeSpan.FromDays(1);
        game.Wait(0.2f);
        Assert.Equal(today, AllDeals());
        Assert.Equal(1, Model.eggAdsAvailable);

        // The clock already stands a day back, so these launches fall two days before the recorded
        // day and then on that day itself; neither is later, so nothing is renewed.
        foreach (var away in (double[])[-1, 2])
        {
            game.Relaunch(TimeSpan.FromDays(away));
            game.Wait(0.6f);
            Assert.Equal(today, AllDeals());
            Assert.Equal((1, day), (Model.eggAdsAvailable, ItemFileSaver.LoadTimeDealData()));
        }
    }

    [Fact]
    public void WithTheClockSetBackTheDealsCountDownToTheDayAfterTheirOwn()
    {
        using var game = Play.Level(6);
        game.Machine.Calendar.Now -= TimeSpan.FromDays(1);
        game.Browse("Hud/Shop", "Branches");
        // From noon on the day before, the end of the deals' own day is a day and a half off.
        Assert.Contains(game.VisibleTexts, text => text.StartsWith("1d 11:59", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void MidnightInPlayBringsNewDealsOnceWithAFreshCountdown(bool isBrowsing)
    {
        using var game = Play.Level(6);
        var yesterday = AllDeals();
        string[] way = ["Hud/Shop", "Branches"];
        game.Browse(isBrowsing ? way : []);

        // Half a second short of midnight, so the one-second wait crosses it, with the shop open
        // or still closed.
        game.Machine.Calendar.Now = game.Machine.Calendar.Now.Date.AddDays(1).AddSeconds(-0.5);
        game.Wait(1);
        var today = AllDeals();
        game.Browse(isBrowsing ? [] : way);

        Assert.Empty(today.Intersect(yesterday));
        Assert.Equal(today, AllDeals());
        Assert.Equal(Deals(TabShop.branch).ConvertAll(id => $"{id}"), game.Cards("Branch page/Deals"));
        Assert.Contains(game.VisibleTexts, text => text.StartsWith("23:59:5", StringComparison.Ordinal));
    }

    [Fact]
    public void WakingOnANewDayWithoutTheFocusStillBringsItsDealsAndVideos()
    {
        using var game = Play.Level(6);
        var yesterday = AllDeals();
        Model.eggAdsAvailable = 0;

        game.Machine.Calendar.Now += TimeSpan.FromDays(1);
        game.SetFocus(false);
        game.Wait(0.2f);

        Assert.Empty(AllDeals().Intersect(yesterday));
        Assert.Equal(3, Model.eggAdsAvailable);
    }

    [Theory]
    [InlineData(11, "4d 11:59", "4d 11:59:59")]
    [InlineData(14, "1d 11:59", "1d 11:59:59")]
    [InlineData(15, "11:59:59", "11:59:59")]
    public void ThePacksWeekEndsWithSunday(int dayInMarch, string brief, string full)
    {
        using var game = ModelOnly();
        // 11 March 2026 is a Wednesday, so at noon four and a half days remain until Sunday ends.
        // Under a day, the day part drops out and seconds show even in the brief form.
        game.Machine.Calendar.Now = On(3, dayInMarch).Calendar.Now;
        var left = Model.TimeToDisablePack();
        Assert.Equal((brief, full), (TimeIndexer.DaysAndClock(left), TimeIndexer.DaysAndClock(left, withSeconds: true)));
    }

    [Fact]
    public void APeriodThatWasSleptThroughEndsOnceAndKeepsItsBeat()
    {
        using var game = ModelOnly();
        var (counter, ends) = (new TimeCounter { timeLimitHour = 1 }, 0);
        counter.OnResetAction += () => ends++;
        counter.Init(TimeSpan.Zero, Time.Now);

        game.Machine.Calendar.Now += TimeSpan.FromMinutes(200);
        game.Wait(2);

        // Of the 200 minutes, three whole hours are folded into one end and 20 minutes count
        // towards the next hour; two more seconds leave just under 40, hence 39.
        Assert.Equal((1, 39), (ends, counter.TimeLeft.Minutes));
    }
}
