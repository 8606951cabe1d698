using System.Globalization;
using System.Text.Json.Nodes;
using Plumora.Desktop.Storage;
using Plumora.Desktop.Tests.Support;
using Plumora.Driver;
using Plumora.Game.Core;
using Plumora.Game.Shop;
using Plumora.Sdk;
using Plumora.Sdk.Ads;
using Plumora.Tools.Playing;
using Xunit.Abstractions;

namespace Plumora.Desktop.Tests;

/// <summary>The long form is <c>PLUMORA_KILLS=10 ./test --filter KilledAfter</c>.</summary>
public sealed class KilledAfterAWinTests(ITestOutputHelper output)
{
    [LinuxFact]
    public Task WhatTheWinEarnedIsKeptWholeOrTheLevelIsPlayedAgain() => new KilledAfterEarning(output).Check(
        new("a win on the progress track", 28, From: 0, To: 6, (_, player) => player.WinLevel(), NearlySolve, Collect),
        new("a win that completes a set, on its board", 30, From: 6, To: 9, (_, player) => player.WinLevel(), NearlySolve,
            Collect));

    /// <summary>Plays until two flocks are left, which the real game then finishes in a few moves.</summary>
    static void NearlySolve(HeadlessGame game)
    {
        new Player(game).PlayUntil(() => string.Concat(game.Branches).Length <= 8);
        game.Settle();
    }

    static void Collect(HeadlessGame game)
    {
        game.TapWhenReady("Collect");
        game.Wait(4);
    }
}

public sealed class KilledAfterABuyTests(ITestOutputHelper output)
{
    [LinuxFact]
    public Task WhatWasBoughtOrClaimedIsKeptWithItsPriceOrCanBeHadAgain() => new KilledAfterEarning(output).Check(
        new("more moves for coins", 34, From: 0, To: 1, (twin, _) =>
        {
            // Any move will do, and the solver would rather take the bomb away.
            var branches = twin.Branches.ToList();
            twin.Pour(branches.FindIndex(birds => birds.Length > 0), branches.FindIndex(birds => birds.Length == 0));
            twin.TapWhenReady("More-moves popup/Price");
        }, LightFuses),
        new("a booster for coins", 28, From: 0, To: 1, (twin, player) =>
        {
            player.Act();
            twin.TapWhenReady("Hud/Undo");
            twin.TapWhenReady("Buy one");
        }),
        new("the starter pack in the shop", 28, From: 0, To: 0.5f, (twin, _) => Claim(twin, "PACK_STARTER")),
        new("another pack in the shop", 28, From: 0, To: 0.5f, (twin, _) => Claim(twin, "PACK_MASTER")));

    /// <summary>Leaves each bomb of the level one move.</summary>
    static void LightFuses(HeadlessGame game)
    {
        game.Find<GameModeController>().birdKeys.ForEach(bird => bird.newModeGameController.modeBoom.MoveCountDown = 1);
        game.Board.SaveCurrentState();
        game.Step();
    }

    static void Claim(HeadlessGame game, string pack)
    {
        foreach (var button in (string[])["Hud/Shop", $"{pack}/Free", "Pack popup/Claim"])
        {
            game.TapWhenReady(button, within: 5);
            game.Wait(1);
        }
    }
}

public sealed class KilledAfterAShopBuyTests(ITestOutputHelper output)
{
    [LinuxFact]
    public Task WhatTheCoinsOrAVideoBoughtIsKeptWithItsPriceOrCanBeHadAgain() => new KilledAfterEarning(output).Check(
        new("a level skin for coins", 28, From: 0, To: 0.5f, (twin, _) => Buy(twin, "BIRD_IAA_9_PINK"), Prepare: Earn),
        new("a deal for coins", 28, From: 0, To: 0.5f,
            (twin, _) => Buy(twin, $"{ShopSkinsController.Instance.Deals(TabShop.bird)[0].Entry.itemId}"), Prepare: Earn),
        new("an egg for a video in the event's egg shop", 16, From: 0, To: 0.5f, (twin, _) =>
        {
            foreach (var button in (string[])["Event", "Map/Add egg"])
            {
                twin.TapWhenReady(button, within: 10);
                twin.Wait(1.5f);
            }

            twin.WaitUntil(() => Kernel.Resolve<AdsManager>()!.IsVideoAdsReady());
            twin.TapWhenReady("Egg shop/Video");
            twin.TapWhenReady("AdDone");
        }));

