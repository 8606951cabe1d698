using System.Globalization;

namespace Plumora.Sdk;

/// <summary>The remote description of a package of levels.</summary>
public sealed class LevelRemoteConfigData
{
    const int LastLevel = 999999;

    public string? url;
    public string id = "";
    public int order;
    public int levelStart;
    public int levelEnd;

    /// <summary>Reads id and levels from a url that ends like pack_50_120 or pack_AllLevel; false for any other.</summary>
    public bool ParseData()
    {
        id = (url ?? "").Split('/')[^1];
        var parts = id.Split('_');
        if (parts[^1].Equals("alllevel", StringComparison.OrdinalIgnoreCase))
        {
            (levelStart, levelEnd) = (1, LastLevel);
            return true;
        }

        return parts is [.., var first, var last]
            && int.TryParse(first, CultureInfo.InvariantCulture, out levelStart)
            && int.TryParse(last, CultureInfo.InvariantCulture, out levelEnd);
    }
}
