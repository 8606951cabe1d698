using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Plumora.Desktop.Storage;

/// <summary>One SQLite file of preferences. Ints, floats and texts keep their SQLite types.</summary>
sealed class Database : IDisposable
{
    readonly Connection connection;
    bool isSetUp;

    Database(string source, int flags) => connection = new Connection(source, flags);

    public static Database Open(string file) => new(Path.GetFullPath(file), SQLITE_OPEN_READWRITE | SQLITE_OPEN_CREATE);

    /// <summary>Opens a file without creating or changing anything beside it, which works on a read-only disk too.</summary>
    public static Database OpenFrozen(string file) =>
        new($"file:{Uri.EscapeDataString(Path.GetFullPath(file))}?immutable=1", SQLITE_OPEN_READONLY | SQLITE_OPEN_URI);

    /// <summary>
    /// Opens a file to be read and not changed. Its journal is read too, when there is one: a game that was stopped short
    /// leaves its last frames there, and the first write takes them in.
    /// </summary>
    public static Database OpenToRead(string file) =>
        File.Exists(file + "-wal") ? new(Path.GetFullPath(file), SQLITE_OPEN_READONLY) : OpenFrozen(file);

    /// <summary>Whether the file's contents are at fault, and not the disk or another program.</summary>
    public static bool IsDamage(Exception fault) =>
        fault is InvalidDataException or SqliteException { SqliteErrorCode: SQLITE_CORRUPT or SQLITE_NOTADB or SQLITE_ERROR };

    /// <summary>Checks the file and reads all of it. One cut down to nothing fails here too, for lack of the table.</summary>
    public Dictionary<string, object> Read()
    {
        Check();
        Dictionary<string, object> values = [];
        foreach (var row in connection.Query("SELECT CAST(key AS TEXT), value FROM preferences WHERE key IS NOT NULL"))
        {
            values[(string)row[0]] = row[1];
        }

        return values;
    }

    /// <summary>
    /// Makes the changes in one transaction; a null value deletes its key. After a failure, close the database.
    /// </summary>
    public void Write(Dictionary<string, object?> changes)
    {
        if (!isSetUp)
        {
            connection.Query("PRAGMA journal_mode = WAL");
            isSetUp = true;
        }

        connection.Execute("BEGIN IMMEDIATE");
        connection.Execute("CREATE TABLE IF NOT EXISTS preferences(key TEXT PRIMARY KEY, value)");
        foreach (var (key, value) in changes)
        {
            if (value is null)
            {
                connection.Execute("DELETE FROM preferences WHERE key = ?", key);
            }
            else
            {
                connection.Execute("INSERT OR REPLACE INTO preferences VALUES (?, ?)", key, value);
            }
        }

        connection.Execute("COMMIT");
    }

    /// <summary>Replaces a file with a copy of this one, if this one is sound. A crash leaves the old copy whole.</summary>
    public void CopyTo(string file)
    {
        Check();
        var draft = Path.GetFullPath(file + ".new");
        File.Delete(draft);
        connection.Execute("VACUUM INTO ?", draft);
        File.Move(draft, file, overwrite: true);
    }

    public void Dispose() => connection.Dispose();

    void Check()
    {
        if (connection.Query("PRAGMA integrity_check(1)")[0][0] is not "ok" and var finding)
        {
            throw new InvalidDataException($"The integrity check found: {finding}");
        }
    }
}
