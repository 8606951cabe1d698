namespace Plumora.Tools.Levels;

/// <summary>Deals boards for one level. Their colours and their outline are drawn once; the birds fall anew each time.</summary>
sealed class BoardDealer
{
    readonly Random random;
    readonly int[] birds;
    readonly bool isRagged;

    public BoardDealer(int level, Random random)
    {
        this.random = random;
        var palette = Enumerable.Range(1, Curriculum.ColoursBy(level)).ToArray();
        random.Shuffle(palette);
        birds = [.. palette.Take(DrawColourCount(level)).SelectMany(colour => Enumerable.Repeat(colour, Perch.Slots))];
        isRagged = !Curriculum.IsDebut(level) && random.Next(4) == 0;
    }

    /// <summary>A board with so many more branches than colours. Empty ones come last, as automatic maps expect.</summary>
    public Puzzle Deal(int spareBranches)
    {
        var heights = DrawHeights(spareBranches);
        while (true)
        {
            random.Shuffle(birds);
            int[][] branches = [.. heights.Select((height, branch) => birds.AsSpan(heights[..branch].Sum(), height).ToArray())];
            if (!branches.Any(HasThreeInARow))
            {
                return new Puzzle(branches, ModeMap.None);
            }
        }
    }

    // Such a branch looks half solved before the player has touched it.
    static bool HasThreeInARow(int[] branch) =>
        branch.Zip(branch.Skip(1), branch.Skip(2)).Any(row => row.First == row.Second && row.Second == row.Third);

    int DrawColourCount(int level)
    {
        var most = Curriculum.ColoursBy(level);
        var count = Curriculum.IsDebut(level) ? (Curriculum.ModeOf(level) == Mode.Prison ? 5 : 4)
            : Curriculum.ModeOf(level) == Mode.Hidden ? random.Next(5, 8)
            : Curriculum.IsPeak(level) ? most
            : Curriculum.IsRest(level) ? most - random.Next(1, 4)
            : random.Next(10) switch
            {
                < 2 => most - random.Next(2, 5),
                < 4 => most - 1,
                _ => most,
            };

        // A prison keeps up to four colours to itself, and its keys need two more.
        var fewest = Curriculum.ModeOf(level) == Mode.Prison ? 5 : 4;
        return Math.Min(most, Math.Max(fewest, count));
    }

    int[] DrawHeights(int spareBranches)
    {
        var colours = birds.Length / Perch.Slots;
        int[] heights = [.. Enumerable.Repeat(Perch.Slots, colours), .. new int[spareBranches]];
        if (isRagged)
        {
            // The first spare branch takes a few birds off the full ones.
            var ragged = heights.AsSpan(0, colours + 1);
            for (var taken = random.Next(2, 4); taken > 0; taken--)
            {
                ragged[random.Next(colours)]--;
                ragged[colours]++;
            }

            random.Shuffle(ragged);
        }

        return heights;
    }
}
