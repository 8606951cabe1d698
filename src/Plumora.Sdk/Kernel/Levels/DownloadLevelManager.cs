using System.Text.Json;
using Plumora.Sdk.Analytics;

namespace Plumora.Sdk;

/// <summary>Fetches the package of levels that the remote configuration names, and serves its files as records.</summary>
public sealed partial class DownloadLevelManager : BaseService
{
    const float RemoteWaitSeconds = 3;

    static readonly PlayerPrefString lastId = new("LAST_REMOTE_LEVEL_DATA_ID");
    static readonly RunLocal<string> ServingId = new(() => "");

    readonly PlayerPrefString cachedRemoteValue = new("CACHED_REMOTE_VALUE");
    LevelPackage? assetBundle;

    public delegate T DefaultLoadDataRaw<out T>(string path);

    /// <summary>The package that served the last <see cref="GetData"/>; empty when the fallback did.</summary>
    public static string mapId { get => ServingId.Value; private set => ServingId.Value = value; }

    /// <summary>Whether no package applies to this player.</summary>
    public bool outOfSegment { get; private set; }

    /// <param name="currentLevel">The player's level; a negative one stands for the stored level.</param>
    public void GetRemoteData(int currentLevel = -1)
    {
        var level = currentLevel < 0 ? DummyLogParameterValueRetriever.UserPropertyLevel : currentLevel;

        // A player who is already past a package's first level keeps the levels that they began with.
        if (ReadConfiguration() is not { } levelRemoteConfigData
            || (levelRemoteConfigData.id != lastId.Value && levelRemoteConfigData.levelStart < level))
        {
            outOfSegment = true;
            Initialized = true;
        }
        else if (!outOfSegment)
        {
            StartRoutine(DownloadAssetBundle(levelRemoteConfigData));
        }
    }

    /// <summary>The record in the package's file of that name, or else what the fallback loads.</summary>
    public T? GetData<T>(string fileName, DefaultLoadDataRaw<T>? defaultLoad = null)
    {
        if (!outOfSegment && assetBundle?.LoadText(fileName) is { Length: > 0 } text)
        {
            try
            {
                var record = JsonSerializer.Deserialize(text, Json.General.Info<T>());
                mapId = record is null ? "" : lastId.Value;
                return record;
            }
            catch (JsonException)
            {
                Log.Warning($"DownloadLevelManager: {fileName} is malformed and is ignored.");
            }
        }

        Log.Info("DownloadLevelManager: default!!");
        mapId = "";
        return defaultLoad is null ? default : defaultLoad(fileName);
    }

    protected override void Start() => StartRoutine(WaitLoadRemoteConfig());

    IEnumerator<Wait> WaitLoadRemoteConfig()
    {
        var deadline = Time.Game + RemoteWaitSeconds;
        yield return Wait.Until(() => FireBaseController.FireBaseRemoteReady || Time.Game >= deadline);
        GetRemoteData();
    }

    LevelRemoteConfigData? ReadConfiguration()
    {
        var text = RemoteConfigHelper.GetValueString(RemoteConfigKey.remote_level_data);
        if (text.Length == 0 && !Kernel.IsInternetConnection)
        {
            text = cachedRemoteValue.Value;
        }

        if (text.Length == 0)
        {
            return null;
        }

        if (!Json.General.TryRead<LevelRemoteConfigData>(text, out var configuration) || !configuration.ParseData())
        {
            Log.Warning($"DownloadLevelManager: {RemoteConfigKey.remote_level_data} is malformed and is ignored.");
            return null;
        }

        if (text != cachedRemoteValue.Value)
        {
            cachedRemoteValue.Value = text;
            Prefs.Delete(ReportedKey);
        }

        return configuration;
    }
}
