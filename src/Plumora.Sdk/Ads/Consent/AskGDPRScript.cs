/*
 * Settles the consent question for a scene. Ask starts IeAsk, which either completes at once, on a
 * cached answer or by remote config, or raises AdsManager.WaitAtt, calls LoadGdpr and waits for
 * ConsentReady. The component's answers return through ConsentSteps in a fixed order: update, form
 * load, show, then a second load that records the answer. ConsentReady only ever goes from false
 * to true here, so a later Ask does not wait again.
 */
using Plumora.Sdk.Analytics;

namespace Plumora.Sdk.Ads;

/// <summary>Asks for consent when the scene chooses, and holds back the first ad requests until it is settled.</summary>
public sealed class AskGDPRScript : AskScriptBase
{
    /// <summary>Whether to report the tracking authorisation when consent is settled.</summary>
    public bool showAttAfter;

    /// <summary>
    /// Decides what a failed form load does while an answer is still required: true ends the wait
    /// in IeAsk, false leaves ConsentReady as it was.
    /// </summary>
    public bool canStartIfGDPRLoadFail;
    public string[] testDeviceIds = AdsSettings.Current.TestDeviceIds;

    /// <summary>
    /// Set once a form has been shown, so that OnLoadConsentForm records an Obtained status only
    /// when it follows a form of this component.
    /// </summary>
    bool consentFlag;

    public static bool ShouldLoad => true;

    public bool ConsentReady { get; private set; }

    public override bool Ready => ConsentReady;

    public void CallForm() => LoadGdpr();

    /// <summary>Starts the flow, and answers whether an earlier answer has settled it at once.</summary>
    public bool LoadGdpr()
    {
        if (ConsentSteps.IsCached)
        {
            AdsLog.Keep(" Consent cache_consent_admob cached");
            Settle();
            return true;
        }

        AdsLog.Keep("Updating the consent information");
        ConsentSteps.Update(ConsentSteps.TestDevices(testDeviceIds), OnConsentInfoUpdated);
        // Read without waiting for the update's answer; OnShowForm reports the value again after a
        // form.
        OnUpdateStatus?.Invoke(ConsentSteps.Component.CanRequestAds);
        return false;
    }

    protected override IEnumerator<Wait> IeAsk()
    {
        var cached = ConsentSteps.IsCached;
        var forced = RemoteConfigHelper.GetValueBoolean(RemoteConfigKey.gdpr_force);
        // A cached answer wins over both keys, and gdpr_force wins over gdpr_ignore: with both set
        // and nothing cached, the player is asked.
        if (cached || (!forced && RemoteConfigHelper.GetValueBoolean(RemoteConfigKey.gdpr_ignore)))
        {
            ConsentReady = true;
            OnConsent?.Invoke();
            if (cached || showAttAfter)
            {
                AdsManager.AskAtt();
            }

            yield break;
        }

        Log.Info($"RemoteConfigKey.gdpr_force.GetValueBoolean(){forced}");
        // Must be raised before the flow starts and lowered after OnConsent has run, since
        // adapters hold back their first requests while it is set.
        AdsManager.WaitAtt = true;
        LoadGdpr();
        yield return Wait.Until(() => ConsentReady);
        OnConsent?.Invoke();
        AdsManager.WaitAtt = false;
        Log.Info("AdsManager.WaitAtt = false");
    }

    void Settle()
    {
        ConsentReady = true;
        if (showAttAfter)
        {
            AdsManager.AskAtt();
        }
    }

    void OnConsentInfoUpdated(FormError? error)
    {
        var available = ConsentSteps.Component.IsConsentFormAvailable;
        AdsLog.Keep($"orrin OnConsentInfoUpdated IsConsentFormAvailable:{available} error{error}");
        // Having no form to show counts as settled, with or without an error, so the wait in IeAsk
        // ends here.
        if (!available)
        {
            Settle();
        }

        if (error is not null)
        {
            AdsLog.Keep(error.Message);
        }
        else if (available)
        {
            AdsLog.Keep($"orrin OnConsentInfoUpdated IsConsentFormAvailable:{available}");
            ConsentSteps.LoadForm(OnLoadConsentForm);
        }
    }

    /// <summary>
    /// Runs twice in a full flow. On the first load the status is Required, so the form is shown
    /// and consentFlag set; on the second it is Obtained, so the answer is recorded and Settle
    /// runs.
    /// </summary>
    void OnLoadConsentForm(IConsentForm? form, FormError? error)
    {
        var status = ConsentSteps.Component.Status;
        AdsLog.Keep($"Consent status: {status}");
        if (status == ConsentStatus.Obtained && consentFlag)
        {
            ConsentSteps.RecordAnswer(debugLog: 0);
        }

        if (status != ConsentStatus.Required)
        {
            Settle();
        }

        if (ConsentSteps.Failed(error))
        {
            ConsentReady |= canStartIfGDPRLoadFail;
        }
        else if (form is not null && status == ConsentStatus.Required)
        {
            ConsentSteps.Show(form, OnShowForm);
            new CustomTavikLog(tavik_log_enum.cmp_impression, []).Post();
            consentFlag = true;
        }
    }

    void OnShowForm(FormError? error)
    {
        if (!ConsentSteps.Failed(error))
        {
            // Set directly rather than through Settle: the tracking question is left to the second
            // load, which calls Settle once the status is no longer Required.
            ConsentReady = true;
            OnUpdateStatus?.Invoke(ConsentSteps.Component.CanRequestAds);
            AdsManager.FakeLastTimeShowBanner();

            // The second load finds the answer, and records it.
            ConsentSteps.LoadForm(OnLoadConsentForm);
        }
    }
}
