namespace Plumora.Sdk.Analytics;

/// <summary>The attribution back end: it knows which campaign brought the player, and hears what came of it.</summary>
public interface IAttributionClient
{
    void SetCustomerUserId(string id);

    void SetIsDebug(bool isDebug);

    /// <param name="listener">Is called on the main thread.</param>
    void Initialize(string devKey, string appId, IConversionListener listener);

    void SetConsentData(AttributionConsent consent);

    void Start();

    void Stop();

    void SendEvent(string name, IReadOnlyDictionary<string, string?> values);

    void LogAdRevenue(AdRevenue revenue, IReadOnlyDictionary<string, string?> values);

    void AttributeAndOpenStore(string appId, string campaign, IReadOnlyDictionary<string, string?> values, Component caller);

    void RecordCrossPromoteImpression(string appId, string campaign, IReadOnlyDictionary<string, string?> values);

    /// <summary>Writes to the client's own debug log.</summary>
    void Log(string source, string message);
}

/// <summary>What the player allows. The default allows nothing.</summary>
public readonly record struct AttributionConsent(bool DataUsage, bool AdsPersonalization);

/// <summary>What one ad has earned, in units of the currency.</summary>
public sealed record AdRevenue(string MonetizationNetwork, MediationNetwork MediationNetwork, string? Currency, double Revenue);

/// <summary>The attribution client's numbers for the mediation platforms.</summary>
public enum MediationNetwork
{
    GoogleAdMob = 1,
    IronSource = 2,
    ApplovinMax = 3,
}
