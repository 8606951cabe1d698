/*
 * Checks how remote values are fetched, stored, converted and laid over the game's own settings. A
 * typical test boots with one set of values, replaces the answer under "values", relaunches or
 * pauses to cause another fetch, and then compares the value, the fetch status and the number of
 * log lines. undo_price is the usual probe: it is 150 by default, so 99 shows that a fetched value
 * is in force. The later tests cover what is built on these values: level tables, stored
 * remote-bound values and database overlays.
 */
using System.Text.Json.Nodes;
using Plumora.Driver;
using static Plumora.Sdk.RemoteConfigKey;

namespace Plumora.Sdk.Tests;

public class RemoteConfigTests
{
    static long UndoPrice => RemoteConfigHelper.GetValueInt("undo_price");

    static ConfigFetchStatus Status => SharedRemoteConfigController.FetchStatus;

    [Fact]
    public void FetchedValuesHoldFromTheNextLaunchOnUntilTheSourceDropsThem()
    {
        using var server = new LoopbackServer(
            """{ "undo_price": 99, "no_banner": true, "delta_time_move_up": "0.5", "extra": "x" }""");
        using var game = SdkRig.Fetching(server);
        Assert.Equal("x", RemoteConfigHelper.GetValueString("extra"));

        server.Serve("values", "{}");
        // The server now answers with an empty object, but no fetch has started, so the 99 can
        // only come from what the last launch stored.
        game.Relaunch();
        Assert.Equal(ConfigFetchStatus.NotStarted, Status);
        Assert.Equal(
            (99, true, 0.5, 7),
            (UndoPrice, RemoteConfigHelper.GetValueBoolean(no_banner), RemoteConfigHelper.GetValueDouble("delta_time_move_up"),
                RemoteConfigHelper.GetValueInt("extra", 7)));

        // A successful fetch without the key drops the stored value, and the default of 150
        // returns.
        game.WaitForFetch();
        Assert.Equal(150, UndoPrice);
    }

    /// <summary>
    /// The bodies cover JSON that is cut off, not an object, or holds half a surrogate pair. The
    /// last three are valid and fail by status, size or time alone. If one of them were taken over,
    /// undo_price would read 1 instead of 99.
    /// </summary>
    [Theory]
    [InlineData("""{ "undo_price": 1""", 200, 0, false)]
    [InlineData("[1, 2]", 200, 0, false)]
    [InlineData("null", 200, 0, false)]
    [InlineData("""{ "undo_price": 1, "text": "\ud800" }""", 200, 0, false)]
    [InlineData("""{ "undo_price": 1 }""", 500, 0, false)]
    [InlineData("""{ "undo_price": 1 }""", 200, 2_000_000, false)]
    [InlineData("""{ "undo_price": 1 }""", 200, 0, true)]
    public void ABadAnswerIsAFailedFetchAndTheLastGoodValuesStay(string body, int status, int padding, bool stalls)
    {
        using var server = new LoopbackServer("""{ "undo_price": 99 }""");
        using var game = SdkRig.Fetching(server);

        // JSON ignores the trailing spaces, so padding changes nothing but the size.
        server.Serve("values", System.Text.Encoding.UTF8.GetBytes(body.PadRight(padding)), status, stalls: stalls);
        // Only the stalling answer gets a short limit; with 30 seconds the other cases fail for
        // their own reason and not by running out of time.
        game.Machine.Settings["remoteValues"]!["timeoutSeconds"] = stalls ? 0.3 : 30;
        game.RelaunchAndFetch();

        Assert.Equal((ConfigFetchStatus.FetchedFail, 99, 1), (Status, UndoPrice, game.Lines("could not be fetched")));
    }

    /// <summary>
    /// 4294967297 is 2 to the 32nd plus 1, which would turn into 1 if it were merely cut to 32
    /// bits.
    /// </summary>
    [Theory]
    [InlineData("\"cheap\"")]
    [InlineData("1.5")]
    [InlineData("4294967297")]
    [InlineData("{}")]
    public void AValueOfTheWrongTypeCostsOnlyItself(string value)
    {
        using var server = new LoopbackServer("""{ "undo_price": 99 }""");
        using var game = SdkRig.Fetching(server);

        server.Serve("values", $$"""{ "undo_price": {{value}}, "skip_price": 5 }""");
        game.RelaunchAndFetch();

        // The refused value leaves the earlier 99 in place, not the default, and skip_price from
        // the same answer is still taken.
        Assert.Equal((99, 5, 1), (UndoPrice, RemoteConfigHelper.GetValueInt("skip_price"), game.Lines("wrong type")));
    }

