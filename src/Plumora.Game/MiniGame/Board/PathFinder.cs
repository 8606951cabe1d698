namespace Plumora.Game.MiniGame;

/// <summary>
/// Feels with rays for a way of at most three straight lines through empty cells, which may run along the outside of the
/// board. Each line answers the corners from its own start to the tile that it reached.
/// </summary>
/// <param name="goal">The tile to reach; with none, any tile of the same picture will do.</param>
public sealed class PathFinder(ControllerLevel board, Item tile, Item? goal)
{
    const int MostFreeCells = 20;

    static readonly Vector2 Right = Vector2.UnitX, Left = -Vector2.UnitX, Up = Vector2.UnitY, Down = -Vector2.UnitY;

    /// <summary>The corners of the first path found, both tiles' centres included.</summary>
    public Vector2[]? Find() => First(FirstDirections(), CheckLine1);

    static Vector2[]? First(IEnumerable<Vector2> choices, Func<Vector2, Vector2[]?> search) =>
        choices.Select(search).FirstOrDefault(path => path is not null);

    // Setting off towards the goal gives the short path that the player had in mind.
    Vector2[] FirstDirections()
    {
        var start = tile.Node.Position;
        return (Turns(start, Up), Turns(start, Right)) switch
        {
            ([var across], [var along]) => [across, along, -across, -along],
            ([], [var along]) => [along, Right, Left],
            ([var across], []) => [across, Up, Down],
            _ => [Right, Left, Up, Down],
        };
    }

    Vector2[]? CheckLine1(Vector2 direction) => CheckLine(tile.Node.Position, direction, cells =>
        First(Turns(tile.Node.Position, direction), turn => First(cells, corner => CheckLine2(corner, turn))));

    Vector2[]? CheckLine2(Vector2 start, Vector2 direction) => CheckLine(start, direction, cells =>
        First(Turns(start, direction), turn => First(cells, corner => CheckLine3(corner, turn))));

    Vector2[]? CheckLine3(Vector2 start, Vector2 direction) => CheckLine(start, direction, static _ => null);

    /// <param name="goOn">Searches on from the line's free cells, nearest first.</param>
    Vector2[]? CheckLine(Vector2 start, Vector2 direction, Func<IEnumerable<Vector2>, Vector2[]?> goOn)
    {
        var hit = Physics.Raycast(start, direction)?.Node.Get<Item>();
        if (hit is not null && (goal is null ? hit.ID == tile.ID : hit == goal))
        {
            return [start, hit.Node.Position];
        }

        var free = hit is null ? CellsToOutside(start, direction) : Cells(Vector2.Distance(start, hit.Node.Position)) - 1;
        var cells = Enumerable.Range(1, Math.Max(free, 0)).Select(step => start + step * board.distance2items * direction);
        return goOn(cells) is { } rest ? [start, .. rest] : null;
    }

    /// <summary>The turns worth taking off a line: both without a goal, else the one towards it, if there is one.</summary>
    Vector2[] Turns(Vector2 start, Vector2 direction)
    {
        var sideways = direction.X == 0 ? Right : Up;
        if (goal is null)
        {
            return [sideways, -sideways];
        }

        var side = Math.Sign(Cells(Vector2.Dot(goal.Node.Position - start, sideways)));
        return side == 0 ? [] : [side * sideways];
    }

    /// <summary>The cells up to the board's edge, and one beyond it.</summary>
    int CellsToOutside(Vector2 start, Vector2 direction)
    {
        var edge = direction == Up || direction == Left ? board.minPoint : board.maxPoint;
        return Math.Clamp(Cells(Vector2.Dot(edge - start, direction)) + 1, 1, MostFreeCells);
    }

    int Cells(float distance) => (int)MathF.Round(distance / board.distance2items);
}