    static void Buy(HeadlessGame game, string skin)
    {
        foreach (var button in (string[])["Hud/Shop", "Birds", $"{skin}/Buy"])
        {
            game.TapWhenReady(button, within: 5);
            game.Wait(1);
        }
    }

    /// <summary>Enough for a deal, the dearest skin that coins buy.</summary>
    static void Earn(HeadlessGame game)
    {
        UserDataController.Instance.UserData.userBirdCoin = 2000;
        UserDataController.Instance.SaveData();
        game.Step();
    }
}

public sealed class KilledInAnEventPlayTests(ITestOutputHelper output)
{
    /// <summary>The egg is spent with the play's first frame, and the play that it bought is the player's to go on with.</summary>
    [LinuxFact]
    public Task TheEggOfAPlayIsKeptOrThePlayGoesOn() => new KilledAfterEarning(output).Check(
        new Moment("a weekly-event play begun", 16, From: 0, To: 3, (twin, _) =>
        {
            twin.TapWhenReady("Event", within: 10);
            twin.Wait(1.5f);
            twin.TapWhenReady("Map/Play");
        }, CostsNothing: true));
}

/// <summary>A level to start on, and what the player does there; the game is killed after the last tap of it.</summary>
/// <param name="Prepare">Readies the stored game.</param>
/// <param name="Finish">What the player would do next to see it all as theirs, which the real game is not given time for.</param>
/// <param name="CostsNothing">Whatever the moment spends, it still holds: the goods stay as they were before it.</param>
sealed record Moment(
    string Name, int Level, float From, float To, Action<HeadlessGame, Player> Act,
    Action<HeadlessGame>? Prepare = null, Action<HeadlessGame>? Finish = null, bool CostsNothing = false);

/// <summary>
/// The real game, killed from outside in the moments after a player has won, bought or claimed something. A headless twin
/// on the same data does the same first, and so knows what the player was shown as done. The store, opened again as the
/// game opens it, holds all of that, or else none of it, so that the action can be taken again.
/// </summary>
sealed class KilledAfterEarning(ITestOutputHelper output)
{
    const string NoAds = """{ "ads": { "region": "US", "failToLoad": ["interstitial", "appOpen"] } }""";

    SavedGame Saved => SavedGame.In(data);

    TempFolder data = null!;

    public async Task Check(params Moment[] moments)
    {
        var kills = int.Parse(Environment.GetEnvironmentVariable("PLUMORA_KILLS") ?? "1", CultureInfo.InvariantCulture);
        var dice = new Random(kills);
        await using var display = await VirtualDisplay.Start();
        foreach (var moment in moments)
        {
            for (var round = 0; round < kills; round++)
            {
                using var folder = data = new TempFolder();
                var seconds = moment.From + (float)dice.NextDouble() * (moment.To - moment.From);
                var day = DateTime.Now.Date;
                var (before, done, found) = await KillAfter(moment, seconds, display);
                output.WriteLine($"Killed {seconds:0.00} s after {moment.Name}: {found}");
                if (DateTime.Now.Date != day)
                {
                    // The real game keeps the real calendar, and a new day rightly hands out its daily goods again.
                    output.WriteLine("The day turned meanwhile, so the round is taken again.");
                    round--;
                    continue;
                }

                var story = $"After {moment.Name} it was {before}, then {done}, but is {found}.";
                Assert.True(found == before || (found == done && !moment.CostsNothing), story);
                Assert.DoesNotMatch("(?i)fault|exception|set aside|starts afresh", File.ReadAllText(data["game.log"]));
            }
        }
    }

