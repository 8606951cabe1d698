/*
 * Maps boosters to their sprites in a table that is filled once, when the class is first used;
 * indexing it with a booster that has no entry throws.
 */
namespace Plumora.Game.Scenes;

/// <summary>The picture of each booster.</summary>
public static class BoosterIcons
{
    public static IReadOnlyDictionary<EBooster, Sprite> All { get; } = new Dictionary<EBooster, Sprite>
    {
        [EBooster.extra_branch] = Icons.ExtraBranch,
        [EBooster.undo] = Icons.Undo,
        [EBooster.skip_level] = Icons.Skip,
        [EBooster.remove_bomb] = Icons.RemoveBomb,
        [EBooster.remove_cage] = Icons.RemoveCage,
        [EBooster.remove_prison] = Icons.RemovePrison,
        [EBooster.remove_ice] = Icons.RemoveIce,
        [EBooster.remove_clock] = Icons.RemoveSleep,
    };
}
