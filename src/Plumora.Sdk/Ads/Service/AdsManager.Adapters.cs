/*
 * Chooses the ad adapters, wires them up and tracks which have reported in. ActiveAds makes the
 * choice, SetUpAdapters gives each adapter its index in _adsInstances, and CheckInitialized uses
 * that index to move it into _readyAdsInstances. Banner, focus and interstitial code works on that
 * ready list, so an adapter takes part only after its report.
 */
namespace Plumora.Sdk.Ads;

public partial class AdsManager
{
    readonly IntAction _onAnAdsInstanceInitialized = new();
    /// <summary>
    /// Keyed by the runtime type, so Resolve must name the concrete class, and a second adapter of
    /// the same class would make Add throw.
    /// </summary>
    readonly Dictionary<Type, AdsInstance> _screenContainer = [];
    /// <summary>
    /// In the order of reporting, which decides who is first for SwitchBanner, ShowDebugInspector
    /// and GetInterstitialAds.
    /// </summary>
    readonly List<AdsInstance> _readyAdsInstances = [];
    AdsInstance[] _adsInstances = [];

    /// <summary>The chosen adapter of a type. Asking for any other is an error.</summary>
    public T Resolve<T>()
        where T : AdsInstance => (T)_screenContainer[typeof(T)];

    public void ClearAds() => _readyAdsInstances.ForEach(ads => ads.RequestNewAds());

    public void EnableTestAdsThenClearAds()
    {
        _readyAdsInstances.ForEach(ads => ads.EnableTestAds());
        ClearAds();
    }

    public void ShowAdsIds() => _readyAdsInstances.ForEach(ads => ads.ShowId());

    public void ShowDebugInspector() => _readyAdsInstances.FirstOrDefault()?.ShowDebugger();

    IEnumerable<AdsInstance> ActiveAds()
    {
        var mediation_platform = new PlayerPrefRemoteString(
            RemoteConfigKey.mediation_platform, RemoteConfigHelper.GetValueString(RemoteConfigKey.mediation_platform));
        var adapters = Node.Components.OfType<AdsInstance>().ToList();
        if (adapters.Count <= 1)
        {
            return adapters;
        }

        var platform = mediation_platform.DefaultValueWhenEmpty;
        // With no platform named, only the first adapter marked isDefault is used, and none if no
        // adapter is marked.
        if (platform.Length == 0)
        {
            return adapters.Where(ads => ads.isDefault).Take(1);
        }

        AdsLog.Write($"mediation_platform is {platform}", LogType.Service);
        // Falls back from the remotely active adapters to the default one, then to the first, so
        // this path never yields an empty set.
        return adapters.Where(ads => ads.IsRemoteActive()).DefaultIfEmpty(adapters.Find(ads => ads.isDefault) ?? adapters[0]);
    }

    IEnumerator<Wait> SetUpAdapters()
    {
        yield return Wait.Game(0.5f);
        foreach (var (index, ads) in _adsInstances.Index())
        {
            ads.SetupAction(index, _onAnAdsInstanceInitialized, onVideoLoaded, onVideoRewarded, onBannerShow, true, null);
            _screenContainer.Add(ads.GetType(), ads);
        }
    }

    void CheckInitialized(int index)
    {
        // An adapter reports again whenever its consent is settled anew.
        if (_readyAdsInstances.Contains(_adsInstances[index]))
        {
            return;
        }

        _readyAdsInstances.Add(_adsInstances[index]);
        Log.Info($"[tavik check iron source] - loaded ads instance {_readyAdsInstances.Count} / {_adsInstances.Length}");
        // With three adapters, the first two reports only fill the list and the third invokes
        // onReady. TrueInitialized and ConsentReady are set after that call, so its listeners
        // should not count on them.
        if (_readyAdsInstances.Count == _adsInstances.Length)
        {
            onReady.Invoke();
            TrueInitialized = true;
            onReady.Destroy();
            ConsentReady = _readyAdsInstances.TrueForAll(ads => ads.ConsentReady);
            Log.Info($"[tavik check iron source] - Consen Ready: {ConsentReady}");
        }
    }
}
