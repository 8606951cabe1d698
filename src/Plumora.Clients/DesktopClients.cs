using Plumora.Sdk;

namespace Plumora.Clients;

/// <summary>The outside clients as a desktop has them.</summary>
public static class DesktopClients
{
    /// <summary>Provides every client to the current run. A host calls it before the game starts.</summary>
    public static void Install()
    {
        Services.Provide<IReachability>(new Reachability());
        Services.Provide<IRemoteConfigClient>(new RemoteValues());
        Services.Provide<ILevelPackageClient>(new LevelPackages());
    }
}
