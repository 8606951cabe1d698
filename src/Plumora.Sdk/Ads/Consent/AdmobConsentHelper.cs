/*
 * Works out from stored consent strings whether ads, or personalised ads, may be shown. CanShowAds
 * and CanShowPersonalizedAds name the purposes that need consent, and Allows reads the strings and
 * combines them with the purposes that may also rest on legitimate interest. The strings are read
 * anew at each call, so a changed choice counts at once.
 */
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;
using static Plumora.Sdk.Ads.AdmobConsentHelper.DataUsagePurpose;

namespace Plumora.Sdk.Ads;

/// <summary>Reads the IAB TCF v2 values that the consent form leaves behind: one "0" or "1" for each purpose or vendor.</summary>
public static class AdmobConsentHelper
{
    /// <summary>
    /// A position in the vendor strings, counted from 1; a string shorter than 755 characters
    /// counts as a refusal.
    /// </summary>
    public const int GOOGLE_ID = 755;
    public const string IABTCF_PURPOSE_CONSENTS = "IABTCF_PurposeConsents";
    public const string IABTCF_VENDOR_CONSENTS = "IABTCF_VendorConsents";
    public const string IABTCF_VENDOR_LEGITIMATE_INTERESTS = "IABTCF_VendorLegitimateInterests";
    public const string IABTCF_PURPOSE_LEGITIMATE_INTERESTS = "IABTCF_PurposeLegitimateInterests";
    public const string IABTCF_GDPR_APPLIES = "IABTCF_gdprApplies";

    static IReadOnlyDictionary<string, object>? sharedPreference => Services.Get<INativeBridge>().SharedPreferences;

    /// <summary>
    /// Where the platform has shared preferences, they alone decide: a missing key or a value of
    /// another type gives the default, and Prefs is not asked.
    /// </summary>
    public static int GetInt(string key, int defaultValue) =>
        sharedPreference is { } shared ? shared.GetValueOrDefault(key) as int? ?? defaultValue : Prefs.GetInt(key, defaultValue);

    public static string GetString(string key, string defaultValue = "") => sharedPreference is { } shared
        ? shared.GetValueOrDefault(key) as string ?? defaultValue
        : Prefs.GetString(key, defaultValue);

    /// <summary>
    /// Without shared preferences the result is empty, even if Prefs holds values.
    /// </summary>
    public static IReadOnlyDictionary<string, object> GetAll() => sharedPreference ?? new Dictionary<string, object>();

    public static bool IsGDPR() => GetInt(IABTCF_GDPR_APPLIES, 0) == 1;

    /// <summary>
    /// Does not ask IsGDPR: with no strings stored the answer is false, so a caller has to check
    /// first whether the rules apply.
    /// </summary>
    public static bool CanShowAds() => Allows([storeAndAccessInformationOnADevice]);

    public static bool CanShowPersonalizedAds() =>
        Allows([storeAndAccessInformationOnADevice, createAPersonalisedAdsProfile, selectPersonalisedAds]);

    /// <param name="index">Counts from 1, as purposes and vendors do.</param>
    public static bool HasAttribute(string input, int index) => input.ElementAtOrDefault(index - 1) == '1';

    /// <summary>
    /// With "10110", purposes 1, 3 and 4 pass and purpose 2 fails. A position past the end fails
    /// too, and an empty list leaves only the vendor's consent to decide.
    /// </summary>
    public static bool HasConsentFor(int[] purposes, string purposeConsent, bool hasVendorConsent) =>
        hasVendorConsent && purposes.All(purpose => HasAttribute(purposeConsent, purpose));

    /// <summary>
    /// Each purpose is judged alone, so one may rest on interest and the next on consent, but
    /// vendor and purpose must agree on the same basis.
    /// </summary>
    public static bool HasConsentOrLegitimateInterestFor(
        int[] purposes, string purposeConsent, string purposeLI, bool hasVendorConsent, bool hasVendorLI) =>
        purposes.All(purpose =>
            (hasVendorLI && HasAttribute(purposeLI, purpose)) || (hasVendorConsent && HasAttribute(purposeConsent, purpose)));

    /// <summary>Always empty: what the player has agreed to is not handed out as text.</summary>
    public static string getConsentInfo() => "";

    public static void Reset() => ConsentSteps.Component.Reset();

    /// <summary>This device as lists of test devices name it.</summary>
    [SuppressMessage("Security", "CA5351", Justification = "The digest is the agreed form of the id, and guards nothing.")]
    public static string GetDeviceID() => Services.Get<INativeBridge>().GetSecureSetting("android_id") is { } id
        ? Convert.ToHexString(MD5.HashData(Encoding.UTF8.GetBytes(id)))
        : "UNKNOWN";

    static bool Allows(int[] needingConsent)
    {
        var purposeConsent = GetString(IABTCF_PURPOSE_CONSENTS);
        var hasVendorConsent = HasAttribute(GetString(IABTCF_VENDOR_CONSENTS), GOOGLE_ID);
        var hasVendorLI = HasAttribute(GetString(IABTCF_VENDOR_LEGITIMATE_INTERESTS), GOOGLE_ID);
        // These four may rest on either basis, unlike the purposes handed in, which need consent.
        int[] others =
            [selectBasicAds, measureAdPerformance, applyMarketResearchToGenerateAudienceInsights, developAndImproveProducts];
        // With both vendor flags set, consents "1000000000" and interests "0100001011" allow ads:
        // 1 has consent, and 2, 7, 9 and 10 have interest. Personalised ads fail, since 3 and 4
        // lack consent.
        return HasConsentFor(needingConsent, purposeConsent, hasVendorConsent) && HasConsentOrLegitimateInterestFor(
            others, purposeConsent, GetString(IABTCF_PURPOSE_LEGITIMATE_INTERESTS), hasVendorConsent, hasVendorLI);
    }

    /// <summary>The purposes' numbers.</summary>
    public static class DataUsagePurpose
    {
        /// <summary>
        /// Each number is also the position HasAttribute reads in the purpose strings, so changing
        /// one would test another purpose's flag.
        /// </summary>
        public const int storeAndAccessInformationOnADevice = 1;
        public const int selectBasicAds = 2;
        public const int createAPersonalisedAdsProfile = 3;
        public const int selectPersonalisedAds = 4;
        public const int createAPersonalisedContentProfile = 5;
        public const int selectPersonalisedContent = 6;
        public const int measureAdPerformance = 7;
        public const int measureContentPerformance = 8;
        public const int applyMarketResearchToGenerateAudienceInsights = 9;
        public const int developAndImproveProducts = 10;
    }
}
