namespace Plumora.Driver;

/// <summary>A preference store that lasts as long as the object does.</summary>
public sealed class MemoryStore : IPreferenceStore
{
    /// <summary>What has been committed: ints, floats and strings.</summary>
    public Dictionary<string, object> Values { get; } = [];

    public Dictionary<string, object> Backup { get; } = [];

    public object this[string key] { get => Values[key]; set => Values[key] = value; }

    /// <summary>Starts a run, which has vouched for nothing yet.</summary>
    public IReadOnlyDictionary<string, object> Load()
    {
        IsVouched = false;
        return Values;
    }

    public object? ReadBackup(string key) => Backup.GetValueOrDefault(key);

    /// <summary>Whether the backup follows every commit, as it does once the game has vouched for its records.</summary>
    public bool IsVouched { get; private set; }

    public void Vouch(bool isWhole)
    {
        IsVouched = isWhole;
        Renew();
    }

    public void Commit(Dictionary<string, object?> changes)
    {
        foreach (var (key, value) in changes)
        {
            if (value is null)
            {
                Values.Remove(key);
            }
            else
            {
                Values[key] = value;
            }
        }

        Renew();
    }

    void Renew()
    {
        if (IsVouched)
        {
            Backup.Clear();
            foreach (var (key, value) in Values)
            {
                Backup[key] = value;
            }
        }
    }
}
