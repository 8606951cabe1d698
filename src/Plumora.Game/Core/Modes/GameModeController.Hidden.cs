namespace Plumora.Game.Core;

// Birds sit in eggs until they come to the top of their branch. An egg never moves, so its place is all that is stored.
public sealed partial class GameModeController
{
    public void RemoveEgg(int branchIndex, int birdIndex)
    {
        mapGameMode?.keys = Array.FindAll(mapGameMode.keys, egg => egg != new Pos(branchIndex, birdIndex));
        Game.SaveCurrentState();
    }

    public static bool isNotFour(Pos pos, Pos posRemove) =>
        pos.birdIndex != posRemove.birdIndex && pos.branchIndex != posRemove.branchIndex;

    static void SetModeHidden(List<Branch> branches, MapGameMode map)
    {
        Log.Info("show mode hidden");
        foreach (var branch in branches)
        {
            foreach (var (index, bird) in branch.Birds.Index())
            {
                bird.IsHidden(map.keys.Contains(new Pos(branch.branchId, index)), index, branch.branchId);
            }
        }

        // The game may have been closed between a take-off and the hatching behind it. Hatching stores the board, so it
        // waits until every egg is in place.
        branches.ForEach(branch => branch.UpdateHidden());
    }
}
