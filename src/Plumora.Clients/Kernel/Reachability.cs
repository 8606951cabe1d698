using System.Net.NetworkInformation;
using System.Text.Json.Nodes;
using Plumora.Sdk;

namespace Plumora.Clients;

/// <summary>The system's network state. It matters only when settings.json names a URL on another machine.</summary>
public sealed class Reachability : IReachability
{
    // Listing the interfaces takes milliseconds, and some callers ask in every frame.
    const double RefreshSeconds = 1;

    readonly bool forcedOffline = Settings.Read<NetworkSettings>(NetworkSettings.Section).Offline;
    readonly bool needsNetwork = NamesAnotherMachine(Run.Current.Host.Settings);
    double staleAt;
    bool isAvailable;

    public NetworkReachability Status => !forcedOffline && (!needsNetwork || IsNetworkAvailable())
        ? NetworkReachability.ReachableViaLocalAreaNetwork
        : NetworkReachability.NotReachable;

    static bool NamesAnotherMachine(JsonNode? setting) => setting switch
    {
        JsonObject section => section.Any(member => NamesAnotherMachine(member.Value)),
        JsonArray list => list.Any(NamesAnotherMachine),
        JsonValue value => value.TryGetValue<string>(out var text) && Downloader.AsWebAddress(text) is { IsLoopback: false },
        _ => false,
    };

    bool IsNetworkAvailable()
    {
        if (Time.Real >= staleAt)
        {
            staleAt = Time.Real + RefreshSeconds;
            isAvailable = NetworkInterface.GetIsNetworkAvailable();
        }

        return isAvailable;
    }
}