    [Fact]
    public void APauseFetchesAtMostOnceInFiveMinutesAndHeedsAThrottle()
    {
        using var server = new LoopbackServer();
        // Replaces the constructor's answer before the game boots, so the very first fetch is told
        // to wait an hour.
        server.Serve("values", "", 429, "Retry-After: 3600\r\n");
        using var game = SdkRig.Fetching(server);
        var initialized = 0;
        SharedRemoteConfigController.OnInitialized.Action += _ => initialized++;
        server.Serve("values", """{ "undo_price": 99 }""");

        // Five minutes have passed but the hour has not, so no request is sent and the throttle is
        // logged a second time.
        game.PauseAfter(300);
        Assert.Equal((1, 2, 0), (server.Requests("values"), game.Lines("Fetch throttled until"), initialized));

        // Moving the calendar ends the throttle but not the five-minute gap, which the refused
        // attempt started anew. After 250 seconds nothing is sent, after 310 the second request
        // goes out, and 300 later the third. Both succeed, yet OnInitialized is raised once.
        game.Machine.Calendar.Now += TimeSpan.FromHours(1);
        game.PauseAfter(250);
        Assert.Equal(1, server.Requests("values"));
        game.PauseAfter(60);
        game.PauseAfter(300);
        Assert.Equal((3, 99, 1), (server.Requests("values"), UndoPrice, initialized));
    }

    [Fact]
    public void ACancelledFetchLeavesTheStatusAndTheValues()
    {
        using var server = new LoopbackServer("""{ "undo_price": 99 }""");
        using var game = SdkRig.Fetching(server);

        ((IDisposable)Services.Get<IRemoteConfigClient>()).Dispose();
        // The pause starts a fetch on a client that has been disposed. It ends as cancelled, not
        // failed, so the status stays Fetched.
        game.PauseAfter(300);

        Assert.Equal((ConfigFetchStatus.Fetched, 99, 1), (Status, UndoPrice, game.Lines("Fetch canceled.")));
    }

    [Fact]
    public void AFileServesAsTheSourceEvenOffline()
    {
        using var game = SdkRig.Boot(new Machine
        {
            Settings =
            {
                ["remoteValues"] = new JsonObject { ["source"] = "values.json" },
                ["network"] = new JsonObject { ["offline"] = true },
            },
        });
        // The data folder belongs to the running game, so the file is written after Boot and
        // before the fetch reads it.
        File.WriteAllText(Path.Combine(App.DataFolder, "values.json"), """{ "undo_price": 99 }""");
        game.WaitForFetch();

        Assert.Equal((99, false), (UndoPrice, Kernel.IsInternetConnection));
    }

    /// <param name="source">The path from the data folder, in which {0} is the folder beside it and {1} a file there.</param>
    [Theory]
    [InlineData("../{1}")]
    [InlineData("inner/../../{1}")]
    [InlineData("{0}/{1}")]
    public void ASourceOutsideTheDataFolderIsNotRead(string source)
    {
        var machine = new Machine();
        var beside = Path.GetDirectoryName(machine.DataFolder)!;
        // Named after the data folder, so that runs with different folders do not share a file
        // beside them.
        var name = $"{Path.GetFileName(machine.DataFolder)}.json";
        File.WriteAllText(Path.Combine(beside, name), """{ "undo_price": 99 }""");
        // The three forms climb out directly, climb out after entering a folder, and give an
        // absolute path. The file exists in each case, so 150 means that it was refused and not
        // that it was missing.
        machine.Settings["remoteValues"] = new JsonObject { ["source"] = string.Format(source, beside, name) };
        try
        {
            using var game = SdkRig.Boot(machine);
            game.WaitForFetch();

            Assert.Equal((150, 1), (UndoPrice, game.Lines("outside the data folder")));
        }
        finally
        {
            File.Delete(Path.Combine(beside, name));
        }
    }

