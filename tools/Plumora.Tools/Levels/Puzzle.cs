namespace Plumora.Tools.Levels;

/// <summary>A board at rest and its mode state, at the start of a level or at any later point of it.</summary>
/// <param name="Branches">The colour ids (1 to 9) on each branch, bottom bird first. Up to twelve branches.</param>
public sealed record Puzzle(int[][] Branches, ModeMap Map)
{
    /// <summary>A board without a mode, written as one digit to a bird: <c>Puzzle.Of("112", "2", "")</c>.</summary>
    public static Puzzle Of(params string[] branches) =>
        new([.. branches.Select(birds => birds.Select(digit => digit - '0').ToArray())], ModeMap.None);

    public int ColourAt(Spot spot) => Branches[spot.BranchIndex][spot.BirdIndex];

    /// <summary>Where the birds sit, branch by branch and from the bottom up.</summary>
    public IEnumerable<Spot> Spots() =>
        Branches.SelectMany((birds, branch) => birds.Select((_, bird) => new Spot(branch, bird)));
}

/// <summary>Two taps: the branch that the birds leave and the one that they fly to.</summary>
public readonly record struct Move(int From, int To);
