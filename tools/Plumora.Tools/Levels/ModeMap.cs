namespace Plumora.Tools.Levels;

/// <summary>What is left of a level's mode, in the shape in which the game stores it.</summary>
/// <param name="MoveCounts">The moves left on each bomb.</param>
/// <param name="Items">The locked birds, or one bird of the prison branch.</param>
/// <param name="Keys">The key birds, the bombs or the hidden birds.</param>
public sealed record ModeMap(Mode GameMode, int[] MoveCounts, Spot[] Items, Spot[] Keys)
{
    public static ModeMap None { get; } = new(Mode.None, [], [], []);
}

/// <summary>A bird's place: its branch, and its slot counted from the bottom.</summary>
public readonly record struct Spot(int BranchIndex, int BirdIndex);

/// <summary>The level modes, under the numbers that mode maps store.</summary>
public enum Mode
{
    None = -1,
    Bomb,
    Cage,
    Prison,
    Ice,
    Sleep,
    Hidden,
}
