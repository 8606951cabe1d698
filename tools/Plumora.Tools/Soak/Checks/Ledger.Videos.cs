using Plumora.Clients;
using Plumora.Sdk.Ads;

namespace Plumora.Tools.Soak.Checks;

sealed partial class Ledger
{
    const float VideoSeconds = 4.99f;

    // The reward follows the close by a moment.
    const float RewardSeconds = 3;

    (Node Cover, double Since)? video;
    double videoEndedAt = double.NegativeInfinity;

    void WatchVideos()
    {
        if (video is ({ IsDestroyed: true }, var since))
        {
            videoEndedAt = Time.Real - since >= VideoSeconds ? Time.Game : double.NegativeInfinity;
            video = null;
        }
        else if (video is null
            && ((HouseAdNetwork)Services.Get<IAdNetwork>())[AdFormat.Rewarded].State == AdsInstance.AdsState.Showing
            && Director.Roots.LastOrDefault(root => root.Name == "House ad") is { } cover)
        {
            video = (cover, Time.Real);
        }
    }

    /// <summary>Whether a video has just been watched to its end. It pays for one thing.</summary>
    bool SpendVideo()
    {
        var isWatched = Time.Game - videoEndedAt < RewardSeconds;
        videoEndedAt = double.NegativeInfinity;
        return isWatched;
    }
}
