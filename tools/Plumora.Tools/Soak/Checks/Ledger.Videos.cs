using Plumora.Clients;
using Plumora.Sdk.Ads;

namespace Plumora.Tools.Soak.Checks;

sealed partial class Ledger
{
    // The reward follows the close by a moment.
    const float RewardSeconds = 3;

    double videoEndedAt = double.NegativeInfinity;

    static bool IsDoneOffered => Director.Roots.Any(root => root.Name == "House ad" && root.Find("AdDone")!.Active);

    /// <summary>A video counts as watched once it has offered its last button.</summary>
    void WatchVideos()
    {
        if (((HouseAdNetwork)Services.Get<IAdNetwork>())[AdFormat.Rewarded].State == AdsInstance.AdsState.Showing && IsDoneOffered)
        {
            videoEndedAt = Time.Game;
        }
    }

    bool SpendVideo()
    {
        var isWatched = Time.Game - videoEndedAt < RewardSeconds;
        videoEndedAt = double.NegativeInfinity;
        return isWatched;
    }
}
