using Microsoft.Data.Sqlite;

namespace Plumora.Desktop.Storage;

/// <summary>One SQLite file of preferences. Ints, floats and texts keep their SQLite types.</summary>
sealed class Database : IDisposable
{
    const int SecondsToWaitForOthers = 2;

    readonly SqliteConnection connection;

    Database(string source, SqliteOpenMode mode)
    {
        var address = new SqliteConnectionStringBuilder
        {
            DataSource = source,
            Mode = mode,
            Pooling = false,
            DefaultTimeout = SecondsToWaitForOthers,
        };
        connection = new SqliteConnection(address.ConnectionString);
        connection.Open();
    }

    public static Database Open(string file) => new(file, SqliteOpenMode.ReadWriteCreate);

    /// <summary>Opens a file without creating or changing anything beside it, which works on a read-only disk too.</summary>
    public static Database OpenFrozen(string file) =>
        new($"file:{Uri.EscapeDataString(Path.GetFullPath(file))}?immutable=1", SqliteOpenMode.ReadOnly);

    /// <summary>Whether the file's contents are at fault, and not the disk or another program.</summary>
    public static bool IsDamage(Exception fault) => fault is InvalidDataException or SqliteException
    {
        SqliteErrorCode: SQLitePCL.raw.SQLITE_CORRUPT or SQLitePCL.raw.SQLITE_NOTADB or SQLitePCL.raw.SQLITE_ERROR,
    };

    /// <summary>Checks the file and reads all of it. One cut down to nothing fails here too, for lack of the table.</summary>
    public Dictionary<string, object> Read()
    {
        Check();
        Dictionary<string, object> values = [];
        using var select = Command("SELECT key, value FROM preferences WHERE key IS NOT NULL");
        using var rows = select.ExecuteReader();
        while (rows.Read())
        {
            values[rows.GetString(0)] = rows.GetValue(1) switch
            {
                long whole => int.CreateSaturating(whole),
                double real => (float)real,
                DBNull => float.NaN,
                _ => (object)rows.GetString(1),
            };
        }

        return values;
    }

    /// <summary>Makes the changes in one transaction; a null value deletes its key.</summary>
    public void Write(IEnumerable<KeyValuePair<string, object?>> changes)
    {
        Execute("PRAGMA journal_mode = WAL");
        using var transaction = connection.BeginTransaction();
        Execute("CREATE TABLE IF NOT EXISTS preferences(key TEXT PRIMARY KEY, value)");
        foreach (var (key, value) in changes)
        {
            using var change = Command(value is null
                ? "DELETE FROM preferences WHERE key = $key"
                : "INSERT OR REPLACE INTO preferences VALUES ($key, $value)");
            change.Parameters.AddWithValue("$key", key);

            // SQLite has no NaN, and keeps it as null.
            change.Parameters.AddWithValue("$value", value is null or float.NaN ? DBNull.Value : value);
            change.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    /// <summary>Replaces a file with a copy of this one, if this one is sound. A crash leaves the old copy whole.</summary>
    public void CopyTo(string file)
    {
        Check();
        var draft = file + ".new";
        File.Delete(draft);
        using var copy = Command("VACUUM INTO $file");
        copy.Parameters.AddWithValue("$file", draft);
        copy.ExecuteNonQuery();
        File.Move(draft, file, overwrite: true);
    }

    public void Dispose() => connection.Dispose();

    void Check()
    {
        if (Execute("PRAGMA integrity_check(1)") is not "ok" and var finding)
        {
            throw new InvalidDataException($"The integrity check found: {finding}");
        }
    }

    object? Execute(string sql)
    {
        using var command = Command(sql);
        return command.ExecuteScalar();
    }

    SqliteCommand Command(string sql)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        return command;
    }
}
