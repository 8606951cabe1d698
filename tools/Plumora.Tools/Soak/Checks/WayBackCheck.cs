using Plumora.Driver;
using Plumora.Tools.Playing;

namespace Plumora.Tools.Soak.Checks;

/// <summary>From wherever the game stands, free buttons lead to a board, and that board takes a move.</summary>
public static class WayBackCheck
{
    public static void Check(HeadlessGame game, Player player)
    {
        player.ReachBoard();
        var (level, moves) = (player.Level, game.Board.MoveCount);
        player.PlayUntil(HasMoved, within: 300);
        player.ReachBoard();

        // A retry on the way starts the count again.
        bool HasMoved()
        {
            moves = Math.Min(moves, game.Board.MoveCount);
            return player.Level != level || game.Board.MoveCount > moves;
        }
    }
}
