namespace Plumora.Sdk.Ads;

/// <summary>What the adapter keeps for one format: the ad, where it stands, and how often it has failed.</summary>
sealed class AdSlot<TAd>(AdFormat format)
    where TAd : class, IAd
{
    const int ShortestWaitExponent = 3;

    int retryAttempt;

    public AdFormat Format => format;

    public AdFunnel Funnel { get; } = new(format);

    public TAd? Ad { get; private set; }

    public AdsInstance.AdsState State { get; set; }

    /// <summary>The mediation adapter that served the last loaded ad.</summary>
    public string Adapter { get; private set; } = "";

    public bool NeedsRequest =>
        State is AdsInstance.AdsState.NotStart or AdsInstance.AdsState.Failed or AdsInstance.AdsState.Closed;

    /// <summary>Destroys the present ad, and keeps another or none.</summary>
    public void Replace(TAd? ad)
    {
        Ad?.Destroy();
        Ad = ad;
    }

    public void Reset()
    {
        Replace(null);
        State = AdsInstance.AdsState.NotStart;
    }

    public void MarkLoaded()
    {
        State = AdsInstance.AdsState.Loaded;
        Adapter = Ad?.Response?.MediationAdapterClassName ?? Adapter;

        // A banner that has once been hard to fill is not asked for eagerly again.
        if (Ad is IFullScreenAd)
        {
            retryAttempt = 1;
        }
    }

    /// <summary>Drops the ad, and answers the seconds until the next try: 8, 8, 8, 16, 32 and so on up to 128 or 256.</summary>
    public int BackOff()
    {
        Replace(null);
        return 1 << Math.Clamp(++retryAttempt, ShortestWaitExponent, format is AdFormat.Interstitial or AdFormat.AppOpen ? 8 : 7);
    }
}
