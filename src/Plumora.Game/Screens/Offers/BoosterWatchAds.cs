namespace Plumora.Game.Screens;

/// <summary>Whether a booster has been granted for a video in the current level.</summary>
public sealed class BoosterWatchAds
{
    public EBooster eBooster;
    public bool isWatchAds;
}
