/*
 * Fetches the package of levels and reports each phase of that. GetRemoteData starts
 * DownloadAssetBundle as a routine, which leaves its result in assetBundle for GetData to read.
 * Initialized is set on failure too, so the kernel does not go on waiting for a package that will
 * not come.
 */
using Plumora.Sdk.Analytics;

namespace Plumora.Sdk;

public sealed partial class DownloadLevelManager
{
    // Present once a download of the current configuration has been reported as a success.
    const string ReportedKey = "DOWN_LOAD_LEVEL_LOG";
    const float SettleSeconds = 0.1f;

    public void LogDownLoadPhase(string phase, string map_id)
    {
        if (!Prefs.Has(ReportedKey))
        {
            new TavikLogDownloadLevelData { phase = phase, map_id = map_id }.Post();
        }
    }

    IEnumerator<Wait> DownloadAssetBundle(LevelRemoteConfigData package)
    {
        Log.Info("DownloadLevelManager: start load remote level data");
        LogDownLoadPhase("start", package.id);
        var request = Services.Get<ILevelPackageClient>().Request(package.url!, new CachedPackage(package.id));
        yield return Wait.For(request);

        if (!request.IsCompletedSuccessfully)
        {
            Log.Info("DownloadLevelManager: request fail!!");
            LogDownLoadPhase("failed", package.id);
            Initialized = true;
            yield break;
        }

        Log.Info("DownloadLevelManager: download success!");
        assetBundle = request.Result;
        if (assetBundle is not null)
        {
            // GetRemoteData compares this id, so the player keeps the package in later launches
            // even when past its levelStart.
            lastId.Value = package.id;
        }

        yield return Wait.Game(SettleSeconds);
        Initialized = true;
        LogDownLoadPhase("success", package.id);
        // This comes after the success report, which LogDownLoadPhase would otherwise suppress.
        Prefs.SetInt(ReportedKey, 1);
    }
}
