/*
 * Sets up the attribution client and keeps the customer id that links its data to analytics and
 * crash reports. Register hands over the id, the debug flag and the keys, starts the client with
 * the stored consent, and leaves the rest to run later: the switch to Initialized, the sharing of
 * the id, and a restart once an open consent question is settled.
 */
namespace Plumora.Sdk.Analytics;

/// <summary>The attribution service. It starts the client under the customer id and sends it named events.</summary>
public partial class AppFlyerController : BaseService
{
    const string CustomerUserIdKey = "CustomerUserId";
    const float StartUpSeconds = 2;
    const float AnalyticsSettleSeconds = 3;

    public string devKey = "";
    public string appID_GP = "";
    public bool isDebug;

    /// <summary>Made on first use, and kept for the life of the installation.</summary>
    public static string CustomerUserId
    {
        get
        {
            if (!Prefs.Has(CustomerUserIdKey))
            {
                Prefs.SetString(CustomerUserIdKey, Util.generateTavikEKOUserID());
            }

            return Prefs.GetString(CustomerUserIdKey);
        }
        // Changes only the stored id. Register and Wait2 read it when they run, so a new id must
        // be set before then to reach their clients.
        set => Prefs.SetString(CustomerUserIdKey, value);
    }

    static IAttributionClient Client => Services.Get<IAttributionClient>();

    static IAnalyticsClient AnalyticsClient => Services.Get<IAnalyticsClient>();

    public override void Register()
    {
        Client.SetCustomerUserId(CustomerUserId);
        Client.SetIsDebug(isDebug);
        Client.Initialize(
            OrrinSerializationExtensions.RemoveWhiteSpace(devKey), OrrinSerializationExtensions.RemoveWhiteSpace(appID_GP), this);
        StartWithConsent();
        // Initialized follows from this delay alone, not from any answer of the client.
        Invoke(Initialize, StartUpSeconds);
        StartRoutine(Wait2());
        StartRoutine(PassOnFirstAnswer());
    }

    public void Initialize() => Initialized = true;

    public void SendEvent(string eventName) => SendEvent(eventName, new Dictionary<string, string?>());

    public void SendEvent(string eventName, IReadOnlyDictionary<string, string?> eventValues) =>
        Client.SendEvent(eventName, eventValues);

    /// <summary>Shares the customer id with analytics and crash reports, once they are up.</summary>
    static IEnumerator<Wait> Wait2()
    {
        yield return Wait.For(AnalyticsSettled());
        AnalyticsClient.SetUserId(CustomerUserId);
        Services.Get<ICrashReporter>().SetUserId(CustomerUserId);
    }

    static IEnumerator<Wait> AnalyticsSettled()
    {
        yield return Wait.Until(() => TavikAnalyticTracker.FirebaseReady);
        // Each caller makes its own wait, so conversion data that comes long after analytics is
        // ready is still held for the full 3 seconds.
        yield return Wait.Game(AnalyticsSettleSeconds);
    }
}
