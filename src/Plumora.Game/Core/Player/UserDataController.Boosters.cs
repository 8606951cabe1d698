/*
 * Ties each booster kind to its counter in the live UserData record, so callers need not know the
 * fields. A new kind needs an arm in both switches, or it reads as 0 and its writes are dropped.
 */
namespace Plumora.Game.Core;

public sealed partial class UserDataController
{
    /// <summary>How many the player owns; 0 for a kind that is not counted.</summary>
    public int GetBoosterNum(EBooster kind) => kind switch
    {
        EBooster.extra_branch => UserData.userNBranch,
        EBooster.undo => UserData.userNUndo,
        EBooster.skip_level => UserData.userNSkip,
        EBooster.remove_bomb => UserData.userNRemoveBoom,
        EBooster.remove_cage => UserData.userNRemoveCage,
        EBooster.remove_prison => UserData.userNRemovePrison,
        EBooster.remove_ice => UserData.userNRemoveIce,
        EBooster.remove_clock => UserData.userNRemoveClock,
        _ => 0,
    };

    /// <summary>
    /// Takes the new total, not a difference: to spend one, pass GetBoosterNum(kind) - 1.
    /// </summary>
    public void SetBooster(int value, EBooster kind)
    {
        // The assignments inside the arms do the work and the result is discarded. An unlisted
        // kind changes no counter.
        _ = kind switch
        {
            EBooster.extra_branch => UserData.userNBranch = value,
            EBooster.undo => UserData.userNUndo = value,
            EBooster.skip_level => UserData.userNSkip = value,
            EBooster.remove_bomb => UserData.userNRemoveBoom = value,
            EBooster.remove_cage => UserData.userNRemoveCage = value,
            EBooster.remove_prison => UserData.userNRemovePrison = value,
            EBooster.remove_ice => UserData.userNRemoveIce = value,
            EBooster.remove_clock => UserData.userNRemoveClock = value,
            _ => 0,
        };
        SaveData();
    }
}
