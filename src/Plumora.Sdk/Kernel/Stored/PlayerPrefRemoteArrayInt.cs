namespace Plumora.Sdk;

/// <summary>A stored list of ints that follows the remote text of the same key, but only after a fetch that went well.</summary>
public sealed class PlayerPrefRemoteArrayInt(string key, int[] defaultValue)
{
    readonly PlayerPrefString text = new(key, OrrinSerializationExtensions.ToString(defaultValue));

    public PlayerPrefRemoteArrayInt(RemoteConfigKey key, int[] defaultValue)
        : this(key.ToString(), defaultValue) { }

    public int[] SavedData => [.. OrrinSerializationExtensions.ListIntFromString(text.Value)];

    public int[] Value
    {
        get
        {
            if (RemoteConfigController.RemoteHasFreshValue(key))
            {
                text.Value = RemoteConfigHelper.GetValueString(key);
            }

            return SavedData;
        }
    }
}
