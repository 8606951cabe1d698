/*
 * Starts the game as a child process on a folder of stored preferences, stops it early and
 * compares what is left on disk. `InstallVeteran` plays a headless game and commits its values
 * through `PreferenceStore`, which gives a test a rich record to lose. Two views read the folder
 * afterwards: `Saved` looks at the database alone and can be polled while the game runs, whereas
 * `Reopen` goes through the game's own store and fails on any entry it logs. `Reopen` is therefore
 * called only after a kill, and not in the tests that damage files themselves.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Plumora.Desktop.Storage;
using Plumora.Desktop.Tests.Support;
using Plumora.Driver;
using Plumora.Game.Core;
using Plumora.Game.Shop;
using Xunit.Abstractions;

namespace Plumora.Desktop.Tests;

/// <summary>
/// The real game, stopped before the player has done anything: with no display, killed while it loads or tells its story,
/// and started on damaged files. Whatever the player had is still there on the next start.
/// </summary>
public sealed class StartUpTests(ITestOutputHelper output) : IDisposable
{
    const string NoAds = """{ "ads": { "region": "US", "failToLoad": ["interstitial", "appOpen"] } }""";
    const string Record = "SaveUserData";
    const string AppOpenCount = "TAVIK_APP_OPEN_COUNT";

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no two tests share this folder.
    /// </summary>
    readonly TempFolder data = new();

    /// <summary>
    /// Each access reads the database anew, which lets a wait see what the running game has
    /// written. A result kept in a variable stays as it was at that moment.
    /// </summary>
    SavedGame Saved => SavedGame.In(data);

    public void Dispose() => data.Dispose();

    [LinuxFact]
    public async Task ADamagedRecordComesBackFromTheBackupHoweverTheStartsBeforeEnded()
    {
        // Vouched, because the next line reads the backup file, and the repair at the end has to
        // draw on it.
        var veteran = await InstallVeteran(vouched: true);
        var backup = await File.ReadAllBytesAsync(data["preferences.bak"]);
        // The value becomes JSON cut off after its first key, so reading the record throws. The
        // backup file is not touched.
        Spoil($"UPDATE preferences SET value = '{{\"userCurrentLevel\":' WHERE key = '{Record}'");

        var untouched = Files();
        using (var blind = Child.Game(["--data", data.Path]))
        {
            Assert.Equal(1, (await blind.Finish()).Code);
        }

        Assert.Equal(untouched, Files());

        await using var display = await VirtualDisplay.Start();
        // Every start meets the damaged record and is killed after a fraction of a second. None
        // may replace the good backup with something made from the damage, so its bytes are
        // compared after each kill.
        foreach (var milliseconds in new[] { 150, 300, 150, 300 })
        {
            using var game = Child.Game(["--data", data.Path], display.Variable);
            await Task.Delay(milliseconds);
            game.Kill();
            Assert.Equal(backup, await File.ReadAllBytesAsync(data["preferences.bak"]));
        }

        using (var game = Child.Game(["--data", data.Path], display.Variable))
        {
            // While the record is still broken, `Player` answers "a damaged record" instead of
            // throwing, so the wait goes on until the game has put the veteran back.
            await Patience.Until(() => Player(Saved) == Player(veteran));
            Assert.Equal(0, await game.Terminate());
        }

        // Checked again after the exit, since closing could also write to the store.
        Assert.Equal(Player(veteran), Player(Saved));
        Assert.Equal(backup, await File.ReadAllBytesAsync(data["preferences.bak"]));
    }

    [LinuxFact]
    public async Task AStartWithoutADisplayLeavesDamagedFilesAsTheyWere()
    {
        await InstallVeteran(vouched: true);
        // The count before the start. Once it is exceeded, the game is known to have opened the
        // store and written to it, so the kill lands after a write.
        var opened = Saved[AppOpenCount];
        using (var game = Child.Game(["--data", data.Path], ("SDL_VIDEO_DRIVER", "dummy")))
        {
            // Killed as it loads, it leaves its last frames in the journal.
            await Patience.Until(() => Saved[AppOpenCount] > opened);
            game.Kill();
        }

        // A clean close would fold the journal into the database and delete it. Its presence shows
        // that the kill came first, and that the comparison below covers a journal too.
        Assert.True(File.Exists(data["preferences.db-wal"]));
        var bytes = await File.ReadAllBytesAsync(data["preferences.db"]);
        await File.WriteAllBytesAsync(data["preferences.db"], bytes[..(bytes.Length / 2)]);
        // Bytes that follow a pattern but form no database: the cast keeps the low eight bits, so
        // i = 9 gives 279 and is stored as 23.
        await File.WriteAllBytesAsync(data["preferences.bak"], [.. Enumerable.Range(0, 9000).Select(i => (byte)(i * 31))]);

        var untouched = Files();
        using var blind = Child.Game(["--data", data.Path]);
        var (code, _, errors) = await blind.Finish();
        Assert.Equal(1, code);
        Assert.Contains("could not open a window", errors);
        Assert.Equal(untouched, Files());
    }

    /// <summary>The long form is <c>PLUMORA_KILLS=30 ./test --filter KilledWhileItLoads</c>.</summary>
    [LinuxFact]
    public async Task KilledWhileItLoadsOrTellsItsStoryItComesBackWithAllThatWasDone()
    {
        var kills = int.Parse(Environment.GetEnvironmentVariable("PLUMORA_KILLS") ?? "2", CultureInfo.InvariantCulture);
        // Seeded with the number of kills, so the same number draws the same choices and moments
        // again. Adding or reordering a draw changes all that follow.
        var dice = new Random(kills);
        using var twin = new HeadlessGame();
        var skip = Tap.Record(twin, () => twin.TapWhenReady("Skip"));
        await File.WriteAllTextAsync(data["settings.json"], NoAds);
        await using var display = await VirtualDisplay.Start();

        // A new player, who may skip the story or be stopped in it; once past it, another new player comes.
        for (var round = 0; round < kills; round++)
        {
            // A told story is over for this player, so the preferences and their backup and
            // journal go. The settings have another name and stay, which keeps the ads as they
            // were set.
            if (Reopen().Get("Story") is 1)
            {
                Array.ForEach(Directory.GetFiles(data.Path, "preferences.*"), File.Delete);
            }

            var before = Reopen();
            await KillWithin(seconds: 8, clicks: dice.Next(2) == 0 ? [] : skip);
            var found = Reopen();
            output.WriteLine($"  found the story {(found.Get("Story") is 1 ? "told" : "untold")}, {Player(found.Saved)}");
            // A missing flag counts as 0, and the kill may fall on either side of the moment the
            // story is marked as told, so both 0 and 1 are right.
            Assert.InRange(found.Get("Story") as int? ?? 0, before.Get("Story") as int? ?? 0, 1);
            Assert.Equal((1, 0), (found.Saved.Level, found.Saved.Coins));
            AssertShows(found, (found.Get("Story") as int? ?? 0) == 1 ? SceneNames.Main : SceneNames.Story);
        }

        // A player who has come far, whose backup the first level's opening renews.
        var veteran = await InstallVeteran(vouched: dice.Next(2) == 0);
        for (var round = 0; round < kills; round++)
        {
            await KillWithin(seconds: 10, clicks: []);
            var found = Reopen();
            Assert.Equal(Player(veteran), Player(found.Saved));
            output.WriteLine($"  found {Player(found.Saved)}, and a backup of {found.Backup.Count} values");
            // An empty backup is allowed, as the kill may come before one is made. One that exists
            // must hold the whole player.
            Assert.True(found.Backup.Count == 0 || Player(veteran) == Player(new SavedGame(found.Backup)), "The backup lost something");
            AssertShows(found, SceneNames.Main);
        }

        async Task KillWithin(double seconds, List<Tap> clicks)
        {
            // A draw of 0.25 with 8 seconds kills the game after 2 seconds, counted from the start
            // of the process.
            var moment = TimeSpan.FromSeconds(dice.NextDouble() * seconds);
            using var game = Child.Game(["--data", data.Path], display.Variable);
            var clicking = clicks.Count == 0
                ? Task.CompletedTask
                : display.Do(string.Join(' ', clicks.Select(tap => tap with { Pause = tap.Pause + 0.5f })));
            // The clicks run alongside this delay, each half a second later than rehearsed: a
            // pause of 1.20 becomes a sleep of 1.70.
            await Task.Delay(moment);
            game.Kill();
            // The clicks may fail once their window is gone. The empty continuation swallows that,
            // and awaiting it keeps late clicks out of the next round.
            await clicking.ContinueWith(_ => { }, TaskScheduler.Default);
            output.WriteLine($"Killed after {moment.TotalSeconds:0.00} s{(clicks.Count > 0 ? ", skipping the story" : "")}");
        }
    }

    /// <summary>
    /// Sums up a player as text for comparing and logging. String hashes differ from one process to
    /// the next, so compare these texts only within one run.
    /// </summary>
    static string Player(SavedGame saved)
    {
        try
        {
            return $"level {saved.Level}, {saved.Coins} coins, skins {saved.Skins.GetHashCode():x8}";
        }
        catch (System.Text.Json.JsonException)
        {
            return "a damaged record";
        }
    }

    /// <summary>What the store says is what the next start shows.</summary>
    static void AssertShows(Stored found, string scene)
    {
        using var next = new HeadlessGame(found.Saved.CopyTo(new Machine()));
        next.WaitUntil(() => Director.SceneName == scene, within: 5);
    }

    /// <summary>Reads the folder as the game does, which finds no value and no file that had to be set aside.</summary>
    Stored Reopen()
    {
        Assert.Empty(Directory.GetFiles(data.Path, "*damaged*"));
        using var store = new PreferenceStore(data.Path, entry => Assert.Fail(entry.Message));
        var values = new Dictionary<string, object>(store.Load());
        Assert.DoesNotContain(values.Keys, key => key.EndsWith(Prefs.SetAsideSuffix, StringComparison.Ordinal));
        // The store is asked only for the keys that were loaded, so a value that survives in the
        // backup alone would not appear here.
        var backup = values.Keys.Select(key => (key, value: store.ReadBackup(key))).Where(pair => pair.value is not null);
        return new Stored(values, backup.ToDictionary(pair => pair.key, pair => pair.value!));
    }

    /// <summary>Every file of the folder with its contents, but the log, the lock and SQLite's passing index.</summary>
    Dictionary<string, string> Files() => Directory.GetFiles(data.Path)
        .Where(path => Path.GetFileName(path) is not ("game.log" or "game.lock") && !path.EndsWith("-shm", StringComparison.Ordinal))
        .ToDictionary(path => Path.GetFileName(path), path => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path))));

    void Spoil(string sql)
    {
        var address = new SqliteConnectionStringBuilder { DataSource = data["preferences.db"], Pooling = false };
        using var connection = new SqliteConnection(address.ConnectionString);
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        // Exactly one row must change. With a mistyped key the update would touch nothing, and the
        // test would pass on an undamaged record.
        Assert.Equal(1, command.ExecuteNonQuery());
    }

    /// <summary>Stores a player at level 9 with coins and a costume, who has seen the story, as a game would.</summary>
    async Task<SavedGame> InstallVeteran(bool vouched)
    {
        // Clears everything, settings included, so that no journal or backup of an earlier player
        // mixes with the new one. The settings are written again below.
        Directory.Delete(data.Path, recursive: true);
        Directory.CreateDirectory(data.Path);
        var machine = new Machine
        {
            Settings = JsonNode.Parse(NoAds)!.AsObject(),
            Calendar = { Now = DateTimeOffset.UtcNow, Zone = TimeZoneInfo.Local },
        };
        using var game = new Play { AtLevel = 9, Coins = 320, Machine = machine }.Start();
        ShopSkinsController.Instance.UnlockBranchSkin(3);
        ShopSkinsController.Instance.SaveBranchData();
        game.Wait(1);
        // The block closes the store before `Saved` reads the folder and before any game is
        // started on it.
        using (var store = new PreferenceStore(data.Path, entry => Assert.Fail(entry.Message)))
        {
            store.Commit(new Dictionary<string, object?>(game.Machine.Store.Values!) { ["Story"] = 1 });
            store.Vouch(vouched);
        }

        await File.WriteAllTextAsync(data["settings.json"], NoAds);
        return Saved;
    }

    sealed record Stored(Dictionary<string, object> Values, Dictionary<string, object> Backup)
    {
        public SavedGame Saved => new(Values);

        /// <summary>
        /// Gives null for a missing key. Callers match the boxed value against an int, so a long of
        /// 1 would not count as told.
        /// </summary>
        public object? Get(string key) => Values.GetValueOrDefault(key);
    }
}
