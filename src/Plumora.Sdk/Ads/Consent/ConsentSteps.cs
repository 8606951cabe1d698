using Plumora.Sdk.Analytics;

namespace Plumora.Sdk.Ads;

/// <summary>The steps that all consent flows share. They bring the component's answers to the main thread.</summary>
static class ConsentSteps
{
    public static IConsentComponent Component => Services.Get<IConsentComponent>();

    /// <summary>Whether the player has answered on an earlier launch, so that the component need not be asked.</summary>
    public static bool IsCached
    {
        get => Prefs.GetBool(nameof(PlayerPrefEnum.cache_consent_admob));
        set => Prefs.SetBool(nameof(PlayerPrefEnum.cache_consent_admob), value);
    }

    public static bool IsRequired => Component.Status == ConsentStatus.Required;

    public static List<string> TestDevices(IEnumerable<string> listed) =>
        Prefs.GetString(nameof(PlayerPrefEnum.test_device_id)) is { Length: > 0 } stored
            ? ["SIMULATOR", .. listed, stored]
            : ["SIMULATOR", .. listed];

    public static void Update(IReadOnlyList<string> testDevices, Action<FormError?> onUpdated) => Component.Update(
        new ConsentRequest(testDevices, TestDevicesAreInEea: true, UnderAgeOfConsent: false),
        error => MainThread.Post(() => onUpdated(error)));

    public static void LoadForm(Action<IConsentForm?, FormError?> onLoaded) =>
        Component.LoadForm((form, error) => MainThread.Post(() => onLoaded(form, error)));

    public static void Show(IConsentForm form, Action<FormError?> onDismissed) =>
        form.Show(error => MainThread.Post(() => onDismissed(error)));

    /// <summary>Writes the error to the console if there is one, and answers whether there was.</summary>
    public static bool Failed(FormError? error, string prefix = "")
    {
        if (error is not null)
        {
            Log.Error(prefix + error.Message);
        }

        return error is not null;
    }

    /// <summary>Remembers and reports the answer that the player has just given.</summary>
    public static void RecordAnswer(int debugLog)
    {
        IsCached = true;
        var accepted = AdmobConsentHelper.CanShowAds();
        new CustomTavikLog("confirm_consent", []).Post(false, debugLog);
        new CustomTavikLog(accepted ? tavik_log_enum.cmp_user_consent : tavik_log_enum.cmp_user_do_not_consent, [])
            .Post(false, debugLog);

        // Reports have always had the leading blank.
        Kernel.AnalyticsService?.SetUserProperty("consent_status", accepted ? " consent" : "do_not_consent");
        Kernel.kernel?.CheckConsent();
    }
}
