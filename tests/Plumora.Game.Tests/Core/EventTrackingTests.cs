/*
 * Sends a fixed series of game events through EventTracking and checks where they end up. Report
 * starts a game with the desktop services installed, fires the events and lets time pass, after
 * which Events reads a service's journal. The TestLevel value in the store decides the route: with
 * 0 the events reach the services, with 1 they become log lines.
 */
using System.Text.Json.Nodes;
using Plumora.Clients;
using Plumora.Driver;
using Plumora.Game.Core;
using Plumora.Game.Scenes;

namespace Plumora.Game.Tests.Core;

public class EventTrackingTests
{
    [Fact]
    public void APlayersEventsReachTheirServices()
    {
        using var game = Report(testLevel: 0);

        var events = Events(game, "analytics");
        // Of levels 1, 4, 5 and 150, analytics records a start for 1 and 4, and attribution for 4
        // and 150. A win writes level_end and level_up, a loss just level_end.
        Assert.Equal(
            ["start_level_001", "start_level_004", "level_end", "level_up", "level_end", "earn_virtual_currency", "click_shop"],
            events.Select(each => (string?)each["name"]));
        Assert.Equal(["start_level_004", "start_level_150"], Events(game, "attribution").Select(each => (string?)each["name"]));
        // The index is the position in the list above: 2 is the win, 4 the loss and 5 the
        // currency, whose 12.9 arrives as 12.
        Assert.Equal(("2", "30", "11"), (Value(2, "use_booster_count"), Value(2, "play_time"), Value(2, "move_count")));
        Assert.Equal(("retry", "12"), (Value(4, "lose_cause"), Value(5, "value")));

        string Value(int index, string name) =>
            $"{events[index]["parameters"]!.AsArray().Single(each => (string?)each!["name"] == name)!["value"]}";
    }

    [Fact]
    public void ATestersEventsBecomeConsoleLines()
    {
        using var game = Report(testLevel: 1);

        Assert.Empty(Events(game, "analytics").Concat(Events(game, "attribution")));
        Assert.Contains(game.Logs, line => line.Message ==
            "EventTracking: LogEventGameWin level:4 isFirstPlay:True play_time:30 move_count:11 use_booster_count:2");
    }

    static HeadlessGame Report(int testLevel)
    {
        // TestLevel is put in the store before the game is built, so it is there from the first
        // frame.
        var game = new HeadlessGame(new Machine { Store = { ["TestLevel"] = testLevel } }, () =>
        {
            DesktopClients.Install();
            Director.Scene.AddChild(SdkServices.Build());
        });
        // Gives the services time to start before the first event is sent.
        game.Wait(8);
        foreach (var level in (int[])[1, 4, 5, 150])
        {
            EventTracking.LogLevelFirebase(level);
            EventTracking.LogLevelAppFlyer(level);
        }

        EventTracking.LogEventGameWin(4, useBoosterCount: 2, play_time: 30, move_count: 11, isFistPlay: true);
        EventTracking.LogEventGameLose(5, 0, "retry", 9, 3, isFistPlay: true);
        EventTracking.EarnVirtualCurrency("coins", 12.9, "win", "level", "4");
        EventTracking.LogEventShowShop("close");
        game.Wait(1);
        return game;
    }

    /// <summary>The journal's events from the first one of the game's on; those before it are the services' own.</summary>
    static List<JsonNode> Events(HeadlessGame game, string journal) =>
    [
        .. game.Journal($"{journal}.jsonl", "event")
            .SkipWhile(line => !$"{line["name"]}".Contains("level", StringComparison.Ordinal)),
    ];
}
