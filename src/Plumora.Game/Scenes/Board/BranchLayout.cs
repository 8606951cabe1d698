namespace Plumora.Game.Scenes;

/// <summary>One branch, built as it grows from the left, and the grid that the branches stand in.</summary>
public static class BranchLayout
{
    const int MostBranches = 12;
    const int Columns = 2;

    // From the trunk to the first perch, and from one perch to the next.
    const float FirstPerch = 98;
    const float PerchGap = 108;
    const float PerchLine = -80;

    /// <summary>How much of a branch's picture lies beyond the stage's edge. It opens a lane between the two sides.</summary>
    const float Sunk = 30;

    /// <summary>Half the stage wide, and high enough for a branch under the tallest hat.</summary>
    static readonly Vector2 Cell = new(540, 238);

    /// <summary>How far apart the rows stand, by their number: few get air, many close up.</summary>
    static readonly Dictionary<int, float> RowGaps = new() { [3] = 130, [4] = 76, [5] = 30, [6] = 0 };

    /// <summary>
    /// The scales of the smallest boards, from one branch up. Four leave room for the rule of the second level.
    /// </summary>
    static readonly float[] ZigzagScales = [1.5f, 1.5f, 1.45f, 1.26f, 1.14f];

    public static Node Grid() =>
        new Node("Grid", [.. Enumerable.Range(0, MostBranches).Select(_ => new Node("Cell"))])
            .With(new GridLayout(Columns, Cell));

    /// <summary>Every board is as large as the room allows, and keeps its branches at the edges of the stage.</summary>
    public static BranchArrange[] Arranges(Vector2 room) =>
    [
        .. Enumerable.Range(1, MostBranches)
            .Select(branches => branches <= ZigzagScales.Length ? Zigzag(branches, room) : InPairs(branches, room)),
    ];

    /// <summary>Each branch has a row to itself, and so can reach past the middle.</summary>
    static BranchArrange Zigzag(int branches, Vector2 room)
    {
        var scale = Math.Min(ZigzagScales[branches - 1] * room.X / (Columns * Cell.X), room.Y / (branches * Cell.Y));

        // With an odd number the right column hangs between the rows of the left anyway.
        return new(Columns, new Vector2(Lane(room, scale), Cell.Y), scale, Stagger: branches % Columns == 0 ? Cell.Y : 0);
    }

    static BranchArrange InPairs(int branches, Vector2 room)
    {
        var rows = (branches + 1) / Columns;
        var gap = RowGaps[rows];
        var scale = Math.Min(room.X / (Columns * Cell.X), room.Y / (rows * (Cell.Y + gap) - gap));
        return new(Columns, new Vector2(Lane(room, scale), gap), scale);
    }

    static float Lane(Vector2 room, float scale) => room.X / scale - Columns * Cell.X;

    public static Branch Build()
    {
        const float Middle = FirstPerch + 1.5f * PerchGap;
        var perches = Row(slot => new Node("Perch").At(FirstPerch + slot * PerchGap, 0));

        // A loose skein, the first to leave in the lead.
        var skein = Row(slot => new Node("Away").At(slot * 60, slot % 2 * 150));
        Node[] keyholes = [new Node("Silver lock").At(-108, -6), new Node("Gold lock").At(108, -6)];
        var button = new Button();
        var node = new Node("Branch",
            new Node("Limb",
                Ui.Pinned("Picture", "branches/meadow").At(-Sunk, 0).Its(out SpriteView picture),
                new Node("Perches", perches),
                new Node("Birds").At(Middle, 0).As(out var birds),
                Props.Figure("prison").With(keyholes).At(Middle, 0).Hidden().Its(out Puppet prison),
                new Node("Mark").At(FirstPerch + 3 * PerchGap, 70).As(out var mark),
                Burst(Effects.Stars(), 28, (420, 820)).At(Middle, 140).Its(out Particles stars),
                Burst(Effects.Leaves(), 9, (60, 300)).At(Middle, -30).Its(out Particles leaves))
                .At(-Cell.X / 2, PerchLine).As(out var limb),
            new Node("Fly positions", skein).As(out var away));
        return node.Sized(Cell).With(button).Add(new Branch
        {
            SelectButton = button,
            spriteRenderer = picture,
            branchTree = limb,
            parentBird = birds,
            CurrentPosBirds = perches,
            ParentPosUp = away,
            CurrentPosUpBirds = skein,
            posXV = mark,
            itemPrisonSkeleton = prison,
            transformKeys = keyholes,
            celebration = stars,
            leaves = leaves,
            flightSwing = new Vector2(130, 64),
            flightLean = 20,
        });
    }

    static Node[] Row(Func<int, Node> place) => [.. Enumerable.Range(0, Level_.BirdsPerBranch).Select(place)];

    /// <summary>Spreads an effect along the perches.</summary>
    static Node Burst(Node effect, int count, Between speed)
    {
        effect.Its(out Particles particles);
        particles.Style = particles.Style with { Burst = count, Speed = speed, Area = new Vector2(3.5f * PerchGap, 30) };
        return effect;
    }
}
