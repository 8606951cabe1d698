namespace Plumora.Game.MiniGame;

/// <summary>What a gift of the track grants. The gift table holds these as numbers.</summary>
public enum GiftType
{
    Undo,
    AddBranch,
    Skip,
    RemoveBomb,
    RemoveCage,
    RemoveIce,
    RemovePrison,
    RemoveClock,
    NewBranch,
    NewTheme,
    NewBird,
}

/// <summary>Where a gift stands on the track: collected, being saved up for, or still to come.</summary>
public enum GiftState
{
    Pass,
    Active,
    Locked,
}
