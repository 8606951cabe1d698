using Plumora.Sdk.Analytics;

namespace Plumora.Sdk;

/// <summary>The state of the latest fetch.</summary>
public enum ConfigFetchStatus
{
    NotStarted,
    Fetching,
    Fetched,
    FetchedFail,
}

/// <summary>What readers see of the remote configuration: the fetch status, its signals and the declared defaults.</summary>
public abstract partial class SharedRemoteConfigController : Component
{
    static readonly RunLocal<ConfigFetchStatus> Status = new();
    static readonly RunLocal<BooleanAction> Initialized = new(() => new());

    public required DefaultRemoteDatabase defaultRemoteDatabase;

    /// <summary>These hold over the defaults of the same keys in <see cref="defaultRemoteDatabase"/>.</summary>
    public List<RemoteConfigDefaultByKey> defaultConfigs = [];

    public List<RemoteConfigDefaultByString> defaultConfigs2 = [];

    List<BaseRemoteConfigDefault>? _allDefaultConfigs;

    public static ConfigFetchStatus FetchStatus { get => Status.Value; protected set => Status.Value = value; }

    /// <summary>Fires once, after the first fetch that succeeds.</summary>
    public static BooleanAction OnInitialized => Initialized.Value;

    /// <summary>Fires at the end of every fetch, however it went.</summary>
    public BooleanAction Ready { get; } = new();

    public FireBaseDefaultSetting setting => defaultRemoteDatabase.setting;

    protected List<BaseRemoteConfigDefault> AllDefaultConfigs => _allDefaultConfigs ??=
    [
        .. defaultConfigs,
        .. defaultRemoteDatabase.defaultConfigs.Where(shared => !defaultConfigs.Exists(own => own.key == shared.key)),
        .. defaultConfigs2.Where(entry => entry is not { dataType: DataType.Json, jsonTextAsset: null }),
    ];

    public BaseRemoteConfigDefault? GetDefault(RemoteConfigKey key, bool log = true)
    {
        var found = Find(AllDefaultConfigs, key.ToString());
        if (found is null && log)
        {
            UIDebugLog.LogWarning(
                $"not found remote config {key}(so it  also cannot  receive playerpref value from remote, please set it)",
                false,
                LogType.Service);
        }

        return found;
    }

    public BaseRemoteConfigDefault? GetDefault(string key)
    {
        var found = Find(AllDefaultConfigs, key) ?? Find(defaultConfigs2, key);
        if (found is null)
        {
            UIDebugLog.LogError($"not found remote config {key}", false, LogType.Service);
        }

        return found;
    }

    static BaseRemoteConfigDefault? Find(IEnumerable<BaseRemoteConfigDefault> entries, string key) =>
        entries.FirstOrDefault(entry => entry.GetKey() == key);
}
