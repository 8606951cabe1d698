namespace Plumora.Engine;

/// <summary>The preferences in memory, and the changes that the store has not been given yet.</summary>
sealed class PreferenceTable(IPreferenceStore store)
{
    readonly Lock gate = new();
    readonly Dictionary<string, object> values = new(store.Load());
    readonly Dictionary<string, object?> changes = [];
    bool isDamaged;
    bool? vouch;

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

    /// <summary>A record did not read whole, so nothing of this run may replace the last good copy.</summary>
    public void MarkDamaged()
    {
        lock (gate)
        {
            isDamaged = true;
            vouch = false;
        }
    }

    /// <summary>Every record has been read; unless one was damaged, the store may now become the last good copy.</summary>
    public void Vouch()
    {
        lock (gate)
        {
            vouch = !isDamaged;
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

            // After the changes, so that what is vouched for is the store that holds them.
            if (vouch is { } isWhole)
            {
                store.Vouch(isWhole);
                vouch = null;
            }
        }
    }
}
