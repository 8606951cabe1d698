/*
 * Runs the event across days and weeks by moving the machine's calendar: opening days, daily eggs,
 * gifts and the change of week. Tests play boards through EventPlayer's helpers, jump with
 * SleepUntil or relaunch some days away, then compare the popup's texts with the store. The week's
 * start is stored as the tick count of Monday's midnight, and with the event open a new week waits
 * for the next play or for the map to close. Monday itself stands for nine in the morning, so
 * midnight is 15 hours on.
 */
using Plumora.Driver;
using Plumora.Game.Core;
using Plumora.Game.MiniGame;
using Plumora.Game.Shop;
using static Plumora.Game.Tests.MiniGame.EventPlayer;

namespace Plumora.Game.Tests.MiniGame;

public class WeekTests
{
    const string WeekStart = "prefKeyStartMiniGameTime";

    static Manager Event => Manager.Instance;

    static ShopSkinsController Shop => ShopSkinsController.Instance;

    [Fact]
    public void APlayerClimbsTheWholeTrackInAWeek()
    {
        using var game = Start();
        // Longer frames mean fewer steps for days of play.
        game.FrameSeconds = 0.1f;
        for (var day = 0; day < 5 && !Event.IsCompleteMiniGame; day++)
        {
            game.SleepUntil(Monday.AddDays(day));
            game.OpenEvent();
            Assert.Equal(3, Shop.eggNumber);
            while (game.CanTap("Map/Play"))
            {
                PlayThreeBoards(game);
                CollectGifts(game);
            }

            if (day == 0)
            {
                // This egg is left unplayed, so the check for 3 on the next day also shows that
                // the refill sets the number instead of adding to it, which would make 4.
                EarnAnEgg(game);
            }

            game.Tap("Map/Close");
            game.Wait(1);
        }

        var boosters = BoosterController.instance;
        // Start hands out no boosters, so these counts come from the gifts.
        Assert.Equal((2, 2, 2), (boosters.nUndo, boosters.nBranch, boosters.nNext));
        Assert.Equal((2, 3, 3, 3), (boosters.nRemoveBomb, boosters.nRemoveIce, boosters.nRemoveCage, boosters.nRemovePrison));
        Assert.True(Shop.Owns(TabShop.bird, ItemId.BIRD_EVENT_1));
        Assert.True(Shop.Owns(TabShop.branch, ItemId.BRANCH_EVENT_1));
        Assert.True(Shop.Owns(TabShop.background, ItemId.BACKGROUND_EVENT_1));

        game.Restart();
        game.OpenEvent();
        Assert.Equal((true, false, "18/18"), (game.Sees("Map/Done"), game.Sees("Map/Collect"), Popup.progressText.Text));
        game.Tap("Map/Done");

        // Five days on is Saturday, when the button is gone; seven is the next Monday, with the
        // track back at its first gift.
        game.SleepUntil(Monday.AddDays(5));
        Assert.False(Event.minigameButton.Active);

        game.SleepUntil(Monday.AddDays(7));
        game.OpenEvent();
        Assert.Equal((false, "0/3"), (game.Sees("Map/Done"), Popup.progressText.Text));
    }

    /// <summary>
    /// From nine on Monday, 4.62 days lead to Friday 23:52:48 and 4.63 to Saturday 00:07:12, so the
    /// two cases close in on midnight.
    /// </summary>
    [Theory]
    [InlineData(16, 0, true)]
    [InlineData(15, 0, false)]
    [InlineData(16, 4.62, true)]
    [InlineData(16, 4.63, false)]
    [InlineData(16, 6, false)]
    public void TheEventIsOpenOnWeekdaysFromItsLevelOn(int level, double daysAfterMondayMorning, bool isOpen)
    {
        using var game = Start(machine => machine.Calendar.Now = Monday.AddDays(daysAfterMondayMorning), level);
        Assert.Equal(isOpen, game.Sees("Event"));
    }

    [Fact]
    public void ReachingTheLevelOpensTheEventAndPointsItOutForAWhile()
    {
        using var game = Start(level: 15);
        GameController.Instance.CurrentLevel++;
        game.Tap("Retry");
        game.WaitUntil(() => game.Sees("Event badge"));
        game.Wait(5.1f);
        Assert.Equal((true, false), (game.Sees("Event"), game.Sees("Event badge")));
    }

    /// <summary>
    /// The values are this Monday's midnight, the one seven days earlier, and text that is no
    /// number. The last two lose the 7 stored diamonds, and each case ends with this week's start
    /// on record.
    /// </summary>
    [Theory]
    [InlineData("639086112000000000", 7)]
    [InlineData("639080064000000000", 0)]
    [InlineData("last Monday", 0)]
    public void OnlyThisWeeksDiamondsAreKept(string storedStart, int diamonds)
    {
        using var game = Start(machine =>
            (machine.Store[WeekStart], machine.Store["prefKeyCurrentDiamondAmount"]) = (storedStart, 7));
        Assert.Equal(diamonds, Event.DiamondAmount);
        Assert.Equal("639086112000000000", game.Machine.Store[WeekStart]);
    }

