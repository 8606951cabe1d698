using System.Globalization;
using System.Text.Json.Nodes;
using Plumora.Desktop.Storage;
using Plumora.Desktop.Tests.Support;
using Plumora.Driver;
using Plumora.Tools.Playing;
using Xunit.Abstractions;

namespace Plumora.Desktop.Tests;

/// <summary>
/// The game as a player gets it, seen from outside: clicks go in through the X server, and the database tells what came of
/// them. A headless twin on the same data finds out where to click.
/// </summary>
public sealed class RealGameTests(ITestOutputHelper output) : IDisposable
{
    // Past every tutorial and offer. An ad comes by the clock, so the twin could not foresee it.
    const int FirstLevel = 28;
    const string NoAds = """{ "ads": { "region": "US", "failToLoad": ["interstitial", "appOpen"] } }""";

    readonly TempFolder data = new();

    SavedGame Saved => SavedGame.In(data);

    public void Dispose() => data.Dispose();

    [LinuxFact]
    public async Task ANewPlayerWinsLevel1WithRealClicks()
    {
        using var twin = new HeadlessGame();
        var skip = Tap.Record(twin, () => twin.TapWhenReady("Skip"));
        var win = Tap.Record(twin, new Player(twin).WinLevel);

        await File.WriteAllTextAsync(data["settings.json"], NoAds);
        await using var display = await VirtualDisplay.Start();
        using var game = Child.Game(["--data", data.Path], display.Variable);
        await ClickUntil(skip, () => Saved["Story"] == 1);
        await ClickUntil(win, () => Saved.Level == 2);
        Assert.Equal(0, await game.Terminate());
        AssertNoFault();

        async Task ClickUntil(List<Tap> taps, Func<bool> done)
        {
            for (var tries = 0; !done(); tries++)
            {
                Assert.True(tries < 100, $"The clicks led no further than {Saved}.");
                await display.Do(string.Join(' ', taps.Select(tap => tap with { Pause = 0.3f })));
            }
        }
    }

    /// <summary>The long form is <c>PLUMORA_KILLS=50 ./test --filter Killed</c>.</summary>
    [LinuxFact]
    public async Task KilledDuringPlayItComesBackWithItsLevelCoinsAndAWholeBoard()
    {
        var kills = int.Parse(Environment.GetEnvironmentVariable("PLUMORA_KILLS") ?? "2", CultureInfo.InvariantCulture);
        var dice = new Random(kills);
        await InstallVeteran();
        await using var display = await VirtualDisplay.Start();
        var beforeKill = Saved;
        for (var round = 0; round <= kills; round++)
        {
            var found = Saved;
            output.WriteLine($"After {round} kills: {found}");
            Assert.InRange(found.Level, beforeKill.Level, beforeKill.Level + 1);
            Assert.True(found.Coins >= beforeKill.Coins, $"It was {beforeKill}, and is {found}.");

            using var game = Child.Game(["--data", data.Path], display.Variable);
            using var twin = new HeadlessGame(found.CopyTo(Today()));
            var player = new Player(twin);
            Assert.Empty(Tap.Record(twin, () => player.ReachBoard()));
            AssertResumed(found, twin);

            // The level's clock is stored, and so tells when the real birds have settled too.
            var settled = SavedGame.Of(twin)["playTime"] + 1;

            // Only a game with the same level, coins and board as the twin stores the same after the same move.
            var move = Tap.Record(twin, player.Act);
            var expected = $"{SavedGame.Of(twin)}";
            await Patience.Until(() => Saved["playTime"] >= settled);
            await display.Do(string.Join(' ', move));
            await Patience.Until(() => $"{Saved}" == expected, $"the game has {expected}");

            var until = twin.Machine.Calendar.Now.AddSeconds(dice.NextDouble() * 8);
            await display.Do(string.Join(' ', Tap.Record(twin, () => player.PlayUntil(() => twin.Machine.Calendar.Now > until))));
            await Task.Delay(dice.Next(1200) * dice.Next(2));
            beforeKill = Saved;
            game.Kill();
        }

        AssertNoFault();
    }

    static void AssertResumed(SavedGame found, HeadlessGame game)
    {
        // Killed while the last flock flew off, the player has won all the same.
        var wasCleared = found.Board?.All(birds => birds.Length == 0) ?? false;
        Assert.Equal((found.Level + (wasCleared ? 1 : 0), found.Coins), (game.Board.CurrentLevelForTracking, SavedGame.Of(game).Coins));
        Assert.Equal((wasCleared ? null : found.Board) ?? game.Branches, game.Branches);
        Assert.All(string.Concat(game.Branches).CountBy(colour => colour), flock => Assert.Equal(4, flock.Value));
    }

    static Machine Today() => new()
    {
        Settings = JsonNode.Parse(NoAds)!.AsObject(),
        Calendar = { Now = DateTimeOffset.UtcNow, Zone = TimeZoneInfo.Local },
    };

    /// <summary>Stores a player who has seen the story, and whatever today's events have to announce.</summary>
    async Task InstallVeteran()
    {
        using var game = new Play { AtLevel = FirstLevel, Coins = 120, Machine = Today() }.Start();
        game.Wait(5);
        new Player(game).ReachBoard();
        using var store = new PreferenceStore(data.Path, entry => Assert.Fail(entry.Message));
        store.Commit(new Dictionary<string, object?>(game.Machine.Store.Values!) { ["Story"] = 1 });
        await File.WriteAllTextAsync(data["settings.json"], NoAds);
    }

    void AssertNoFault() => Assert.DoesNotMatch("(?i)fault|exception|set aside|starts afresh", File.ReadAllText(data["game.log"]));
}
