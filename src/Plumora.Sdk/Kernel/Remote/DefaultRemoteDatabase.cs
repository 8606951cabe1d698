using Plumora.Sdk.Analytics;

namespace Plumora.Sdk;

/// <summary>The declared defaults that games share, and the keys whose values depend on the level.</summary>
public sealed class DefaultRemoteDatabase : DataAsset
{
    public List<RemoteConfigDefaultByKey> defaultConfigs = [];
    public RemoteConfigKey[] listIntCollectionKeys = [];
    public RemoteConfigKey[] listStringCollectionKeys = [];
    public FireBaseDefaultSetting setting = new();

    /// <summary>What <see cref="Copy"/> merges from.</summary>
    public DefaultRemoteDatabase? other;

    /// <summary>Takes over the other asset's defaults for the keys that this one lacks.</summary>
    public void Copy()
    {
        var lacking = other?.defaultConfigs.ExceptBy(defaultConfigs.Select(entry => entry.key), entry => entry.key) ?? [];
        defaultConfigs.AddRange([.. lacking]);
    }

    /// <summary>Prints the paid-ad milestones that are in force.</summary>
    public void Log() => Engine.Log.Info(OrrinSerializationExtensions.ToString(setting.LogPaidAd.Value));
}
