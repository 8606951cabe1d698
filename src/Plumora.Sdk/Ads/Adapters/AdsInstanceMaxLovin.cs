namespace Plumora.Sdk.Ads;

/// <summary>A placeholder that the remote values cannot choose, and that never reports ready.</summary>
public sealed class AdsInstanceMaxLovin : AdsInstancePlaceholder
{
    public string[] testDeviceIds = AdsSettings.Current.TestDeviceIds;
    public string bannerId = "", bannerId_ios = "";
    public string interstitialId = "", interstitialId_ios = "";
    public string videoId = "", videoId_ios = "";
    public string openId = "", openId_ios = "";
    public string nativeBannerId = "", nativeBannerId_ios = "";

    public override bool IsRemoteActive() => false;
}
