/*
 * Runs PreferenceStore on real SQLite files in a temp folder: what it stores, how it recovers from
 * damaged files, and what survives refused writes and a killed writer. Save commits and vouches,
 * which renews the backup, while Reopen loads through a new store, so it sees what reached the
 * disk. Connect and Ask look at the same file from outside, as another program would. Stores
 * opened here log to one queue, which lets a test demand silence or wait for an entry.
 */
using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;
using Plumora.Desktop.Storage;
using Plumora.Desktop.Tests.Support;
using Plumora.Driver;

namespace Plumora.Desktop.Tests;

public sealed class PreferenceStoreTests : IDisposable
{
    /// <summary>
    /// Each entry turns the bytes of a good file into bad ones. The last keeps the first 4096
    /// bytes, so the SQLite header still reads well and the damage shows only further on.
    /// </summary>
    static readonly Dictionary<string, Func<byte[], byte[]>> Damages = new()
    {
        ["cut to nothing"] = _ => [],
        ["cut in half"] = file => file[..(file.Length / 2)],
        ["filled with zeros"] = file => new byte[file.Length],
        ["garbage"] = file => [.. file.Select((_, i) => (byte)(i * 31))],
        ["garbage after a sound first page"] = file => [.. file.Select((value, i) => i < 4096 ? value : (byte)(i * 31))],
    };

    readonly TempFolder data = new();
    readonly ConcurrentQueue<LogEntry> log = [];

    public static TheoryData<string> DamageNames => [.. Damages.Keys];

    public void Dispose() => data.Dispose();

    [Fact]
    public void ValuesKeepTheirTypesAndOtherProgramsCanReadThem()
    {
        Dictionary<string, object> values =
            new() { ["int"] = -7, ["float"] = 3f, ["text"] = "12", ["'; odd"] = "鳥\0'", ["nan"] = float.NaN };
        // A null value in a commit removes its key, so "gone" must be missing after the second
        // save.
        Save(new(values!) { ["gone"] = 1 });
        Save(new() { ["gone"] = null });

        Assert.Equal(values, Reopen());
        using var other = Connect();
        Assert.Equal(
            "real,integer,text",
            Ask(other, "SELECT group_concat(typeof(value)) FROM preferences WHERE key IN ('float', 'int', 'text')"));
        Assert.Equal("wal", Ask(other, "PRAGMA journal_mode"));
        Assert.Empty(log);
    }

    [Theory]
    [MemberData(nameof(DamageNames))]
    public void ADamagedDatabaseIsSetAsideAndTheBackupTakesItsPlace(string damage)
    {
        Save(new() { ["level"] = 40 });
        var damaged = Damages[damage](File.ReadAllBytes(data["preferences.db"]));
        File.WriteAllBytes(data["preferences.db"], damaged);

        // This save meets the damaged file. "level" was only in the backup by then, so finding it
        // beside "coins" proves that the backup was restored before the commit.
        Save(new() { ["coins"] = 5 });

        Assert.Equal(new Dictionary<string, object> { ["level"] = 40, ["coins"] = 5 }, Reopen());
        Assert.Equal(damaged, File.ReadAllBytes(data["preferences.damaged-1.db"]));
    }

    [Theory]
    [MemberData(nameof(DamageNames))]
    public void ADamagedBackupIsSetAsideWhenTheNextOneIsMadeAndOnlyThen(string damage)
    {
        Save(new() { ["level"] = 40 });
        var damaged = Damages[damage](File.ReadAllBytes(data["preferences.bak"]));
        File.WriteAllBytes(data["preferences.bak"], damaged);
        // Without a call to Vouch the store must leave the backup alone, so the damaged bytes are
        // still in place afterwards.
        using (var unvouched = new PreferenceStore(data.Path, log.Enqueue))
        {
            unvouched.Commit(new Dictionary<string, object?> { ["coins"] = 5 });
        }

        Assert.Equal(damaged, File.ReadAllBytes(data["preferences.bak"]));
        Save(new() { ["coins"] = 6 });

        Assert.Equal(damaged, File.ReadAllBytes(data["preferences.damaged-1.bak"]));
        using var store = new PreferenceStore(data.Path, log.Enqueue);
        // The main database was never damaged, so the new backup has "level" from the first save
        // as well as the latest "coins".
        Assert.Equal((40, 6), (store.ReadBackup("level"), store.ReadBackup("coins")));
    }

