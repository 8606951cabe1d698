/*
 * Shows the second panel and marks on it where the picked birds can go. SetTutLevel2 opens the
 * panel with no marks; SetDirectVX then places and switches them for the branch it is given. V and
 * X are filled side by side, so one index stands for the same branch in both lists and in
 * Branches.
 */
namespace Plumora.Game.Core;

public sealed partial class PopupTutorial
{
    public required Node textLv2;
    public required Func<Node> newTick;
    public required Func<Node> newCross;

    // The ticks and the crosses, one of each for every branch.
    readonly List<Node> V = [];
    readonly List<Node> X = [];

    public void SetTutLevel2(int level)
    {
        HideHand();
        ShowOnly(panel_lv_2);
        textLv2.Active = false;
        if (level == 2)
        {
            After.Real(FadeTime, () => textLv2.Active = true).DiesWith(this);
        }

        SetActiveFalseAll_VX();
        EventTracking.LogEventTutorialStart("tut_2");
    }

    /// <summary>Ticks the branches that the picked birds may fly to, and crosses out those of another colour.</summary>
    public void SetDirectVX(Branch? currentBranch)
    {
        if (currentBranch is null)
        {
            return;
        }

        // Marks are made only when there are more branches than before, and are then reused;
        // hiding them keeps them in the lists.
        while (V.Count < Branches.Count)
        {
            V.Add(panel_lv_2.AddChild(newTick().Hidden()));
            X.Add(panel_lv_2.AddChild(newCross().Hidden()));
        }

        foreach (var (index, branch) in Branches.Index())
        {
            var isMarked = branch != currentBranch && branch.Birds.Count < Level_.BirdsPerBranch;
            // An empty branch has no top colour and so fits any bird. With red picked, a branch
            // with room gets a tick if it is empty or topped by red, and a cross if topped by
            // blue; a full one gets neither.
            var fits = TopColour(branch) is not { } top || top == TopColour(currentBranch);
            if (isMarked)
            {
                V[index].Position = X[index].Position = branch.posXV.Position;
            }

            (V[index].Active, X[index].Active) = (isMarked && fits, isMarked && !fits);
        }
    }

    public void SetActiveFalseAll_VX()
    {
        foreach (var mark in V.Concat(X))
        {
            mark.Active = false;
        }
    }

    /// <summary>
    /// The last bird in the list is the top one, and its id serves as the colour.
    /// </summary>
    static int? TopColour(Branch branch) => branch.Birds is [.., var top] ? top.id : null;
}
