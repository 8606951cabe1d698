/*
 * Wraps one key of Prefs and keeps no copy, so each read goes to the store. OnChanged belongs to
 * the instance and tells only of changes made through it.
 */
namespace Plumora.Sdk;

/// <summary>A stored int that tells when it changes.</summary>
public sealed class PlayerPrefInt(string name)
{
    readonly string _name = name;

    /// <summary>Stores the default at once, unless the key has a value.</summary>
    public PlayerPrefInt(string name, int defaultValue)
        : this(name)
    {
        if (!HasKey())
        {
            Prefs.SetInt(name, defaultValue);
        }
    }

    public PlayerPrefInt(PlayerPrefEnum name)
        : this($"extra_{name}") { }

    public event Action<int>? OnChanged;

    public int Value
    {
        get => Prefs.GetInt(_name);
        set
        {
            // Setting the value that is already there neither writes nor fires.
            if (value != Value)
            {
                Prefs.SetInt(_name, value);
                OnChanged?.Invoke(value);
            }
        }
    }

    public bool BoolValue
    {
        get => Value != 0;
        set
        {
            // Any number but 0 counts as true, so setting true over a stored 5 leaves the 5.
            if (value != BoolValue)
            {
                Value = value ? 1 : 0;
            }
        }
    }

    public bool HasKey() => Prefs.Has(_name);
}
