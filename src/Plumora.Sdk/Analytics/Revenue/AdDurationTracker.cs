namespace Plumora.Sdk.Analytics;

/// <summary>Measures one full-screen ad at a time. Clicks may be reported from the ad network's threads.</summary>
public sealed class AdDurationTracker
{
    static readonly RunLocal<AdDurationTracker> Single = new(() => new());

    readonly Lock gate = new();
    double leaveDuration;
    int numberOfClicks;
    DateTime? adShowedTime, userLeaveTime;
    int? adClickedTime, adBounceBackTime;

    AdDurationTracker() { }

    public static AdDurationTracker Instance => Single.Value;

    public DateTime? adDismissedTime { get; private set; }

    public DateTime? userReturnTime { get; private set; }

    public void OnAdShowedFullScreenContent()
    {
        using var held = gate.EnterScope();
        adShowedTime = Time.Now;
        leaveDuration = numberOfClicks = 0;
        adDismissedTime = userLeaveTime = userReturnTime = null;
        adClickedTime = adBounceBackTime = null;
    }

    public void OnUserClickedAd()
    {
        using var held = gate.EnterScope();
        numberOfClicks++;
        if (adClickedTime is not > 0 && Time.Now - adShowedTime is { } shown)
        {
            adClickedTime = (int)Math.Ceiling(shown.TotalSeconds);
        }
    }

    public void OnUserLeavesApp()
    {
        using var held = gate.EnterScope();
        userLeaveTime = Time.Now;
    }

    public void OnUserReturnsToApp()
    {
        using var held = gate.EnterScope();
        if (Time.Now - userLeaveTime is { } away)
        {
            userReturnTime = Time.Now;
            leaveDuration += away.TotalSeconds;
            adBounceBackTime = (int)away.TotalSeconds;
        }
    }

    /// <summary>The measurements so far. Only the next show clears them.</summary>
    public AdMetrics OnAdDismissedFullScreenContent()
    {
        using var held = gate.EnterScope();
        if (Time.Now - adShowedTime is not { } shown)
        {
            return new(0, 0, null, null);
        }

        adDismissedTime = Time.Now;
        return new((int)Math.Round(shown.TotalSeconds - leaveDuration), numberOfClicks, adClickedTime, adBounceBackTime);
    }

    /// <param name="AdDuration">Seconds on the screen.</param>
    /// <param name="AdClickTime">Seconds from the show to the first click.</param>
    /// <param name="AdBounceBackTime">Seconds of the last absence.</param>
    public sealed record AdMetrics(int AdDuration, int AdClickCount, int? AdClickTime, int? AdBounceBackTime);
}
