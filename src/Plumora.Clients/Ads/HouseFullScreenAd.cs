/*
 * Shows one full-screen ad once, on top of the loading and covering that the base class does. Load
 * hands the ad itself to the caller on success, and Show then either reports a failure or puts up
 * the cover. Value, reward and close are reported when the player closes it, in that order.
 */
using Plumora.Sdk.Ads;

namespace Plumora.Clients;

/// <summary>An interstitial, an app-open ad or a rewarded video.</summary>
sealed class HouseFullScreenAd(AdFormatStatus status, Courier courier, string unitId)
    : HouseAd(status, courier, unitId), IFullScreenAd
{
    const float VideoSeconds = 5;
    const float SecondsBeforeClose = 2;
    const long VideoMicros = 12_000;
    const long OtherMicros = 6_000;

    bool isSpent;

    public event Action<AdError?>? FailedToShow;

    public bool CanShow => !isSpent && !IsDestroyed;

    bool IsVideo => Status.Format == AdFormat.Rewarded;

    public void Load(Action<IFullScreenAd?, AdError?> onAnswer) =>
        Request(error => Send(() => onAnswer(error is null ? this : null, error)));

    public void Show(Action? onReward = null)
    {
        // A spent or destroyed ad is reported as used up even where the format is also set to
        // fail.
        var error = !CanShow ? new AdError(1, "The ad has been used up.", Response)
            : Status.FailsToShow ? new AdError(0, "The ad could not be shown.", Response)
            : null;
        // Set before the outcome is looked at, so a failed attempt uses the ad up too.
        isSpent = true;
        if (error is not null)
        {
            Become(AdsInstance.AdsState.Failed);
            Send(() => FailedToShow?.Invoke(error));
            return;
        }

        // The reward waits for the close, so that the player sees the coins fly.
        Cover(Campaign, IsVideo ? VideoSeconds : SecondsBeforeClose, stayed =>
        {
            // The value is reported however early the player leaves; the reward needs the full
            // seconds.
            ReportValue(IsVideo ? VideoMicros : OtherMicros);
            if (stayed && onReward is not null)
            {
                Send(onReward);
            }
        });
    }
}
