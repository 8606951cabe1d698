/*
 * Pairs a remote key with its declared default. Each two-argument constructor chains to the one
 * that stores the key, then sets dataType together with the default field of that type, so that
 * the two agree. GetKey gives the name under which the controller registers the entry with the
 * client and finds it again.
 */
namespace Plumora.Sdk;

/// <summary>Declares one of the SDK's remote keys.</summary>
public sealed class RemoteConfigDefaultByKey(RemoteConfigKey key) : BaseRemoteConfigDefault
{
    public readonly RemoteConfigKey key = key;

    /// <summary>
    /// The type of the argument picks the overload: 5 declares an Int, 5f a Float.
    /// </summary>
    public RemoteConfigDefaultByKey(RemoteConfigKey key, int value)
        : this(key) => (dataType, defaultInt) = (DataType.Int, value);

    public RemoteConfigDefaultByKey(RemoteConfigKey key, string value)
        : this(key) => (dataType, defaultString) = (DataType.String, value);

    public RemoteConfigDefaultByKey(RemoteConfigKey key, bool value)
        : this(key) => (dataType, defaultBoolean) = (DataType.Boolean, value);

    public RemoteConfigDefaultByKey(RemoteConfigKey key, float value)
        : this(key) => (dataType, defaultFloat) = (DataType.Float, value);

    /// <summary>
    /// GetName gives null for a number that has no named member, so the key must be a declared one.
    /// </summary>
    public override string GetKey() => Enum.GetName(key)!;
}

/// <summary>Declares a remote key of the game's own.</summary>
public sealed class RemoteConfigDefaultByString(string key) : BaseRemoteConfigDefault
{
    public readonly string key = key;

    public RemoteConfigDefaultByString(string key, int value)
        : this(key) => (dataType, defaultInt) = (DataType.Int, value);

    public RemoteConfigDefaultByString(string key, string value)
        : this(key) => (dataType, defaultString) = (DataType.String, value);

    public RemoteConfigDefaultByString(string key, bool value)
        : this(key) => (dataType, defaultBoolean) = (DataType.Boolean, value);

    public RemoteConfigDefaultByString(string key, float value)
        : this(key) => (dataType, defaultFloat) = (DataType.Float, value);

    public override string GetKey() => key;
}
