namespace Plumora.Sdk.Analytics;

/// <summary>The ad formats as reports name them.</summary>
public enum AdTypeLog
{
    undefined,
    banner,
    interstitial,
    native,
    video,
    rewarded_video,
    rewarded,
    mraid,
    mrec,
    offer_wall,
    playable,
    more_apps,
    video_interstitial,
    medium,
    custom,
    banner_interstitial,
    app_open,
    other,
    native_banner,
}

/// <summary>The steps of the ad funnel that have a name.</summary>
public enum AdTypeLogStep
{
    admob_ad_request,
}

/// <summary>The mediation platforms as reports name them.</summary>
public enum AdsPlatform
{
    applovinmax,
    googleadmob,
    ironsource,
}

/// <summary>The placements and screens that the SDK itself reports.</summary>
public enum ParameterValue
{
    IntersAds,
    RewardedAds,
    ad_break,
}
