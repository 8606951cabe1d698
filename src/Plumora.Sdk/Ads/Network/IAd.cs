namespace Plumora.Sdk.Ads;

/// <summary>What ads of all formats have in common. Their events come on the network's threads.</summary>
public interface IAd
{
    /// <summary>The ad, or what a banner leads to, has covered the game.</summary>
    event Action? Opened;

    /// <summary>Follows every <see cref="Opened"/>, also when the ad has been destroyed in between.</summary>
    event Action? Closed;

    event Action? Clicked;

    event Action<AdValue>? Paid;

    /// <summary>None until the ad has loaded.</summary>
    ResponseInfo? Response { get; }

    void Destroy();
}

/// <summary>A place for a banner, which shows as soon as it has loaded.</summary>
public interface IBannerView : IAd
{
    event Action? Loaded;

    event Action<AdError?>? LoadFailed;

    float HeightInPixels { get; }

    void Load();

    void Show();

    void Hide();
}

/// <summary>A loaded interstitial, app-open ad or rewarded video. It shows once.</summary>
public interface IFullScreenAd : IAd
{
    event Action<AdError?>? FailedToShow;

    bool CanShow { get; }

    /// <param name="onReward">Comes before <see cref="IAd.Closed"/> when a video has been watched to its end.</param>
    void Show(Action? onReward = null);
}
