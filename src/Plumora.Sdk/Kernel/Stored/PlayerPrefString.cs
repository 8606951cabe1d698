namespace Plumora.Sdk;

/// <summary>A stored text with a default.</summary>
public sealed class PlayerPrefString(string name, string defaultValue = "")
{
    public string Value
    {
        get => Prefs.GetString(name, defaultValue);
        set
        {
            if (value != Value)
            {
                Prefs.SetString(name, value);
            }
        }
    }

    /// <summary>Whether a text is stored, and is not empty.</summary>
    public bool Exist => Prefs.Has(name) && Value.Length > 0;

    public void Clear() => Prefs.Delete(name);
}
