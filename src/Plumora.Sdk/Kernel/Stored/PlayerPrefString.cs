namespace Plumora.Sdk;

/// <summary>A stored text with a default.</summary>
public sealed class PlayerPrefString(string name, string defaultValue = "")
{
    readonly string _name = name;
    readonly string _default = defaultValue;

    public string Value
    {
        get => Prefs.GetString(_name, _default);
        set
        {
            if (value != Value)
            {
                Prefs.SetString(_name, value);
            }
        }
    }

    /// <summary>Whether a text is stored, and is not empty.</summary>
    public bool Exist => Prefs.Has(_name) && Value.Length > 0;

    public void Clear() => Prefs.Delete(_name);
}
