namespace Plumora.Game.Core;

public sealed partial class Branch
{
    /// <summary>When an egg has come to the top, hatches it and every egg of its colour right under it.</summary>
    public void UpdateHidden()
    {
        if (Birds is not [.., { newModeGameController.isHidden: true } top])
        {
            return;
        }

        for (var index = Birds.Count - 1; index >= 0 && Birds[index].id == top.id; index--)
        {
            RemoveEgg(Birds[index]);
            GameModeController.instance.RemoveEgg(branchId, index);
        }
    }

    static void RemoveEgg(Bird bird)
    {
        bird.newModeGameController.RemoveHidden();
        bird.ActiveBird = true;
        bird.SetAnimCheer();
        Log.Info($"UpdateHidden birdId = {bird.id}");
    }
}
