/*
 * Runs the consent flow from Start without keeping state: update, load a form if one is available,
 * show it if an answer is required. Closing the form restarts the interstitial gap and loads
 * again.
 */
namespace Plumora.Sdk.Ads;

/// <summary>Shows the consent form when its scene starts, if it is required. Nothing waits for it.</summary>
public sealed class GDPRScript : Component
{
    public void LoadConsentForm() => ConsentSteps.LoadForm(OnLoadConsentForm);

    protected override void Start()
    {
        Log.Info("Updating the consent information");
        ConsentSteps.Update(AdsSettings.Current.TestDeviceIds, OnConsentInfoUpdated);
    }

    void OnConsentInfoUpdated(FormError? error)
    {
        if (ConsentSteps.Failed(error, "orrin "))
        {
            return;
        }

        Log.Info($"Consent form available: {ConsentSteps.Component.IsConsentFormAvailable}");
        if (ConsentSteps.Component.IsConsentFormAvailable)
        {
            LoadConsentForm();
        }
    }

    void OnLoadConsentForm(IConsentForm? form, FormError? error)
    {
        // The status check ends the cycle of load and show: after an answer it is Obtained, so the
        // form that OnShowForm loads again is not shown.
        if (!ConsentSteps.Failed(error) && form is not null && ConsentSteps.IsRequired)
        {
            ConsentSteps.Show(form, OnShowForm);
        }
    }

    void OnShowForm(FormError? error)
    {
        if (!ConsentSteps.Failed(error))
        {
            AdsManager.FakeLastTimeShowBanner();
            LoadConsentForm();
        }
    }
}
