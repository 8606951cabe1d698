using Microsoft.Data.Sqlite;
using SQLitePCL;
using static SQLitePCL.raw;

namespace Plumora.Desktop.Storage;

/// <summary>
/// An open SQLite file, whose statements are prepared once. The general data layer is slow to wake, and would leave
/// garbage in every second of play, as the level's clock is stored.
/// </summary>
sealed class Connection : IDisposable
{
    const int MillisecondsToWaitForOthers = 2000;

    readonly sqlite3 handle;
    readonly Dictionary<string, sqlite3_stmt> statements = [];

    static Connection() => Batteries_V2.Init();

    /// <param name="flags">How to open it, in SQLite's own terms.</param>
    public Connection(string source, int flags)
    {
        var result = sqlite3_open_v2(source, out handle, flags, null);
        if (result != SQLITE_OK)
        {
            using (handle)
            {
                Check(result);
            }
        }

        sqlite3_busy_timeout(handle, MillisecondsToWaitForOthers);
    }

    /// <summary>Runs a statement that gives no rows. The arguments are ints, floats and texts.</summary>
    public void Execute(string sql, params ReadOnlySpan<object> arguments)
    {
        var statement = Prepare(sql);
        for (var i = 0; i < arguments.Length; i++)
        {
            Check(arguments[i] switch
            {
                int whole => sqlite3_bind_int(statement, i + 1, whole),
                float real => sqlite3_bind_double(statement, i + 1, real),
                var text => sqlite3_bind_text(statement, i + 1, (string)text),
            });
        }

        Step(statement);
    }

    /// <summary>Gives all rows. SQLite has no NaN and keeps it as null, so that is what null is read as.</summary>
    public List<object[]> Query(string sql)
    {
        var statement = Prepare(sql);
        List<object[]> rows = [];
        while (Step(statement))
        {
            var row = new object[sqlite3_column_count(statement)];
            for (var i = 0; i < row.Length; i++)
            {
                row[i] = sqlite3_column_type(statement, i) switch
                {
                    SQLITE_INTEGER => int.CreateSaturating(sqlite3_column_int64(statement, i)),
                    SQLITE_FLOAT => (float)sqlite3_column_double(statement, i),
                    SQLITE_NULL => float.NaN,
                    _ => (object)System.Text.Encoding.UTF8.GetString(sqlite3_column_blob(statement, i)),
                };
            }

            rows.Add(row);
        }

        return rows;
    }

    /// <summary>Closing takes back a transaction that a failure has left open.</summary>
    public void Dispose()
    {
        foreach (var statement in statements.Values)
        {
            statement.Dispose();
        }

        handle.Dispose();
    }

    sqlite3_stmt Prepare(string sql)
    {
        if (!statements.TryGetValue(sql, out var statement))
        {
            Check(sqlite3_prepare_v2(handle, sql, out statement));
            statements.Add(sql, statement);
        }

        sqlite3_reset(statement);
        return statement;
    }

    bool Step(sqlite3_stmt statement)
    {
        var result = sqlite3_step(statement);
        Check(result);
        return result == SQLITE_ROW;
    }

    void Check(int result) => SqliteException.ThrowExceptionForRC(result, handle);
}
