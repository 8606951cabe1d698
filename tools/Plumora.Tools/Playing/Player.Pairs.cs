using Plumora.Game.MiniGame;

namespace Plumora.Tools.Playing;

public sealed partial class Player
{
    /// <summary>Taps two tiles of the weekly event's board that a path joins. Answers false when there are none to tap.</summary>
    public bool MatchPair()
    {
        game.Run.Enter();
        if (ControllerLevel.Instance is not { IsRunning: true } board)
        {
            return false;
        }

        var pair = board.ItemList
            .SelectMany(tile => board.ItemList
                .Where(other => other != tile && other.ID == tile.ID)
                .Select(Item[] (other) => [tile, other]))
            .FirstOrDefault(tiles => new PathFinder(board, tiles[0], tiles[1]).Find() is not null);
        return pair is not null && Array.TrueForAll(pair, tile => tile.isPicked || TryTap(tile.Node));
    }
}