    [Fact]
    public void AWeekThatTurnsDuringAPlayCountsItInTheWeekItWasPlayedAndBeginsWithTheNextPlay()
    {
        using var game = Start(machine =>
        {
            // Friday at 23:00, an hour before the event closes.
            machine.Calendar.Now = Monday.AddDays(4).AddHours(14);
            machine.Supply("## ##", "## ##");
        });
        game.OpenEvent();
        game.Tap("Map/Play");
        game.Wait(1.6f);
        // Like tiles stand in columns, so both pairs can be joined and ClearBoard meets no dead
        // end.
        Paint("ab ab");
        game.ClearBoard();
        game.Wait(0.6f);

        game.SleepUntil(Monday.AddDays(7));
        // The calendar is in the new week, yet the 2 diamonds and the second board, counted from
        // 0, still stand.
        Assert.Equal((2, 1), (Event.DiamondAmount, Event.CurrentProgressLevel));
        Paint("ab ab");
        game.ClearBoard();
        game.BackToMap();
        Assert.Equal("4/3", Popup.progressText.Text);
        CollectGifts(game);
        // The first gift takes 3 of the 4 diamonds, which leaves 1 towards the next, priced at 4.
        Assert.Equal(("1/4", 2), (Popup.progressText.Text, BoosterController.instance.nUndo));

        game.Tap("Map/Play");
        Assert.Equal(("0/3", "639092160000000000"), (Popup.progressText.Text, game.Machine.Store[WeekStart]));
        game.Wait(1.6f);
        Paint("ab ab");
        game.ClearBoard();
        game.Wait(0.6f);
        Paint("ab ab");
        game.ClearBoard();
        game.BackToMap();
        game.Tap("Map/Close");
        game.Wait(1);
        // Two boards give 2 diamonds each. Exactly 4 shows that nothing was carried over and that
        // closing the map did not begin the week a second time.
        Assert.Equal((4, 0), (Event.DiamondAmount, Event.CurrentProgressID));
    }

    [Fact]
    public void AWeekThatTurnsWithTheTrackOnScreenBeginsWhenItIsClosed()
    {
        using var game = Start(machine =>
        {
            machine.Calendar.Now = Monday.AddDays(4).AddHours(14);
            (machine.Store[WeekStart], machine.Store["prefKeyCurrentDiamondAmount"]) = ("639086112000000000", 2);
        });
        game.OpenEvent();
        game.SleepUntil(Monday.AddDays(7));
        Assert.Equal(("2/3", 2), (Popup.progressText.Text, Event.DiamondAmount));

        game.Tap("Map/Close");
        game.Wait(1);
        Assert.Equal((0, "639092160000000000"), (Event.DiamondAmount, game.Machine.Store[WeekStart]));
        game.OpenEvent();
        Assert.Equal("0/3", Popup.progressText.Text);
    }

    /// <summary>A play cut short on a Friday belongs to its week: it ends there, and the next week's first play is whole.</summary>
    [Fact]
    public void APlayCutShortBeforeTheWeekTurnsEndsWithItsWeek()
    {
        using var game = Start(machine =>
        {
            machine.Calendar.Now = Monday.AddDays(4).AddHours(14);
            machine.Supply("## ##", "## ##");
        });
        game.OpenEvent();
        game.Tap("Map/Play");
        game.Wait(1.6f);
        game.ClearBoard();
        game.Wait(2);

        // Three days from Friday night lead to Monday night of the next week, so the stored play
        // is out of date at launch.
        game.KillAndRelaunch(TimeSpan.FromDays(3));
        game.WaitForBoard();
        Assert.False(game.Machine.Store.Values.ContainsKey("prefKeyPlayClock"));
        game.OpenEvent();
        game.Tap("Map/Play");
        // A play taken up again would show 2 diamonds and cost no egg. This one starts from 0 and
        // takes one of three fresh eggs.
        Assert.Equal(("0", "2"), (Popup.currGemAmount.Text, Popup.eggAmountTxt.Text));
        Assert.InRange(Field.TimeCounter, 44, 45);

        game.Match();
        game.Wait(46);
        Assert.Equal("1", Popup.diamondGainTxt.Text);
        game.BackToMap();
        Assert.Equal("1/3", Popup.progressText.Text);
    }

