namespace Plumora.Sdk.Ads;

public partial class AdsManager
{
    const float LingerSeconds = 3;

    static readonly RunLocal<Flags> Shared = new(() => new());

    /// <summary>Told when a return to the game brought no interstitial.</summary>
    public static event Action<bool>? OnInterstitialAdsNotShow
    {
        add => Shared.Value.NotShown += value;
        remove => Shared.Value.NotShown -= value;
    }

    /// <summary>Seconds without interstitials, for a player whom the game itself has sent away, such as to log in.</summary>
    public static int AppLeaving { get => Shared.Value.AppLeaving; set => Shared.Value.AppLeaving = value; }

    /// <summary>Like the next two, this stays set for some seconds after its ad, so that no other follows at once.</summary>
    public static bool VideoOpened { get => Shared.Value.VideoOpened; set => Shared.Value.VideoOpened = value; }

    public static bool OpenAdsOrInterstitialOpened { get => Shared.Value.AdOpened; set => Shared.Value.AdOpened = value; }

    /// <summary>Whether a tap on the banner has opened its ad.</summary>
    public static bool BannerOpened { get => Shared.Value.BannerOpened; set => Shared.Value.BannerOpened = value; }

    /// <summary>In pixels; 0 until a banner has loaded.</summary>
    public static float BannerHeight { get => Shared.Value.BannerHeight; set => Shared.Value.BannerHeight = value; }

    /// <summary>The game time from which the gap to the next interstitial counts.</summary>
    public static double _lastTimeShowInters { get => Shared.Value.LastShown; set => Shared.Value.LastShown = value; }

    /// <summary>While set, adapters request no banners.</summary>
    public static bool NotShowBanner { get => Shared.Value.NotShowBanner; set => Shared.Value.NotShowBanner = value; }

    /// <summary>While set, adapters hold back their first requests.</summary>
    public static bool WaitAtt { get => Shared.Value.WaitAtt; set => Shared.Value.WaitAtt = value; }

    public static int PlayTimesOrLevel
    {
        get => Prefs.GetInt("PlayTimesOrLevel");
        set => Prefs.SetInt("PlayTimesOrLevel", value);
    }

    public static bool IsAdsOpened() => VideoOpened || OpenAdsOrInterstitialOpened || BannerOpened;

    /// <summary>Starts the gap anew, so that no interstitial follows hard on a consent form.</summary>
    public static void FakeLastTimeShowBanner() => _lastTimeShowInters = Time.Game;

    public IEnumerator<Wait> WaitForBannerOpenedFalse() => Wait.Game(LingerSeconds).Then(() => BannerOpened = false);

    public IEnumerator<Wait> WaitForVideoOpenedFalse() => Wait.Game(LingerSeconds).Then(() => VideoOpened = false);

    public IEnumerator<Wait> WaitForInterstitialOpenedFalse() =>
        Wait.Game(LingerSeconds).Then(() => OpenAdsOrInterstitialOpened = false);

    sealed class Flags
    {
        public Action<bool>? NotShown;
        public int AppLeaving;
        public bool VideoOpened, AdOpened, BannerOpened, NotShowBanner, WaitAtt;
        public float BannerHeight;
        public double LastShown = -999;
    }
}
