namespace Plumora.Sdk;

/// <summary>The type of a remote value. Those after <see cref="Json"/> cannot be declared as defaults.</summary>
public enum DataType
{
    String,
    Int,
    Float,
    Boolean,
    Json,
    Vector2,
    Vector3,
    Point,
    Point3,
}

/// <summary>Declares a remote key: its type and its default. Only a declared key keeps a copy of its fetched value.</summary>
public abstract class BaseRemoteConfigDefault
{
    public DataType dataType;
    public string defaultString = "";
    public int defaultInt;
    public float defaultFloat;
    public bool defaultBoolean;

    /// <summary>The name of the text resource that is the default of a <see cref="DataType.Json"/> key.</summary>
    public string? jsonTextAsset;

    /// <summary>What a number may be. A value beyond is a slip in the source, and is neither taken nor kept.</summary>
    public Bounds? bounds;

    /// <summary>Where the copy of the last fetched value is stored.</summary>
    public string PlayerPrefKey => field ??= $"remote_value_{GetKey()}";

    public int DefaultLongValue => defaultInt;
    public double DefaultDoubleValue => defaultFloat;
    public string DefaultStringValue => defaultString;
    public bool DefaultBooleanValue => defaultBoolean;

    public int LongValue => DefaultLongValue;
    public double DoubleValue => DefaultDoubleValue;
    public string StringValue => DefaultStringValue;
    public bool BooleanValue => DefaultBooleanValue;

    /// <summary>The default in the form that the service takes.</summary>
    internal object ServiceDefault => dataType switch
    {
        DataType.String => defaultString,
        DataType.Int => defaultInt,
        DataType.Float => (double)defaultFloat,
        DataType.Boolean => defaultBoolean,
        DataType.Json => jsonTextAsset is null ? "" : Resources.Text(jsonTextAsset),
        _ => throw Unsupported(dataType),
    };

    /// <summary>What the service is told that a value of this key must be, besides its type.</summary>
    internal RemoteRule? Rule => bounds is not null || dataType == DataType.Json ? new(bounds, dataType == DataType.Json) : null;

    public abstract string GetKey();

    // A copy beyond the bounds was kept before they were set, and the default serves in its place.
    public int GetDefaultInt(bool playerPrefsOr) =>
        playerPrefsOr && Prefs.GetInt(PlayerPrefKey, defaultInt) is var copy && Holds(copy) ? copy : defaultInt;

    public float GetDefaultFloat(bool playerPrefsOr) =>
        playerPrefsOr && Prefs.GetFloat(PlayerPrefKey, defaultFloat) is var copy && Holds(copy) ? copy : defaultFloat;

    public string GetDefaultString(bool playerPrefsOr) =>
        playerPrefsOr ? Prefs.GetString(PlayerPrefKey, defaultString) : defaultString;

    public bool GetDefaultBoolean(bool playerPrefsOr) =>
        playerPrefsOr && Prefs.Has(PlayerPrefKey) ? Prefs.GetInt(PlayerPrefKey) != 0 : defaultBoolean;

    /// <summary>Stores a copy of the value that has just been fetched.</summary>
    public void SavePlayerPref()
    {
        var key = GetKey();
        if (!RemoteConfigController.RemoteHasFreshValue(key))
        {
            return;
        }

        switch (dataType)
        {
            case DataType.String:
                Prefs.SetString(PlayerPrefKey, RemoteConfigHelper.GetValueString(key));
                break;
            case DataType.Int:
                Prefs.SetInt(PlayerPrefKey, (int)RemoteConfigHelper.GetValueInt(key));
                break;
            case DataType.Float:
                Prefs.SetFloat(PlayerPrefKey, (float)RemoteConfigHelper.GetValueDouble(key));
                break;
            case DataType.Boolean:
                Prefs.SetBool(PlayerPrefKey, RemoteConfigHelper.GetValueBoolean(key));
                break;
            case not DataType.Json:
                throw Unsupported(dataType);
        }
    }

    bool Holds(double value) => bounds?.Hold(value) ?? true;

    static ArgumentOutOfRangeException Unsupported(DataType type) => new(nameof(type), type, "No remote key has this type.");
}
