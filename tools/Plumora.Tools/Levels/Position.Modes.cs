namespace Plumora.Tools.Levels;

// A key is delivered when the four birds of its carrier's colour meet, wherever the carrier has flown in between.
// So keys and bombs belong to colours here, and only locks and eggs to birds.
public partial struct Position
{
    const int NoPrison = -1;
    const int DefaultFuse = 10;

    (int Colour, int Fuse)[] bombs = [];
    int prison = NoPrison;
    int prisonKeyColours;
    int gatheredColours;
    int fuse;

    /// <summary>The colour that carries the bomb now counting down, or 0. Any others wait their turn.</summary>
    internal int TickingColour { readonly get; private set; }

    /// <summary>Tells positions apart, but not by the order of their branches or by a bomb's count.</summary>
    internal readonly ulong Key()
    {
        var key = Hash.Mix((ulong)gatheredColours << 40);
        for (var branch = 0; branch < BranchCount; branch++)
        {
            key += Hash.Mix(perches[branch].Bits | (branch == prison ? 1UL << 32 : 0));
        }

        return key;
    }

    void SetUpMode(Puzzle puzzle)
    {
        var (mode, counts, items, keys) = puzzle.Map;
        switch (mode)
        {
            case Mode.Bomb:
                bombs = [.. keys.Select((key, i) => (puzzle.ColourAt(key), i < counts.Length ? counts[i] : DefaultFuse))];
                LightNextBomb();
                break;
            case Mode.Cage or Mode.Ice or Mode.Sleep:
                foreach (var (item, key) in items.Zip(keys))
                {
                    Mark(item, puzzle.ColourAt(key));
                }

                break;
            case Mode.Prison when keys.Length > 0:
                prison = items[0].BranchIndex;
                prisonKeyColours = keys.Aggregate(0, (colours, key) => colours | 1 << puzzle.ColourAt(key));
                for (var bird = 0; bird < perches[prison].Count; bird++)
                {
                    Mark(new Spot(prison, bird), Perch.Jailed);
                }

                break;
            case Mode.Hidden:
                foreach (var egg in keys)
                {
                    Mark(egg, Perch.Hidden);
                }

                break;
        }
    }

    void Mark(Spot spot, int mark) => perches[spot.BranchIndex] = perches[spot.BranchIndex].Marked(spot.BirdIndex, mark);

    void DeliverKeys(int colour)
    {
        gatheredColours |= 1 << colour;
        for (var branch = 0; branch < BranchCount; branch++)
        {
            var opened = perches[branch].Without(colour);
            if (opened != perches[branch])
            {
                perches[branch] = opened.CanFlyAway ? default : opened;
            }
        }

        // Unlike a lock, an opening prison sends nobody off: four of a colour in it must first move to an empty branch.
        if (prison != NoPrison && (prisonKeyColours & ~gatheredColours) == 0)
        {
            perches[prison] = perches[prison].Without(Perch.Jailed);
            prison = NoPrison;
        }

        if (colour == TickingColour)
        {
            LightNextBomb();
        }
    }

    void LightNextBomb()
    {
        var gathered = gatheredColours;
        (TickingColour, fuse) = Array.Find(bombs, bomb => (gathered & 1 << bomb.Colour) == 0);
    }
}
