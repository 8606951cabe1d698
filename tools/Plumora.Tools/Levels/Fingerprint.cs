namespace Plumora.Tools.Levels;

/// <summary>Recognises a board that has only been recoloured or had its branches reordered.</summary>
public static class Fingerprint
{
    const int Rounds = 4;

    /// <summary>A number that such twins always share, and other boards hardly ever.</summary>
    public static ulong Of(Puzzle puzzle)
    {
        // A branch is named after the colours on it and a colour after the places where it sits, round after round.
        var colours = new ulong[Curriculum.AllColours + 1];
        ulong[] branches = [];
        for (var round = 0; round < Rounds; round++)
        {
            branches = [.. puzzle.Branches.Select(birds => birds.Aggregate(1UL, (name, bird) => Hash.Mix(name + colours[bird])))];
            Array.Clear(colours);
            foreach (var spot in puzzle.Spots())
            {
                colours[puzzle.ColourAt(spot)] += Hash.Mix(branches[spot.BranchIndex] + (ulong)spot.BirdIndex);
            }
        }

        return branches.Aggregate((sum, name) => sum + name);
    }
}
