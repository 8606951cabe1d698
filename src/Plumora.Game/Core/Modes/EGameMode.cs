namespace Plumora.Game.Core;

/// <summary>The obstacle that a level is played with. Mode maps store these numbers.</summary>
public enum EGameMode
{
    NONE = -1,
    BOOM = 0,
    CAGE = 1,
    PRISON = 2,
    ICE = 3,
    SLEEP = 4,
    HIDDEN = 5,
}
