using System.Globalization;

namespace Plumora.Sdk;

/// <summary>
/// A stored list of ints that follows the remote value of the same key, but only after a fetch that went well. The remote
/// value may be the list's text ("1,5,10") or a JSON array of whole numbers; any other value is reported once and the last
/// good list stays.
/// </summary>
public sealed class PlayerPrefRemoteArrayInt(string key, int[] defaultValue)
{
    readonly PlayerPrefString text = new(key, OrrinSerializationExtensions.ToString(defaultValue));

    /// <summary>The values that could not be read, so that each is reported once and not at every read.</summary>
    readonly HashSet<string> refused = [];

    public PlayerPrefRemoteArrayInt(RemoteConfigKey key, int[] defaultValue)
        : this(key.ToString(), defaultValue) { }

    /// <summary>The stored list. A stored text that does not read as one gives the default list.</summary>
    public int[] SavedData => Read(text.Value) ?? Refuse(text.Value, defaultValue);

    public int[] Value
    {
        get
        {
            if (RemoteConfigController.RemoteHasFreshValue(key))
            {
                Follow(RemoteConfigHelper.GetValueString(key));
            }

            return SavedData;
        }
    }

    /// <summary>The list of either form, or none when the text is neither.</summary>
    static int[]? Read(string value)
    {
        if (value.TrimStart().StartsWith('['))
        {
            return Json.Plain.TryRead<int[]>(value, out var array) ? array : null;
        }

        List<int> list = [];
        foreach (var entry in value.Length == 0 ? [] : value.Split(','))
        {
            if (!int.TryParse(entry, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number))
            {
                return null;
            }

            list.Add(number);
        }

        return [.. list];
    }

    void Follow(string remote)
    {
        if (Read(remote) is { } list)
        {
            text.Value = OrrinSerializationExtensions.ToString(list);
        }
        else
        {
            Refuse(remote, []);
        }
    }

    int[] Refuse(string value, int[] instead)
    {
        if (refused.Add(value))
        {
            Log.Warning($"The list {key} is not a list of whole numbers, so \"{value}\" is ignored.");
        }

        return instead;
    }
}
