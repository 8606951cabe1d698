/*
 * Registers the desktop implementations behind the interfaces through which the game reaches the
 * outside. Most are given as factories, while the bridge is built on the spot.
 */
using Plumora.Sdk;
using Plumora.Sdk.Ads;
using Plumora.Sdk.Analytics;

namespace Plumora.Clients;

/// <summary>The outside clients as a desktop has them.</summary>
public static class DesktopClients
{
    /// <summary>Provides every client to the current run. A host calls it before the game starts.</summary>
    public static void Install()
    {
        Services.Provide<IReachability>(() => new Reachability());
        Services.Provide<IRemoteConfigClient>(() => new RemoteValues());
        Services.Provide<ILevelPackageClient>(() => new LevelPackages());
        Services.Provide<IWebClient>(() => new WebTexts());

        // Both interfaces are given this same delegate object; two separate lambdas would register
        // analytics and crash reports as unrelated factories, each with its own journal on the
        // same file.
        Func<AnalyticsJournal> analytics = () => new AnalyticsJournal();
        Services.Provide<IAnalyticsClient>(analytics);
        Services.Provide<ICrashReporter>(analytics);
        Services.Provide<IInstallations>(() => new LocalInstallation());
        Services.Provide<IMessagingClient>(() => new LocalMessaging());
        Services.Provide<IAttributionClient>(() => new AttributionJournal());
        Services.Provide<ISocialClient>(() => new GuestLogin());

        // The class table is built right here, so the app's identifier and version must be
        // readable by now. Its client look-ups run when called, so the ads and consent may be
        // registered after it.
        Services.Provide<INativeBridge>(new DesktopBridge(ClientClasses.Table()));
        Services.Provide<IAdNetwork>(() => new HouseAdNetwork());
        Services.Provide<IConsentComponent>(() => new HouseConsent());
    }
}
