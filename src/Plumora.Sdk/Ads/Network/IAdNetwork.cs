namespace Plumora.Sdk.Ads;

/// <summary>The source of ads. It is called on the main thread, and answers on threads of its own.</summary>
public interface IAdNetwork
{
    /// <summary>The size, in pixels, of a banner as wide as the screen.</summary>
    Vector2 AdaptiveBannerSize { get; }

    Vector2 MediumRectangleSize { get; }

    /// <summary>The unit that serves test ads of a format.</summary>
    string TestUnitId(AdFormat format);

    void SetTestDevices(IReadOnlyList<string> hashedIds);

    /// <param name="onComplete">Is given the state of each mediation adapter, by its name.</param>
    void Initialize(Action<IReadOnlyDictionary<string, AdapterState>> onComplete);

    /// <summary>Makes an empty view at the bottom of the screen.</summary>
    IBannerView CreateBanner(AdFormat format, string unitId, Vector2 size);

    /// <param name="onAnswer">Is given either the ad or the reason why there is none.</param>
    void Load(AdFormat format, string unitId, Action<IFullScreenAd?, AdError?> onAnswer);

    void OpenInspector(Action<AdError?> onClosed);
}

/// <summary>How far a mediation adapter has come.</summary>
public enum AdapterState
{
    NotReady,
    Ready,
}
