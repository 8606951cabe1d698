namespace Plumora.Sdk.Ads;

/// <summary>The shapes in which an ad can come.</summary>
public enum AdFormat
{
    Banner,
    MediumRectangle,
    Interstitial,
    AppOpen,
    Rewarded,
}
