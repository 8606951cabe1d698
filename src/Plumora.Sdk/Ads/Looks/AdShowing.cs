namespace Plumora.Sdk.Ads;

/// <summary>A house ad that covers the game. It runs on real time, since the game's clock may stand still under it.</summary>
/// <param name="Seconds">How long a video runs, or how long any other ad stays before it can be closed.</param>
public sealed record AdShowing(AdFormat Format, int Campaign, float Seconds, Action OnTap, Action OnClose)
{
    readonly double openedAt = Time.Real;

    public float SecondsLeft => (float)Math.Max(0, openedAt + Seconds - Time.Real);

    public bool IsOver => SecondsLeft == 0;

    /// <summary>A video may be left at any time, at the cost of its reward.</summary>
    public bool CanClose => IsOver || Format == AdFormat.Rewarded;
}
