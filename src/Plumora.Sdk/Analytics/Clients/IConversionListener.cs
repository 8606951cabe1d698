namespace Plumora.Sdk.Analytics;

/// <summary>Hears from the attribution client how the game came to be installed or opened.</summary>
public interface IConversionListener
{
    void onConversionDataSuccess(string conversionData);

    void onConversionDataFail(string error);

    void onAppOpenAttribution(string attributionData);

    void onAppOpenAttributionFailure(string error);
}
