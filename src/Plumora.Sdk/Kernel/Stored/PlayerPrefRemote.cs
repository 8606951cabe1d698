/*
 * Merges a remote value into the local store at the moment Value is read: the getter checks for a
 * remote value, writes it through SavedData if it differs, and answers from the store. Subclasses
 * supply the typed access to Prefs and to the remote value. Reading SavedData directly skips the
 * merge, and a value assigned to it lasts until a read of Value finds a differing remote one.
 */
namespace Plumora.Sdk;

/// <summary>A stored value that follows the remote value of the same key, and so keeps it for a start without network.</summary>
public abstract class PlayerPrefRemote<T>(string key, T defaultValue)
{
    /// <summary>Takes the remote value into the store, if there is one, and answers what is stored.</summary>
    public T Value
    {
        get
        {
            // Remote is read after the check has passed, and once, so the value compared is the
            // value stored. With nothing stored, SavedData answers the default, so a remote value
            // equal to it is not written.
            if (RemoteConfigController.RemoteHasValue(Key) && Remote is var remote && Differs(remote, SavedData))
            {
                SavedData = remote;
            }

            return SavedData;
        }
    }

    public abstract T SavedData { get; set; }

    protected string Key => key;

    protected T Default => defaultValue;

    protected abstract T Remote { get; }

    protected virtual bool Differs(T remote, T saved) => !EqualityComparer<T>.Default.Equals(remote, saved);
}

/// <inheritdoc/>
public sealed class PlayerPrefRemoteInt(string key, int defaultValue) : PlayerPrefRemote<int>(key, defaultValue)
{
    public PlayerPrefRemoteInt(RemoteConfigKey key, int defaultValue)
        : this(key.ToString(), defaultValue) { }

    public override int SavedData { get => Prefs.GetInt(Key, Default); set => Prefs.SetInt(Key, value); }

    protected override int Remote => (int)RemoteConfigHelper.GetValueInt(Key);
}

/// <inheritdoc/>
public sealed class PlayerPrefRemoteString(string key, string defaultValue) : PlayerPrefRemote<string>(key, defaultValue)
{
    public PlayerPrefRemoteString(RemoteConfigKey key, string defaultValue)
        : this(key.ToString(), defaultValue) { }

    public override string SavedData { get => Prefs.GetString(Key, Default); set => Prefs.SetString(Key, value); }

    /// <summary>
    /// Covers an empty text from the store or from remote; the default is answered but not stored.
    /// </summary>
    public string DefaultValueWhenEmpty => Value is { Length: > 0 } text ? text : Default;

    protected override string Remote => RemoteConfigHelper.GetValueString(Key);
}

/// <inheritdoc/>
public sealed class PlayerPrefRemoteBool(string key, bool defaultValue) : PlayerPrefRemote<bool>(key, defaultValue)
{
    public PlayerPrefRemoteBool(RemoteConfigKey key, bool defaultValue)
        : this(key.ToString(), defaultValue) { }

    /// <summary>
    /// Any number but 0 reads as true.
    /// </summary>
    public override bool SavedData { get => Prefs.GetInt(Key, Default ? 1 : 0) != 0; set => Prefs.SetBool(Key, value); }

    protected override bool Remote => RemoteConfigHelper.GetValueBoolean(Key);
}

/// <inheritdoc/>
public sealed class PlayerPrefRemoteFloat(string key, float defaultValue) : PlayerPrefRemote<float>(key, defaultValue)
{
    const float Tolerance = 0.001f;

    public PlayerPrefRemoteFloat(RemoteConfigKey key, float defaultValue)
        : this(key.ToString(), defaultValue) { }

    public override float SavedData { get => Prefs.GetFloat(Key, Default); set => Prefs.SetFloat(Key, value); }

    protected override float Remote => (float)RemoteConfigHelper.GetValueDouble(Key);

    /// <summary>
    /// With 0.5 saved, a remote 0.5004 is ignored and 0.502 is stored. A NaN on either side
    /// compares as no difference.
    /// </summary>
    protected override bool Differs(float remote, float saved) => Math.Abs(remote - saved) > Tolerance;
}