    /// <summary>Eggs and the week come once: a clock set back gives neither again, and the day and week on record stay.</summary>
    [Fact]
    public void AClockSetBackGivesNoEggsAgainAndKeepsTheWeeksTrack()
    {
        using var game = Start(machine =>
        {
            machine.Calendar.Now = Monday.AddDays(1);
            machine.Supply("## ##");
        });
        game.OpenEvent();
        game.Tap("Map/Play");
        game.Wait(1.6f);
        game.Match();
        game.Tap("Leave");
        game.BackToMap();
        var (refilled, shown) = (game.Machine.Store["prefKeyLastTimeResetEgg"], ("2", "1/3"));

        game.SleepUntil(Monday);
        Assert.Equal(shown, (Popup.eggAmountTxt.Text, Popup.progressText.Text));
        // Tuesday's refill is on record, so the next is due at the midnight that ends Tuesday: 1
        // day and 15 hours from Monday at nine, less the frames just stepped.
        Assert.Equal("Charged in: 1d 14:59:59", Popup.eggTimeTxt.Text);

        // Goes back to Thursday of the week before, then forward to Monday, both short of the
        // Tuesday on record.
        foreach (var away in (double[])[-4, 4])
        {
            game.KillAndRelaunch(TimeSpan.FromDays(away));
            game.WaitForBoard();
            game.OpenEvent();
            Assert.Equal(shown, (Popup.eggAmountTxt.Text, Popup.progressText.Text));
            Assert.Equal((refilled, "639086112000000000"), (game.Machine.Store["prefKeyLastTimeResetEgg"], game.Machine.Store[WeekStart]));
        }

        game.SleepUntil(Monday.AddDays(2));
        Assert.Equal("3", Popup.eggAmountTxt.Text);
    }

    [Fact]
    public void TheEggsComeAtMidnightAndOnlyOnceADay()
    {
        using var game = Playing("## ##");
        game.Tap("Leave");
        game.Restart();
        game.OpenEvent();
        Assert.Equal("2", Popup.eggAmountTxt.Text);
        // The event closes 4 days and 15 hours after nine on Monday, and the time already played
        // takes the text just below that.
        Assert.Equal("4d 14:59", Popup.eventTimeTxt.Text);

        // The half second covers the frames that SleepUntil steps, so the text still reads 30. The
        // wait of 31 seconds then crosses midnight.
        game.SleepUntil(Monday.AddHours(15).AddSeconds(-30.5));
        Assert.Equal(("2", "Charged in: 00:00:30"), (Popup.eggAmountTxt.Text, Popup.eggTimeTxt.Text));
        game.Wait(31);
        Assert.Equal("3", Popup.eggAmountTxt.Text);

        // Friday at 18:53:52.5, with 5:06:07.5 to go. Under a day the text changes from days,
        // hours and minutes to hours, minutes and seconds.
        game.SleepUntil(Monday.AddDays(4).Add(new TimeSpan(0, 9, 53, 52, 500)));
        Assert.Equal("05:06:07", Popup.eventTimeTxt.Text);
    }

    /// <summary>
    /// A modest player, who replays once and at every dead end, and lets the clock run out on the fourth board.
    /// </summary>
    static void PlayThreeBoards(HeadlessGame game)
    {
        game.Tap("Map/Play");
        game.Tap("Replay");
        game.Wait(1.2f);
        while (Event.CurrentProgressLevel < 3)
        {
            // An empty list is the pause between boards and no dead end. It is tested first
            // because Match would answer false there and lead to a needless tap on Replay.
            if (Field.ItemList.Count == 0 || game.Match())
            {
                game.Step();
            }
            else
            {
                game.Tap("Replay");
            }
        }

        // Waits up to 60 seconds for the panel, longer than a full clock of 45, so the play can
        // end by itself.
        game.BackToMap();
    }

    static void CollectGifts(HeadlessGame game)
    {
        // One balance can pay for several gifts, hence the loop. The gift that completes the track
        // brings a second panel, which has to be closed too.
        while (game.CanTap("Map/Collect"))
        {
            game.Tap("Map/Collect");
            game.TapWhenSettled("Gift received/Continue");
            game.Wait(1);
            if (Event.IsCompleteMiniGame)
            {
                game.TapWhenSettled("Track finished/Continue");
                game.Wait(1);
            }
        }
    }

    static void EarnAnEgg(HeadlessGame game)
    {
        // Expects no eggs at the start, as the one collected makes the final count 1.
        game.Tap("More eggs");
        game.TapWhenSettled("Egg shop/Video");
        game.TapWhenReady("AdDone");
        game.TapWhenSettled("Egg shop/Collect");
        game.TapWhenSettled("Egg shop/Close");
        game.WaitUntil(() => game.CanTap("Map/Play"));
        Assert.Equal("1", Popup.eggAmountTxt.Text);
    }
}