    [Fact]
    public void ALevelTableGivesItsLastEntryAtOrBelowTheLevelAndABrokenOneGivesTheDefault()
    {
        // A table may be an object or a text that holds JSON. The second one is broken by its null
        // entry.
        using var server = new LoopbackServer("""
            {
              "by_level_condition_interstitial_time_gap": { "data": [{ "key": 1, "value": 30 }, { "key": 20, "value": 45 }] },
              "by_level_condition_admob_banner_id": "{ \"data\": [null] }",
              "by_level_condition_admob_open_id": "{ \"data\": [{ \"key\": 0, \"value\": \"first\" }] }"
            }
            """);
        using var game = SdkRig.Fetching(server);
        var controller = game.Find<RemoteConfigController>();

        // Level 0 lies below the first key and gives the default of -1, 19 still belongs to key 1,
        // and from 20 on the value is 45.
        int[] levels = [0, 1, 19, 20, 500];
        Assert.Equal(
            [-1, 30, 30, 45, 45],
            levels.Select(level => controller.GetValueByLevel(by_level_condition_interstitial_time_gap, level, -1)));
        Assert.Equal("own", controller.GetValueByLevel(by_level_condition_admob_banner_id, "own"));
        Assert.Equal("first", controller.GetValueByLevel(by_level_condition_admob_open_id, "own"));
    }

    [Fact]
    public void RemoteBoundValuesKeepWhatTheyHaveRead()
    {
        // near differs from its default by only 0.0005 and still reads as 1, so a difference this
        // small is not taken over.
        using var server = new LoopbackServer("""{ "number": 7, "near": 1.0005, "list": "1,5", "unread": 7 }""");
        using var game = SdkRig.Fetching(server);
        static string Read() =>
            $"{new PlayerPrefRemoteInt("number", 1).Value} {new PlayerPrefRemoteFloat("near", 1).Value} "
            + string.Join('+', new PlayerPrefRemoteArrayInt("list", [9]).Value);
        Assert.Equal("7 1 1+5", Read());

        // No new fetch has ended yet. The three values read before are kept, while "unread", which
        // nobody read in the last launch, gives its default despite the 7 the server sent.
        game.Relaunch();
        Assert.Equal(("7 1 1+5", 1), (Read(), new PlayerPrefRemoteInt("unread", 1).Value));
    }

    /// <summary>
    /// The fetched list is invalid in both cases and costs one report. The stored text "damaged"
    /// costs a second one and leaves only the default of 9.
    /// </summary>
    [Theory]
    [InlineData("4,5", new[] { 4, 5 }, 1)]
    [InlineData("damaged", new[] { 9 }, 2)]
    public void ARemoteListThatIsNoListIsReportedOnceAndTheLastGoodOneStays(string stored, int[] numbers, int reports)
    {
        using var server = new LoopbackServer("""{ "list": [2, "a"] }""");
        using var game = SdkRig.Fetching(server);
        Prefs.SetString("list", stored);
        var list = new PlayerPrefRemoteArrayInt("list", [9]);

        // Three reads in a row must neither change the result nor repeat a report.
        Assert.Equal([numbers, numbers, numbers], [list.Value, list.Value, list.Value]);
        Assert.Equal((reports, stored), (game.Lines("is ignored"), Prefs.GetString("list")));
    }

    [Fact]
    public void AnOverlayChangesACopyOfItsDatabaseForAsLongAsTheSourceNamesIt()
    {
        using var server = new LoopbackServer("""{ "game_setting": { "lives": 5 } }""");
        using var game = SdkRig.Fetching(server, tree =>
        {
            // Set while the tree is arranged, so the kernel has both the database and its overlay
            // when it wakes.
            var kernel = tree.Get<Kernel>()!;
            kernel.databases = [new Rules { lives = 3, name = "shipped" }];
            kernel.remoteDatabases = [tree.Add(new RulesOverlay())];
        });
        // The source names only lives, so name keeps its shipped value. FindDatabase still returns
        // 3 because the overlay changed a copy.
        Assert.Equal((5, "shipped"), (Kernel.GetDatabase<Rules>()!.lives, Kernel.GetDatabase<Rules>()!.name));
        Assert.Equal(3, Kernel.kernel!.FindDatabase<Rules>()!.lives);

        server.Serve("values", "{}");
        game.Relaunch();
        // The overlay outlasts the relaunch and is dropped only when a fetch no longer names it.
        Assert.Equal(5, Kernel.GetDatabase<Rules>()!.lives);
        game.WaitForFetch();
        Assert.Equal(3, Kernel.GetDatabase<Rules>()!.lives);
    }

    /// <summary>
    /// Internal and not private, because TestRecords names this type for the JSON serializer.
    /// </summary>
    internal sealed class Rules : DataAsset
    {
        public int lives;
        public string name = "";
    }

    sealed class RulesOverlay : BaseRemoteDatabase<Rules>;
}