    [Fact]
    public void TheBackupStillHasAValueThatAnotherProgramSpoiled()
    {
        Save(new() { ["skins"] = "[1]" });
        // The block closes this connection before the store opens the file.
        using (var other = Connect())
        {
            Ask(other, "UPDATE preferences SET value = '[1'");
        }

        using var store = new PreferenceStore(data.Path, log.Enqueue);
        Assert.Equal(("[1", "[1]"), (store.Load()["skins"], store.ReadBackup("skins")));
    }

    [Fact]
    public async Task WritesThatTheDiskRefusesAreLoggedAndTriedAgain()
    {
        // A file in the folder's place refuses even the superuser.
        await File.WriteAllTextAsync(data["blocked"], "");
        using var store = new PreferenceStore(data["blocked"], log.Enqueue);
        store.Commit(new Dictionary<string, object?> { ["level"] = 2, ["coins"] = 1 });
        await Patience.Until(() => log.Any(entry => entry.Level == LogLevel.Error));
        // This second commit comes while the first is still unsaved. The retry has to keep "coins"
        // from the first and let the newer "level" win.
        store.Commit(new Dictionary<string, object?> { ["level"] = 3 });

        // With the file out of the way a folder can take its path, and the next try can succeed.
        File.Delete(data["blocked"]);

        await Patience.Until(() => log.Last().Message.Contains("saved again"));
        using var other = Connect("blocked/preferences.db");
        // The sum is 3 + 1; the older level would give 2 + 1 = 3. SQLite hands back a whole number
        // as a long, hence 4L.
        await Patience.Until(() => Ask(other, "SELECT sum(value) FROM preferences") is 4L);
    }

    [Fact]
    public async Task AWriterKilledAtAnyMomentLeavesWholeFrames()
    {
        var random = new Random(1);
        var reached = 0;
        // Fifteen rounds at least, and more until one of them has caught a stored frame; otherwise
        // the test could pass on empty databases.
        for (var kills = 0; kills < 15 || reached == 0; kills++)
        {
            using (var writer = Child.Part(["write", data.Path]))
            {
                await writer.ReadLine();
                // The longest wait grows by 30 ms a round, from under 30 ms in the first to under
                // 450 ms in the fifteenth, so the writer is stopped at early and late moments.
                await Task.Delay(random.Next(30 * (kills + 1)));
            }

            var values = Reopen();
            var frame = (int)values.GetValueOrDefault("frame", 0);
            // The frame number may not fall below the one found in the round before, or a stored
            // frame would have been lost.
            Assert.InRange(frame, reached, int.MaxValue);
            // A whole frame has its own number, padded to 2000 characters, under each text key. A
            // mix of two frames would differ in some text, and frame 0 means that nothing is
            // stored yet.
            var texts = Enumerable.Repeat($"{frame}".PadRight(2000), frame == 0 ? 0 : Support.Program.Keys);
            Assert.Equal(texts, values.Values.OfType<string>());
            Assert.Empty(log);
            reached = frame;
        }
    }

    /// <summary>
    /// Gives the first column of the first row, or null for a statement without rows such as an
    /// UPDATE.
    /// </summary>
    static object? Ask(SqliteConnection connection, string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }

    SqliteConnection Connect(string file = "preferences.db")
    {
        // Without pooling, disposing the connection really closes the file, which tests that
        // overwrite or reopen it rely on.
        var address = new SqliteConnectionStringBuilder { DataSource = data[file], Pooling = false };
        var connection = new SqliteConnection(address.ConnectionString);
        connection.Open();
        return connection;
    }

    /// <summary>Stores the changes as a game does whose records all read whole, which also renews the backup.</summary>
    void Save(Dictionary<string, object?> changes)
    {
        using var store = new PreferenceStore(data.Path, log.Enqueue);
        store.Commit(changes);
        store.Vouch(isWhole: true);
    }

    IReadOnlyDictionary<string, object> Reopen()
    {
        using var store = new PreferenceStore(data.Path, log.Enqueue);
        return store.Load();
    }
}
