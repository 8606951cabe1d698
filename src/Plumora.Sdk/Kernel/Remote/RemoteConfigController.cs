/*
 * Takes remote values from request to use: InitRemoteConfig hands the declared defaults to the
 * client and starts the first fetch, and a pause can start later ones. Both go through FetchData,
 * whose continuation, FetchComplete, runs on the main thread, sets FetchStatus, takes over the
 * values if the client reports success, and then fires Ready. The static getters ask the same
 * client, and FetchStatus decides whether its answers count yet.
 */
using System.Diagnostics;
using Plumora.Sdk.Analytics;

namespace Plumora.Sdk;

/// <summary>Drives the remote-configuration client: pushes the defaults, fetches, activates, and keeps copies.</summary>
public sealed class RemoteConfigController : SharedRemoteConfigController
{
    const int RefetchSeconds = 300;

    // The last period of run time in which a pause started a fetch.
    int fetchTime;

    static IRemoteConfigClient Client => Services.Get<IRemoteConfigClient>();

    /// <summary>
    /// A canceled first fetch leaves the status at Fetching, so this stays false and
    /// RemoteConfigHelper falls back to the declared entries.
    /// </summary>
    static bool HasAnswered => FetchStatus is ConfigFetchStatus.Fetched or ConfigFetchStatus.FetchedFail;

    public static bool RemoteHasValue(RemoteConfigKey key) => RemoteHasValue(key.ToString());

    /// <summary>Whether a fetch has ended, well or not, and the service holds a value for the key.</summary>
    public static bool RemoteHasValue(string key) => HasAnswered && GetValue(key).StringValue.Length > 0;

    public static ConfigValue GetValue(string key) => Client.GetValue(key);

    public static ConfigValue GetValue(RemoteConfigKey key)
    {
        // An early call is only reported; the client is still asked and can answer with a default.
        if (!HasAnswered)
        {
            Log.Error("don't call if not initialized'");
        }

        return GetValue(key.ToString());
    }

    /// <param name="defaultConfig">Further defaults, for keys that are not declared.</param>
    public void InitRemoteConfig(Dictionary<string, object>? defaultConfig = null)
    {
        SetDefaults(defaultConfig ?? []);
        FetchData(first: true);
    }

    /// <summary>
    /// Stricter than RemoteHasValue, which also accepts the client's values after a failed fetch.
    /// </summary>
    internal static bool RemoteHasFreshValue(string key) => FetchStatus == ConfigFetchStatus.Fetched && RemoteHasValue(key);

    protected override void OnPause(bool paused)
    {
        // Counts whole periods of 300 seconds: a pause at 650 s gives 2 and fetches, another at
        // 700 s gives 2 again and does not, and one before 300 s gives 0, which is not above the
        // initial fetchTime.
        var period = (int)(Time.Real / RefetchSeconds);
        if (paused && fetchTime < period)
        {
            fetchTime = period;
            // Until FireBaseRemoteReady is set, a retry counts as a first fetch and puts the
            // status back to Fetching.
            FetchData(first: !FireBaseController.FireBaseRemoteReady);
        }
    }

    void SetDefaults(Dictionary<string, object> injectDict)
    {
        Dictionary<string, RemoteRule> rules = [];
        foreach (var (index, entry) in AllDefaultConfigs.Index())
        {
            var key = entry.GetKey();
            if (injectDict.ContainsKey(key))
            {
                Log.Error($"duplicate key {key} at {index}");
                Debugger.Break();
            }

            injectDict.Add(key, entry.ServiceDefault);
            if (entry.Rule is { } rule)
            {
                rules[key] = rule;
            }
        }

        Client.SetDefaultsAsync(injectDict, rules);
    }

    void FetchData(bool first) => FetchDataAsync(first).ContinueOnMainThread(FetchComplete);

    // A later fetch leaves the status alone, so that readers keep the remote values while it is under way.
    static Task FetchDataAsync(bool first)
    {
        if (first)
        {
            FetchStatus = ConfigFetchStatus.Fetching;
        }

        return Client.FetchAsync(TimeSpan.Zero);
    }

    void FetchComplete(Task fetch)
    {
        (var outcome, FetchStatus) = fetch.Status switch
        {
            TaskStatus.Canceled => ("Fetch canceled.", FetchStatus),
            TaskStatus.Faulted => ("Fetch encountered an error.", ConfigFetchStatus.FetchedFail),
            _ => ("Fetch completed successfully!", ConfigFetchStatus.Fetched),
        };
        Log.Info(outcome);

        // The client's own record, not the status of the task, decides whether values are taken
        // over.
        switch (Client.Info)
        {
            case { Status: LastFetchStatus.Success } info:
                TakeFetchedValues(info);
                break;
            case { Status: LastFetchStatus.Pending }:
                Log.Info("Latest Fetch call still pending.");
                break;
            case { FailureReason: FetchFailureReason.Throttled } info:
                Log.Info($"Fetch throttled until {info.ThrottledEndTime:u}");
                break;
            case { FailureReason: FetchFailureReason.Error }:
                Log.Info("Fetch failed for unknown reason");
                break;
        }

        Ready.Invoke(true);
        Kernel.AttributionService?.SendEvent("LaunchApp");
        Kernel.LogFirebase(EventNameEnum.app_loading);
    }

    void TakeFetchedValues(FetchInfo info)
    {
        Client.ActivateAsync();
        FireBaseController.FireBaseRemoteReady = true;
        // Handlers run before the level tables are rebuilt, whereas those of Ready run after;
        // Destroy then drops them, so a later fetch does not call them again.
        OnInitialized.Invoke(true);
        OnInitialized.Destroy();
        AllDefaultConfigs.ForEach(entry => entry.SavePlayerPref());
        Log.Info($"Remote data loaded and ready (last fetch time {info.FetchTime:u}).");
        // The tables load through GetValueString, which takes remote values only while FetchStatus
        // is Fetched, so FetchComplete sets the status before it calls this method.
        ResolveDataByLevel(defaultRemoteDatabase.listIntCollectionKeys, defaultRemoteDatabase.listStringCollectionKeys);
    }
}
