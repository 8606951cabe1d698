/*
 * Finds out whether the player must be asked for consent, asks, and then lets the ads start.
 * LoadGDPR settles at once on a cached result; otherwise it updates the consent information, loads
 * a form and shows it if the status is Required. When the form closes without an error it is
 * loaded again, so that OnLoadConsentForm sees the new status. SettleConsent sets ConsentReady and
 * Initialized before it calls CheckInitialized.
 */
using Plumora.Sdk.Analytics;

namespace Plumora.Sdk.Ads;

public partial class AdsInstanceAdmob
{
    const string StatusReportedKey = "ADMOB_TRACKING_GDPR";
    const int ConsentDebugLog = 2;

    /// <summary>Whether to ask for consent when the remote values leave it open.</summary>
    public bool loadGDPR;

    /// <summary>
    /// Set once the form has been put up, so that an answer already obtained in an earlier run is
    /// not recorded again.
    /// </summary>
    bool consentFlag;

    public override void LoadGDPR()
    {
        if (ConsentSteps.IsCached)
        {
            SettleConsent();
            return;
        }

        Log.Info("Updating the consent information");
        ConsentSteps.Update(ConsentSteps.TestDevices(testDeviceIds), OnConsentInfoUpdated);
    }

    /// <summary>Forgets the player's answer. No ad is requested until there is a new one.</summary>
    public void ResetGDPR()
    {
        Log.Error("Reset GDPR");
        ConsentSteps.Component.Reset();
        // Otherwise the next LoadGDPR would settle on the old result without asking.
        ConsentSteps.IsCached = false;
        ConsentReady = false;
    }

    bool AsksForConsent()
    {
        var forced = RemoteConfigHelper.GetValueBoolean(RemoteConfigKey.gdpr_force);
        // gdpr_ignore cancels only loadGDPR. It overrules neither gdpr_force nor the starting day
        // below.
        var load = forced || (loadGDPR && !RemoteConfigHelper.GetValueBoolean(RemoteConfigKey.gdpr_ignore));
        Log.Info($"{load} RemoteConfigKey.gdpr_force.GetValueBoolean() {forced}");
        if (load)
        {
            return true;
        }

        var firstDay = RemoteConfigHelper.GetValueInt(RemoteConfigKey.start_gdpr_date);
        // The first day itself counts: with a start of 100, day 99 answers false and day 100 true.
        var isDue = SdkExtenstions.GetEpochDate() >= firstDay;
        if (isDue)
        {
            Log.Info($"{isDue} RemoteConfigKey.StartGdprDate.GetValueInt() {firstDay}");
        }

        return isDue;
    }

    void SettleConsent()
    {
        ConsentReady = Initialized = true;
        CheckInitialized();
    }

    void OnConsentInfoUpdated(FormError? error)
    {
        var available = ConsentSteps.Component.IsConsentFormAvailable;
        Log.Info($"Consent form available: {available}");
        if (!available)
        {
            SettleConsent();
        }

        // The error is checked first, so that it is handled even when no form is available.
        if (!ConsentSteps.Failed(error, "orrin ") && available)
        {
            Log.Info("Loading the consent form");
            LoadConsentForm();
        }
    }

    void LoadConsentForm() => ConsentSteps.LoadForm(OnLoadConsentForm);

    void OnLoadConsentForm(IConsentForm? form, FormError? error)
    {
        var consent = ConsentSteps.Component.Status;
        AdsLog.Keep($"{consent}");
        if (consent == ConsentStatus.Obtained && consentFlag)
        {
            ConsentSteps.RecordAnswer(ConsentDebugLog);
        }

        if (consent != ConsentStatus.Required)
        {
            SettleConsent();
            // The stored key limits this to one report across runs, which carries the first status
            // that settled.
            if (!Prefs.Has(StatusReportedKey))
            {
                Prefs.SetInt(StatusReportedKey, 1);
                new TavikLogGDPR { status = $"{consent}" }.Post();
            }
        }

        if (!ConsentSteps.Failed(error) && form is not null && consent == ConsentStatus.Required)
        {
            ConsentSteps.Show(form, OnShowForm);
            new CustomTavikLog(tavik_log_enum.cmp_impression, []).Post(false, ConsentDebugLog);
            consentFlag = true;
        }
    }

    void OnShowForm(FormError? error)
    {
        if (!ConsentSteps.Failed(error))
        {
            AdsManager.FakeLastTimeShowBanner();

            // The second load finds the answer, and records it.
            LoadConsentForm();
        }
    }
}
