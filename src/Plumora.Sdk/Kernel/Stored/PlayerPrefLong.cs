/*
 * Reads the stored text in the constructor and answers from memory afterwards, so an existing
 * instance does not see a later write to the same key from elsewhere.
 */
using System.Globalization;

namespace Plumora.Sdk;

/// <summary>A 64-bit number, stored as text and read only once.</summary>
public sealed class PlayerPrefLong
{
    readonly string _name;
    long _currentValue;

    /// <exception cref="FormatException">The stored text is no such number.</exception>
    public PlayerPrefLong(string name)
    {
        _name = name;
        var text = Prefs.GetString(name);
        // Empty text skips the parse and leaves the value at 0.
        if (text.Length > 0 && !long.TryParse(text, CultureInfo.InvariantCulture, out _currentValue))
        {
            Log.Error(text);
            throw new FormatException($"The stored value {name} is not a number.");
        }
    }

    public event Action<long>? OnChanged;

    public long Value
    {
        get => _currentValue;
        set
        {
            // Writing the current value neither stores nor notifies. Otherwise handlers run after
            // the store is written.
            if (value != _currentValue)
            {
                _currentValue = value;
                Prefs.SetString(_name, value.ToString(CultureInfo.InvariantCulture));
                OnChanged?.Invoke(value);
            }
        }
    }
}
