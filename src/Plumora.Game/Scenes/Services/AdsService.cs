/*
 * Registers the looks of the house ads, then builds the node that carries the ads manager and
 * three network adapters. The AdMob adapter takes its ids from the current settings, and the other
 * two are marked as not the default.
 */
namespace Plumora.Game.Scenes;

/// <summary>The ads service with its adapters, and the looks that the house network shows.</summary>
public static class AdsService
{
    public static Node Build()
    {
        Services.Provide<IAdLooks>(() => new AdLooks());
        // Current is read once, so replacing it after Build does not reach the adapter. Android
        // and iOS get the same AppId.
        var settings = AdsSettings.Current;
        return new Node("Ads")
            .With(new AdsManager { countDownFirstTime = 120 })
            .With(new AdsInstanceAdmob
            {
                loadGDPR = true,
                androidAppId = settings.AppId,
                iosAppId = settings.AppId,
                testDeviceIds = settings.TestDeviceIds,
                bannerId = settings.BannerId,
                nativeBannerId = settings.NativeBannerId,
                interstitialId = settings.InterstitialId,
                openId = settings.OpenId,
                videoId = settings.VideoId,
            })
            .With(new AdsInstanceIronSource { isDefault = false })
            .With(new AdsInstanceMaxLovin { isDefault = false });
    }
}
