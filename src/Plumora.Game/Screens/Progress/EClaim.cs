namespace Plumora.Game.Screens;

/// <summary>What can be claimed when a set of the progress track is complete.</summary>
public enum EClaim
{
    BIRD,
    BRANCH,
    BACKGROUND,
    COIN,
}