    /// <summary>Answers what the game had before the last tap and once all was done, and what it has after the kill.</summary>
    async Task<(string Before, string Done, string Found)> KillAfter(Moment moment, float seconds, VirtualDisplay display)
    {
        await Install(moment);
        using var game = Child.Game(["--data", data.Path], display.Variable);
        using var twin = new HeadlessGame(Saved.CopyTo(Today()));
        var player = new Player(twin);
        Assert.Empty(Tap.Record(twin, () => player.ReachBoard()));
        var settled = SavedGame.Of(twin)["playTime"] + 1;

        var (before, stored) = ("", "");
        Action<Vector2> note = _ => (before, stored) = (Goods(twin), $"{SavedGame.Of(twin)}");
        twin.Tapped += note;
        var taps = Tap.Record(twin, () => moment.Act(twin, player));
        twin.Tapped -= note;
        twin.Wait(moment.To + 1);
        moment.Finish?.Invoke(twin);
        var done = Goods(twin);

        await Patience.Until(() => Saved["playTime"] >= settled);
        if (taps.Count > 1)
        {
            await display.Do(string.Join(' ', taps[..^1]));
        }

        // The last tap must find the real game where the twin was.
        await Patience.Until(() => $"{Saved}" == stored, $"the game has {stored}");
        await display.Do($"{taps[^1]}");
        await Task.Delay(TimeSpan.FromSeconds(seconds));
        game.Kill();
        return (before, done, Reopened());
    }

    /// <summary>What the game has once it has opened the store and done what a start does with it.</summary>
    string Reopened()
    {
        using var game = new HeadlessGame(Saved.CopyTo(Today()));
        game.WaitUntil(() => game.Board is { isInitGame: true }, within: 60);
        game.Wait(3);
        return Goods(game);
    }

    static string Goods(HeadlessGame game)
    {
        var (board, user, shop) = (game.Board, game.Find<UserDataController>().UserData, ShopSkinsController.Instance);
        var starter = shop.IsPackClaimed(PackId.PACK_STARTER) ? "claimed" : "to be claimed";
        var fuses = game.Find<GameModeController>().birdKeys.Select(bird => bird.newModeGameController.modeBoom.MoveCountDown);
        return $"level {board.CurrentLevelForTracking}, {user.userBirdCoin} coins, {user.userNUndo} undo, {user.userNBranch} "
            + $"branches, {user.userNSkip} skips, set {board.CurentProgress} at {board.CurentPercent} %, starter pack {starter}, "
            + $"fuses [{string.Join(' ', fuses)}], skins {Skins(TabShop.bird)}/{Skins(TabShop.branch)}/"
            + $"{Skins(TabShop.background)} owned, {shop.eggNumber + PlaysOwed()} eggs or plays owed, "
            + $"{shop.eggAdsAvailable} egg videos left";

        // A play that was begun and has not ended is as good as the egg it cost.
        static int PlaysOwed() => Prefs.GetInt("prefKeyPlayClock") > 0 ? 1 : 0;

        static int Skins(TabShop kind) => ShopSkinsController.Instance.Skins(kind).Count(ShopSkinsController.Instance.Owns);
    }

    /// <summary>Stores a player who has seen the story, on the moment's level.</summary>
    async Task Install(Moment moment)
    {
        using var game = new Play { AtLevel = moment.Level, Coins = 1000, Boosters = 0, Machine = Today() }.Start();
        game.Wait(5);
        new Player(game).ReachBoard();
        moment.Prepare?.Invoke(game);
        using var store = new PreferenceStore(data.Path, entry => Assert.Fail(entry.Message));
        store.Commit(new Dictionary<string, object?>(game.Machine.Store.Values!) { ["Story"] = 1, ["IsRated"] = 1 });
        await File.WriteAllTextAsync(data["settings.json"], NoAds);
    }

    static Machine Today() => new()
    {
        Settings = JsonNode.Parse(NoAds)!.AsObject(),
        Calendar = { Now = DateTimeOffset.UtcNow, Zone = TimeZoneInfo.Local },
    };
}
