namespace Plumora.Engine;

/// <summary>The preferences in memory, and the changes that the store has not been given yet.</summary>
sealed class PreferenceTable(IPreferenceStore store)
{
    readonly Lock gate = new();
    readonly Dictionary<string, object> values = new(store.Load());
    readonly Dictionary<string, object?> changes = [];

    public List<string> Keys
    {
        get
        {
            lock (gate)
            {
                return [.. values.Keys];
            }
        }
    }

    public object? this[string key]
    {
        get
        {
            lock (gate)
            {
                return values.GetValueOrDefault(key);
            }
        }

        set
        {
            lock (gate)
            {
                if (Equals(values.GetValueOrDefault(key), value))
                {
                    return;
                }

                changes[key] = value;
                if (value is null)
                {
                    values.Remove(key);
                }
                else
                {
                    values[key] = value;
                }
            }
        }
    }

    public void Commit()
    {
        lock (gate)
        {
            if (changes.Count > 0)
            {
                store.Commit(changes);
                changes.Clear();
            }
        }
    }
}
