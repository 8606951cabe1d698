using Plumora.Sdk.Ads;

namespace Plumora.Sdk.Analytics;

public partial class AppFlyerController
{
    static ConsentStatus Consent => Services.Get<IConsentComponent>().Status;

    static bool IsConsentSettled => Consent is ConsentStatus.NotRequired or ConsentStatus.Obtained;

    /// <summary>The player's stored answer. Until we know that none is needed, no answer means no.</summary>
    static AttributionConsent StoredConsent => Consent switch
    {
        ConsentStatus.NotRequired => new(DataUsage: true, AdsPersonalization: true),
        ConsentStatus.Obtained => new(AdmobConsentHelper.CanShowAds(), AdmobConsentHelper.CanShowPersonalizedAds()),
        _ => default,
    };

    public void ReloadGdprConsent()
    {
        Client.Stop();
        StartWithConsent();
    }

    static void StartWithConsent()
    {
        Client.SetConsentData(StoredConsent);
        Client.Start();
    }

    // On a first launch the client starts before the question has been put.
    IEnumerator<Wait> PassOnFirstAnswer()
    {
        if (!IsConsentSettled)
        {
            yield return Wait.Until(() => IsConsentSettled);
            ReloadGdprConsent();
        }
    }
}
