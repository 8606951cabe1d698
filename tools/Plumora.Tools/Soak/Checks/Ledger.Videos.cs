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
        else if (video is null && Director.Roots.LastOrDefault(IsVideo) is { } cover)
        {
            video = (cover, Time.Real);
        }
    }

    /// <summary>
    /// A video is the one ad that may be left before its countdown ends. It is told by its cover, not by the state of its
    /// format, which speaks for the newest request: a video from an earlier load may play while the next one comes in.
    /// </summary>
    static bool IsVideo(Node root) => root is { Name: "House ad", IsDestroyed: false }
        && root.Find("Countdown") is { Active: true } && root.Find("AdClose") is { Active: true };

    /// <summary>Whether a video has just been watched to its end. It pays for one thing.</summary>
    bool SpendVideo()
    {
        var isWatched = Time.Game - videoEndedAt < RewardSeconds;
        videoEndedAt = double.NegativeInfinity;
        return isWatched;
    }
}
