namespace Plumora.Game.Core;

/// <summary>The eight boosters that a player can own, and the other things that a hint or a pack can name.</summary>
public enum EBooster
{
    none = -1,
    extra_branch = 0,
    undo = 1,
    skip_level = 2,
    remove_bomb = 3,
    remove_cage = 4,
    remove_prison = 5,
    remove_ice = 6,
    remove_clock = 7,
    shop = 8,

    /// <summary>Whichever remover the level shows.</summary>
    remove = 9,
    coin = 10,
    booster = 11,
}
