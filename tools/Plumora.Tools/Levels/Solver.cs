namespace Plumora.Tools.Levels;

/// <summary>Finds a way to win from any position, in any mode, with no booster and no popup on the way.</summary>
public static class Solver
{
    /// <summary>A winning line, or null when there is none. It is short, though not always the shortest.</summary>
    /// <remarks>Each move expects the board to have come to rest: keys delivered and full branches flown.</remarks>
    public static IReadOnlyList<Move>? Solve(Puzzle puzzle) => Solve(new Position(puzzle));

    /// <summary>The fewest moves in which a winning line defuses the first bomb, or null when no line wins.</summary>
    public static int? MovesToDefuse(Puzzle puzzle)
    {
        Position position = new(puzzle);
        var bomb = position.TickingColour;
        return Solve(position)?.TakeWhile(move => (position = position.After(move)).TickingColour == bomb).Count() + 1;
    }

    static List<Move>? Solve(Position start)
    {
        var bomb = start.TickingColour;
        if (bomb == 0)
        {
            // Overrating the work that is left gives up the very shortest line for a far smaller search.
            return Search(start, position => 2 * Runs(position), position => position.IsWon ? [] : null);
        }

        return Search(
            start,
            position => position.TickingColour == bomb ? MovesToGather(position, bomb) : 0,
            position => position.TickingColour == bomb ? null : Solve(position),
            isLeaf: position => position.TickingColour != bomb);
    }

    /// <summary>Best-first search for a position from which <paramref name="finish"/> knows the rest of the way.</summary>
    static List<Move>? Search(
        Position start, Func<Position, int> estimate, Func<Position, List<Move>?> finish, Predicate<Position>? isLeaf = null)
    {
        Dictionary<ulong, int> depths = new() { [start.Key()] = 0 };
        PriorityQueue<Step, (int Total, int Left)> open = new();
        open.Enqueue(new Step(start, null, default, 0), default);
        while (open.TryDequeue(out var step, out _))
        {
            if (finish(step.Position) is { } rest)
            {
                return [.. step.Line(), .. rest];
            }

            if (isLeaf?.Invoke(step.Position) == true)
            {
                continue;
            }

            foreach (var move in Moves(step.Position))
            {
                var next = step.Position.After(move);
                var (key, depth) = (next.Key(), step.Depth + 1);

                // Only against a bomb is it worth coming to a known position again by a shorter way.
                var isKnown = depths.TryGetValue(key, out var before) && (before <= depth || start.TickingColour == 0);
                if (!isKnown && !next.IsLost)
                {
                    depths[key] = depth;
                    var left = estimate(next);
                    open.Enqueue(new Step(next, step, move, depth), (depth + left, left));
                }
            }
        }

        return null;
    }

    static IEnumerable<Move> Moves(Position position)
    {
        for (var from = 0; from < position.BranchCount; from++)
        {
            for (var to = 0; to < position.BranchCount; to++)
            {
                if (position.Allows(new Move(from, to)))
                {
                    yield return new Move(from, to);
                }
            }
        }
    }

    static int Runs(Position position)
    {
        var runs = 0;
        for (var branch = 0; branch < position.BranchCount; branch++)
        {
            for (var slot = 0; slot < position[branch].Count; slot++)
            {
                runs += position[branch].StartsRun(slot) ? 1 : 0;
            }
        }

        return runs;
    }

    /// <summary>Never too many: all runs of the colour but one must move, and so must every run that covers one.</summary>
    static int MovesToGather(Position position, int colour)
    {
        var moves = -1;
        for (var branch = 0; branch < position.BranchCount; branch++)
        {
            var perch = position[branch];
            var found = false;
            for (var slot = 0; slot < perch.Count; slot++)
            {
                found |= perch.ColourAt(slot) == colour;
                moves += found && perch.StartsRun(slot) ? 1 : 0;
            }
        }

        return moves;
    }

    sealed record Step(Position Position, Step? Previous, Move Move, int Depth)
    {
        public IEnumerable<Move> Line() => Previous is null ? [] : Previous.Line().Append(Move);
    }
}
