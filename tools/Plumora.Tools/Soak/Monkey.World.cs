/*
 * Changes the conditions around a running game: its process, window, calendar, network, ads and
 * frame rate. Monkey draws these methods as weighted deeds, and they take their details from the
 * same dice, so the order of the draws decides what a seed replays. Network, ad, calendar and
 * frame rate settings outlast the deed that makes them; CalmDown resets only the first two.
 */
using Plumora.Clients;
using Plumora.Sdk.Ads;
using Plumora.Tools.Soak.Checks;

namespace Plumora.Tools.Soak;

// What happens to the game from outside.
sealed partial class Monkey
{
    static IEnumerable<AdFormatStatus> AdFormats =>
        Enum.GetValues<AdFormat>().Select(format => ((HouseAdNetwork)Services.Get<IAdNetwork>())[format]);

    /// <summary>Brings back what a player may fairly wait for: the network and the ads.</summary>
    public void CalmDown()
    {
        note("calm down");
        circumstances.IsOnline = true;
        foreach (var format in AdFormats)
        {
            format.FailsToLoad = format.FailsToShow = false;
        }
    }

    void Restart()
    {
        if (!MayRestart)
        {
            return;
        }

        // The check receives Relaunch as a delegate, so it can look at the game on both sides of
        // the restart. It needs a saved level to compare.
        if (dice.Chance(0.5) && player.IsAtBoard && game.Board.SavedLevel is not null)
        {
            RestartCheck.Check(game, Relaunch);
        }
        else
        {
            Relaunch();
            // The wait may run out with Board still null, so the next deed can hit a game that is
            // still starting.
            game.TryWaitUntil(() => game.Board is not null, dice.Spread(1, 200));
        }
    }

    void Relaunch()
    {
        var (kills, away) = (dice.Chance(0.7), Absence());
        note($"{(kills ? "kill" : "close")} the game for {away}");
        (kills ? (Action<TimeSpan>)game.KillAndRelaunch : game.Relaunch)(away);
    }

    void ChangeFocus()
    {
        if (dice.Chance(0.5))
        {
            note(game.Run.HasFocus ? "lose focus" : "gain focus");
            game.SetFocus(!game.Run.HasFocus);
            return;
        }

        var away = Absence();
        note($"minimise for {away}");
        game.Minimize(away);
    }

    void MoveCalendar()
    {
        var calendar = game.Machine.Calendar;
        // With Next(20) giving 5, the first choice is 23:59:55 of the same day, just before the
        // date turns. The last one sets the clock back, by 199 hours at most.
        calendar.Now = dice.OneOf(
            new DateTimeOffset(calendar.Now.Date.AddDays(1).AddSeconds(-dice.Next(20)), default),
            calendar.Now.AddDays(dice.Next(1, 8)),
            calendar.Now.AddDays(dice.Next(1, 60)),
            calendar.Now.AddHours(-dice.Next(1, 200)));
        note($"set the calendar to {calendar.Now:u}");
    }

    void ChangeNetwork()
    {
        // An offline game always comes back online; an online one drops out half the time.
        circumstances.IsOnline = !circumstances.IsOnline || dice.Chance(0.5);
        note(circumstances.IsOnline ? "have a network" : "lose the network");
    }

    void ChangeAds()
    {
        var format = dice.OneOf([.. AdFormats]);
        (format.FailsToLoad, format.FailsToShow) = (dice.Chance(0.3), dice.Chance(0.3));
        note($"let {format.Format} fail to load: {format.FailsToLoad}, to show: {format.FailsToShow}");
    }

    void ChangeFrameRate()
    {
        var rate = dice.OneOf(60, 60, 60, 30, 30, 144, 12);
        note($"run at {rate} frames a second");
        game.FrameSeconds = 1f / rate;
    }

    /// <summary>In one long frame the real clock runs ahead of the game's, and delays on the two change their order.</summary>
    void Stall()
    {
        var usual = game.FrameSeconds;
        // The long frame holds for a single Step, then the usual length returns.
        game.FrameSeconds = dice.Spread(0.2f, 4);
        note($"stall for {game.FrameSeconds:0.00} s");
        game.Step();
        game.FrameSeconds = usual;
    }

    TimeSpan Absence() => TimeSpan.FromSeconds((int)dice.Spread(1, 200_000));
}
