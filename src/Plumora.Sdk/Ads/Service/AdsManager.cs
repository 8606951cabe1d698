using Plumora.Sdk.Analytics;

namespace Plumora.Sdk.Ads;

/// <summary>The advertising service. It chooses the adapters, and decides when which ad may show.</summary>
public partial class AdsManager : BaseService
{
    const string FirstAdsCountdownKey = "count_down_to_first_time_show_ads";

    /// <summary>Fires once, when every chosen adapter is ready.</summary>
    public readonly BaseAction onReady = new();

    public readonly BaseAction onVideoRewarded = new();
    public readonly BooleanAction onVideoLoaded = new();
    public readonly BooleanAction onBannerShow = new();
    public readonly BooleanAction onInterstitialShow = new();

    /// <summary>Whether the kernel is to wait until consent is settled.</summary>
    public bool waitConsentForm;

    /// <summary>The seconds of play that a new player is spared interstitials.</summary>
    public int countDownFirstTime;

    bool _initilized;

    public override bool Initialized
    {
        get => _initilized && (ConsentReady || !CalculateWaitConsent);
        set => _initilized = value;
    }

    /// <summary>Whether every chosen adapter is ready.</summary>
    public bool TrueInitialized { get; private set; }

    public bool ConsentReady { get; private set; }

    public bool CalculateWaitConsent => RemoteConfigHelper.GetValueBoolean(RemoteConfigKey.gdpr_force) || waitConsentForm;

    /// <summary>Whether the countdown to a new player's first interstitial is over.</summary>
    public bool ValidTimePlayShowAds { get; private set; }

    public override void Register()
    {
        base.Register();
        StartRoutine(CountDownToFirstAds());
    }

    public void ForceConsenReady() => ConsentReady = true;

    /// <summary>Asks again for the consent of adapters that have lost it.</summary>
    public void LoadGdpr() => _readyAdsInstances.FindAll(ads => !ads.ConsentReady).ForEach(ads => ads.LoadGDPR());

    public static void AskAtt() => CheckShowLogAtt("CALL", "call");

    public static void CheckShowLogAtt(string action, string status)
    {
        if (!Prefs.Has("TAVIK_LOG_ATT_" + action))
        {
            new TavikLogATT { status = status }.Post();
        }
    }

    /// <summary>This platform has no tracking authorisation to wait for.</summary>
    public IEnumerator<Wait> WaitCheckAtt()
    {
        yield break;
    }

    public void test() => Log.Error($"{_initilized}");

    protected override void Start()
    {
        Initialized = true;
        _onAnAdsInstanceInitialized.Action += CheckInitialized;
        onVideoRewarded.Action += OnVideoFinishHandler;
        _adsInstances = [.. ActiveAds()];
        StartRoutine(SetUpAdapters());
    }

    // Every second is stored, so the countdown goes on from there at the next launch.
    IEnumerator<Wait> CountDownToFirstAds()
    {
        for (var left = Prefs.GetInt(FirstAdsCountdownKey, countDownFirstTime); left > 0;)
        {
            yield return Wait.Game(1);
            Prefs.SetInt(FirstAdsCountdownKey, --left);
        }

        ValidTimePlayShowAds = true;
    }
}
