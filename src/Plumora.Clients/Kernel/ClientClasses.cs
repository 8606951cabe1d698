/*
 * Builds the table of named objects from which the desktop bridge answers class look-ups. Client
 * entries offer a version and two methods that ask the services about the client at the time of
 * the call, while the analytics app entry leads through nested objects to a fixed answer.
 */
using Plumora.Sdk;
using Plumora.Sdk.Ads;
using Plumora.Sdk.Analytics;
using Plumora.Sdk.TavikSdk;

namespace Plumora.Clients;

/// <summary>Our clients as the bridge knows them. A downloaded list may call these members, so none changes anything.</summary>
public static class ClientClasses
{
    /// <summary>
    /// The analytics app entry is a chain: getInstance gives an object whose getOptions gives
    /// another, whose getProjectId gives the app's identifier.
    /// </summary>
    public static Dictionary<string, NativeObject> Table() => new()
    {
        [INativeBridge.PlayerClass] = new NativeObject().WithField("currentActivity", new NativeObject()),
        [TavikSdkInspector.AnalyticsAppClass] =
            Returning("getInstance", Returning("getOptions", Returning("getProjectId", App.Identifier))),
        ["plumora.Analytics"] = Client<IAnalyticsClient>(),
        ["plumora.CrashReports"] = Client<ICrashReporter>(),
        ["plumora.Messaging"] = Client<IMessagingClient>(),
        ["plumora.RemoteValues"] = Client<IRemoteConfigClient>(),
        ["plumora.Attribution"] = Client<IAttributionClient>(),
        ["plumora.Social"] = Client<ISocialClient>(),
        ["plumora.Ads"] = Client<IAdNetwork>(),
        ["plumora.Consent"] = Client<IConsentComponent>(),
    };

    static NativeObject Returning(string method, object answer) => new NativeObject().WithMethod(method, () => answer);

    /// <summary>
    /// Find runs inside the lambdas, so the table can exist before the clients do. Without a
    /// client, isAvailable answers false and getName null.
    /// </summary>
    static NativeObject Client<T>()
        where T : class => new NativeObject()
            .WithField("VERSION", App.Version)
            .WithMethod("isAvailable", () => Services.Find<T>() is not null)
            .WithMethod("getName", () => Services.Find<T>()?.GetType().Name, takesActivity: true);
}
