/*
 * Holds the level-dependent tables and answers lookups in them. ResolveDataByLevel builds one
 * table per key from its remote, stored or default text; GetValueByLevel then finds the table by
 * key and the entry by level. Until the first resolve both arrays are empty, so a lookup gives the
 * caller's default.
 */
using System.Text.Json;
using Plumora.Sdk.Analytics;

namespace Plumora.Sdk;

public abstract partial class SharedRemoteConfigController
{
    IntByLevelCollectionRemote[] listIntCollection = [];
    StringByLevelCollectionRemote[] listStringCollection = [];

    /// <summary>Rebuilds the level-dependent tables. One that does not parse is reported and stays empty.</summary>
    public virtual void ResolveDataByLevel(RemoteConfigKey[] intKeys, RemoteConfigKey[] stringKeys)
    {
        listIntCollection = [.. intKeys.Select(key => new IntByLevelCollectionRemote(key))];
        listStringCollection = [.. stringKeys.Select(key => new StringByLevelCollectionRemote(key))];
        Array.ForEach(listIntCollection, table => LoadOrReport(table.key, table.Load));
        Array.ForEach(listStringCollection, table => LoadOrReport(table.key, table.Load));
    }

    /// <summary>The value at the player's level.</summary>
    public int GetValueByLevel(RemoteConfigKey collectionKey, int defaultValue) =>
        GetValueByLevel(collectionKey, FireBaseController.UserPropertyLevel, defaultValue);

    /// <summary>The value at the player's level.</summary>
    public string GetValueByLevel(RemoteConfigKey collectionKey, string defaultValue) =>
        GetValueByLevel(collectionKey, FireBaseController.UserPropertyLevel, defaultValue);

    /// <summary>
    /// With entries 1:30 and 5:20, level 7 gives 20, level 3 gives 30, and level 0 gives
    /// defaultValue, as do a missing table and an empty one.
    /// </summary>
    public int GetValueByLevel(RemoteConfigKey collectionKey, int level, int defaultValue) =>
        Array.Find(listIntCollection, table => table.key == collectionKey)?.At(level)?.value ?? defaultValue;

    public string GetValueByLevel(RemoteConfigKey collectionKey, int level, string defaultValue) =>
        Array.Find(listStringCollection, table => table.key == collectionKey)?.At(level)?.value ?? defaultValue;

    static void LoadOrReport(RemoteConfigKey key, Action load)
    {
        // Only a JsonException is held back, so a malformed table does not stop the ones after it,
        // while another exception would.
        try
        {
            load();
        }
        catch (JsonException exception)
        {
            Kernel.AnalyticsService?.LogCrashException(exception);
            Log.Error(exception.Message);
            Log.Error($"{key}:{RemoteConfigHelper.GetValueString(key, log: false)}");
        }
    }
}
