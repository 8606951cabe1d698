/*
 * Chooses the ad unit id for each format. Every id property calls UnitId, which tries the test
 * unit, then the pam value, then the value by level, with the stored or built-in id as the last
 * resort. Nothing is cached here, so read a property once for each request if the same id is
 * needed twice.
 */
using static Plumora.Sdk.RemoteConfigKey;

namespace Plumora.Sdk.Ads;

public partial class AdsInstanceAdmob
{
    readonly PlayerPrefRemoteBool forceDisableTestAds = new(force_disable_test_ads, false);

    /// <summary>The units that hold when the remote values name none.</summary>
    public string bannerId = "", interstitialId = "", videoId = "", openId = "", nativeBannerId = "";

    public virtual string BannerId =>
        UnitId(AdFormat.Banner, bannerId, admob_banner_ad_id, pam_admob_banner_id, by_level_condition_admob_banner_id);

    public virtual string InterstitialId => UnitId(
        AdFormat.Interstitial, interstitialId,
        admob_inter_ad_id, pam_admob_interstitial_id, by_level_condition_admob_interstitial_id);

    public virtual string VideoId =>
        UnitId(AdFormat.Rewarded, videoId, admob_rewarded_ad_id, pam_admob_rewarded_id, by_level_condition_admob_rewarded_id);

    public virtual string OpenId =>
        UnitId(AdFormat.AppOpen, openId, admob_open_ad_id, pam_admob_open_id, by_level_condition_admob_open_id);

    // The medium rectangle has no test unit of its own.
    public virtual string NativeBannerId => UnitId(
        AdFormat.Banner, nativeBannerId, admob_native_banner_ad_id, pam_admob_native_id, by_level_condition_admob_native_id);

    /// <summary>
    /// Replaces only the built-in ids, so a pam or by-level value still goes before them, whereas
    /// testAds makes UnitId skip all of these.
    /// </summary>
    public override void FillTestAdsId()
    {
        bannerId = nativeBannerId = Network.TestUnitId(AdFormat.Banner);
        interstitialId = Network.TestUnitId(AdFormat.Interstitial);
        videoId = Network.TestUnitId(AdFormat.Rewarded);
        openId = Network.TestUnitId(AdFormat.AppOpen);
    }

    public override void ShowId()
    {
        AdsLog.Trace($"AdmobId :BannerId:{Tail(BannerId)}");
        AdsLog.Trace($"AdmobId :InterstitialId:{Tail(InterstitialId)}");
        AdsLog.Trace($"AdmobId :VideoId:{Tail(VideoId)}");
        AdsLog.Trace($"AdmobId :OpenId:{Tail(OpenId)}");
        AdsLog.Trace($"AdmobId :NativeBannerId:{Tail(NativeBannerId)}");
        ShowAdapters();
    }

    /// <summary>
    /// Shows six characters: "plumora/banner" becomes "banner", and an id of fewer than six becomes
    /// an empty string.
    /// </summary>
    static string Tail(string unitId) => GetLast(unitId, 6);

    // Worked out at every request, so that a new remote value or a new level counts from the next ad on.
    string UnitId(AdFormat testFormat, string builtIn, RemoteConfigKey key, RemoteConfigKey pamKey, RemoteConfigKey byLevelKey)
    {
        // The remote switch can turn test units off even where testAds is set.
        if (testAds && !forceDisableTestAds.Value)
        {
            return Network.TestUnitId(testFormat);
        }

        // An empty pam value does not count, and the choice falls through to the stored one.
        if (RemoteConfigHelper.GetValueBoolean(enabled_pam)
            && RemoteConfigHelper.GetValueString(pamKey, log: false) is { Length: > 0 } pamId)
        {
            return pamId;
        }

        var stored = new PlayerPrefRemoteString(key, builtIn).DefaultValueWhenEmpty;
        // The stored id is both the default handed to the lookup by level and the result when
        // there is no controller.
        return RemoteConfigHelper.Controller?.GetValueByLevel(byLevelKey, stored) ?? stored;
    }
}
