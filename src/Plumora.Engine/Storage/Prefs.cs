namespace Plumora.Engine;

/// <summary>The player's stored values. All changes of one frame reach the disk together or not at all.</summary>
public static class Prefs
{
    /// <summary>Ends the key under which a text that did not parse is kept.</summary>
    public const string SetAsideSuffix = ".damaged";

    static PreferenceTable Table => Run.Current.Preferences;

    public static bool Has(string key) => Table[key] is not null;

    public static int GetInt(string key, int fallback = 0) => Table[key] as int? ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Table[key] as float? ?? fallback;

    public static string GetString(string key, string fallback = "") => Table[key] as string ?? fallback;

    /// <summary>A flag that is stored as the int 1 or 0.</summary>
    public static bool GetBool(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) == 1;

    public static void SetInt(string key, int value) => Table[key] = value;

    public static void SetFloat(string key, float value) => Table[key] = value;

    public static void SetString(string key, string value) => Table[key] = value;

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static void Delete(string key) => Table[key] = null;

    public static void DeleteAll() => Table.Keys.ForEach(Delete);

    /// <summary>The key's text in the last good copy of the store.</summary>
    public static string? GetBackupString(string key) => Run.Current.Host.Store.ReadBackup(key) as string;

    /// <summary>Moves a value that cannot be used to another key, so that it costs only itself and is not lost.</summary>
    public static void SetAside(string key)
    {
        if (Table[key] is not null)
        {
            Table.MarkDamaged();
        }

        Log.Warning($"The stored value {key} cannot be used; it is kept as {key}{SetAsideSuffix}.");
        Table[key + SetAsideSuffix] = Table[key];
        Delete(key);
    }

    /// <summary>
    /// Says that the records kept from the last run have all been read. If none was damaged, the store becomes the last good
    /// copy from the end of this frame on; a record that is found damaged later, or was earlier, keeps the copy as it is.
    /// </summary>
    public static void VouchForRecords() => Table.Vouch();

    /// <summary>Reads a stored JSON text. Answers none when there is none, or when it does not parse and is set aside.</summary>
    public static T? GetJson<T>(string key, Json mapper)
        where T : class
    {
        var text = GetString(key);
        if (text.Length == 0)
        {
            return null;
        }

        if (!mapper.TryRead<T>(text, out var value))
        {
            SetAside(key);
        }

        return value;
    }

    /// <summary>Stores a record as JSON text; none deletes the key.</summary>
    public static void SetJson<T>(string key, T? record, Json mapper)
        where T : class => Table[key] = record is null ? null : mapper.Write(record);
}
