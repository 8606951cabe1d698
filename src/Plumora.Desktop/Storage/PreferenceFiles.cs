using Microsoft.Data.Sqlite;

namespace Plumora.Desktop.Storage;

/// <summary>The database and its backup: which of them to believe, and how to get back to a sound pair.</summary>
sealed class PreferenceFiles : IDisposable
{
    static readonly string[] DatabaseParts = ["-wal", "-shm", "-journal", ""];

    readonly string file;
    readonly string backupFile;
    readonly Action<LogEntry> log;

    // Everything that the database should hold, from which it can be made anew at any time.
    readonly Dictionary<string, object> values;
    Database? database;
    bool mustRebuild;
    bool isBackupDamaged;

    /// <summary>Reads both files, and changes neither: that waits for the first write.</summary>
    public PreferenceFiles(string folder, Action<LogEntry> log)
    {
        this.log = log;
        file = Path.Combine(folder, "preferences.db");
        backupFile = Path.Combine(folder, "preferences.bak");
        Backup = Read(backupFile, frozen: true, out isBackupDamaged) ?? [];
        var stored = Read(file, frozen: false, out _);
        mustRebuild = stored is null;
        values = stored ?? new Dictionary<string, object>(Backup);
    }

    public IReadOnlyDictionary<string, object> Values => values;

    /// <summary>The backup as it was found at the start.</summary>
    public IReadOnlyDictionary<string, object> Backup { get; }

    public static bool IsStorageFault(Exception fault) =>
        fault is SqliteException or IOException or UnauthorizedAccessException or InvalidDataException;

    /// <summary>Stores the changes, all or none, and renews the backup if asked to. It may be tried again.</summary>
    public void Write(Dictionary<string, object?> changes, bool renewBackup)
    {
        foreach (var (key, value) in changes)
        {
            values.Remove(key);
            if (value is not null)
            {
                values.Add(key, value);
            }
        }

        try
        {
            database ??= mustRebuild || !File.Exists(file) ? Rebuild() : Database.Open(file);
            database.Write(changes);
            if (renewBackup)
            {
                // What could not be read may still be worth something to someone, and the copy takes another name.
                if (isBackupDamaged)
                {
                    SetAside(backupFile);
                    isBackupDamaged = false;
                }

                database.CopyTo(backupFile);
            }
        }
        catch (Exception fault) when (IsStorageFault(fault))
        {
            mustRebuild |= Database.IsDamage(fault);
            Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        database?.Dispose();
        database = null;
    }

    Dictionary<string, object>? Read(string path, bool frozen, out bool isDamaged)
    {
        isDamaged = false;
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            using var source = frozen ? Database.OpenFrozen(path) : Database.OpenToRead(path);
            return source.Read();
        }
        catch (SqliteException fault) when (!Database.IsDamage(fault) && !frozen)
        {
            // Reading the journal needs room for an index of its own, which a full or read-only disk does not give.
            return Read(path, frozen: true, out isDamaged);
        }
        catch (Exception fault) when (IsStorageFault(fault))
        {
            isDamaged = Database.IsDamage(fault);
            log(new LogEntry(LogLevel.Error, $"{path} could not be read: {fault.Message}"));
            return null;
        }
    }

    // The new file is filled under another name, so that only a whole database ever bears the real one.
    Database Rebuild()
    {
        var draft = file + ".new";
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        Array.ForEach(DatabaseParts, part => File.Delete(draft + part));
        using (var fresh = Database.Open(draft))
        {
            fresh.Write(values!);
        }

        SetAside(file);
        File.Move(draft, file);
        mustRebuild = false;
        return Database.Open(file);
    }

    void SetAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.ChangeExtension(path, $"damaged-{number}{Path.GetExtension(path)}"))
            .First(name => !DatabaseParts.Any(part => File.Exists(name + part)));
        foreach (var part in DatabaseParts.Where(part => File.Exists(path + part)))
        {
            File.Move(path + part, aside + part);
            log(new LogEntry(LogLevel.Warning, $"{path}{part} was set aside as {aside}{part}."));
        }
    }
}
