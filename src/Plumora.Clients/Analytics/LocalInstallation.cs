using Plumora.Sdk.Analytics;

namespace Plumora.Clients;

/// <summary>An installation id that is made here and kept among the preferences.</summary>
public sealed class LocalInstallation : IInstallations
{
    const string Key = "installation_id";

    public Task<string> GetIdAsync()
    {
        var id = Prefs.GetString(Key);
        if (id.Length == 0)
        {
            id = $"{Dice.Guid():N}";
            Prefs.SetString(Key, id);
        }

        return Background.Compute(() => id);
    }
}
