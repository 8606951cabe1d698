/*
 * Decides whether consent is needed, shows the form and writes the answer to the preferences.
 * Update stores whether the rules apply, and Status is worked out from the stored keys on every
 * read, so an answer outlives the run. Show gathers callbacks while one form is up; OnAnswer
 * stores the choice, takes the form down and tells them all through the courier.
 */
using Plumora.Sdk.Ads;
using static Plumora.Sdk.Ads.AdmobConsentHelper;

namespace Plumora.Clients;

/// <summary>Asks players in the EEA and the UK for consent, and keeps the answer as TCF values among the preferences.</summary>
public sealed class HouseConsent : IConsentComponent, IConsentForm
{
    const int Purposes = 10;

    static readonly string[] Regions =
    [
        "AT", "BE", "BG", "CY", "CZ", "DE", "DK", "EE", "ES", "FI", "FR", "GR", "HR", "HU", "IE", "IT",
        "LT", "LU", "LV", "MT", "NL", "PL", "PT", "RO", "SE", "SI", "SK", "IS", "LI", "NO", "GB", "UK",
    ];

    readonly Courier courier = new();
    Node? form;
    Action<FormError?>? waiting;

    /// <summary>
    /// The order matters: a stored answer wins over everything, even if a later Update finds that
    /// the rules do not apply. Without an answer, a missing applies key means that Update has not
    /// run since the last Reset.
    /// </summary>
    public ConsentStatus Status =>
        Prefs.Has(IABTCF_PURPOSE_CONSENTS) ? ConsentStatus.Obtained
        : !Prefs.Has(IABTCF_GDPR_APPLIES) ? ConsentStatus.Unknown
        : IsConsentFormAvailable ? ConsentStatus.Required
        : ConsentStatus.NotRequired;

    public bool IsConsentFormAvailable => Prefs.GetBool(IABTCF_GDPR_APPLIES);

    public bool CanRequestAds => Status is ConsentStatus.NotRequired or ConsentStatus.Obtained;

    public void Update(ConsentRequest request, Action<FormError?> onUpdated)
    {
        // An empty region setting falls back to the region of the device.
        var region = AdsSettings.Current.Region is { Length: > 0 } chosen ? chosen : App.Device.Region;
        var isTestDevice = request.TestDeviceHashedIds.Contains(GetDeviceID(), StringComparer.OrdinalIgnoreCase);
        Prefs.SetBool(
            IABTCF_GDPR_APPLIES,
            Regions.Contains(region, StringComparer.OrdinalIgnoreCase) || (isTestDevice && request.TestDevicesAreInEea));
        courier.Send(() => onUpdated(null));
    }

    public void LoadForm(Action<IConsentForm?, FormError?> onLoaded)
    {
        var error = IsConsentFormAvailable ? null : new FormError("No consent form is available.");
        courier.Send(() => onLoaded(error is null ? this : null, error));
    }

    /// <summary>A flow that asks while the form is up shares its answer.</summary>
    public void Show(Action<FormError?> onDismissed)
    {
        // Callbacks are combined into one delegate, so two calls to Show bring up one form and
        // both are told.
        waiting += onDismissed;
        form ??= HouseAdNetwork.Looks.ConsentForm(OnAnswer).KeepAcrossScenes();
    }

    public void Reset()
    {
        Prefs.Delete(IABTCF_GDPR_APPLIES);
        Prefs.Delete(IABTCF_PURPOSE_CONSENTS);
        Prefs.Delete(IABTCF_PURPOSE_LEGITIMATE_INTERESTS);
        Prefs.Delete(IABTCF_VENDOR_CONSENTS);
        Prefs.Delete(IABTCF_VENDOR_LEGITIMATE_INTERESTS);
    }

    // The form has one question, so a refusal also objects to every legitimate interest.
    static void Store(char answer)
    {
        var purposes = new string(answer, Purposes);
        // Vendor strings hold one digit for each vendor id, counted from 1. The zeros fill the
        // places before GOOGLE_ID, so the answer lands exactly on it; for an id of 4 the text
        // would be 0001.
        var vendors = new string('0', GOOGLE_ID - 1) + answer;
        Prefs.SetString(IABTCF_PURPOSE_CONSENTS, purposes);
        Prefs.SetString(IABTCF_PURPOSE_LEGITIMATE_INTERESTS, purposes);
        Prefs.SetString(IABTCF_VENDOR_CONSENTS, vendors);
        Prefs.SetString(IABTCF_VENDOR_LEGITIMATE_INTERESTS, vendors);
    }

    void OnAnswer(bool accepted)
    {
        Store(accepted ? '1' : '0');
        form?.Destroy();
        // The callbacks are copied and the fields cleared before anything is sent, so a callback
        // that calls Show again gets a new form.
        var dismissed = waiting;
        (form, waiting) = (null, null);
        courier.Send(() => dismissed?.Invoke(null));
    }
}
