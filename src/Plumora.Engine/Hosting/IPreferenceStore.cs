namespace Plumora.Engine;

/// <summary>Where preferences last between runs. A value is an int, a float or a string.</summary>
public interface IPreferenceStore
{
    IReadOnlyDictionary<string, object> Load();

    /// <summary>
    /// Stores one frame's changes, all or none; a null value deletes its key. Must not block, nor keep the list.
    /// </summary>
    void Commit(Dictionary<string, object?> changes);

    /// <summary>A key's value in the last good copy of the store, if there is one.</summary>
    object? ReadBackup(string key);

    /// <summary>
    /// Says whether every record read so far was whole. Only while it is said to be, and never before it is first said, may
    /// the store as it stands after the commits so far become the last good copy.
    /// </summary>
    void Vouch(bool isWhole);
}
