using System.Text.Json.Serialization;

namespace Plumora.Game.Core;

/// <summary>One branch as the colour ids (1 to 9) of its birds, bottom first.</summary>
public sealed class BranchDescriptor
{
    public int[] Branch = [];
}

/// <summary>A level, or a snapshot of the board: its branches in board order.</summary>
public sealed class Level_
{
    public const int BirdsPerBranch = 4;
    public const int ColourCount = 9;

    public BranchDescriptor[] Branchs = [];

    /// <summary>
    /// The level, as the player numbers it, that a stored board belongs to. None in the table, in the undo stack, and on
    /// boards stored before it was kept.
    /// </summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public int? level;

    /// <summary>The colour id of every bird, branch by branch.</summary>
    public IEnumerable<int> Colours => Branchs.SelectMany(branch => branch.Branch);

    /// <summary>Whether it describes branches and birds that can exist. A stored text may hold anything.</summary>
    public bool IsWellFormed => Branchs is not null
        && Branchs.All(branch => branch?.Branch is { Length: <= BirdsPerBranch })
        && Colours.All(colour => colour is >= 1 and <= ColourCount);

    public bool HasFourOfEachColour => Colours.CountBy(colour => colour).All(flock => flock.Value == BirdsPerBranch);

    public static Level_ Of(IEnumerable<int[]> branches) =>
        new() { Branchs = [.. branches.Select(birds => new BranchDescriptor { Branch = birds })] };

    public Level_ WithEmptyBranches(int count) =>
        new() { Branchs = [.. Branchs, .. Enumerable.Range(0, Math.Max(count, 0)).Select(_ => new BranchDescriptor())] };
}

/// <summary>The undo stack, newest snapshot first.</summary>
public sealed class ListLevel
{
    public List<Level_> Levels = [];
}
