namespace Plumora.Game.Core;

public sealed partial class GameController
{
    readonly List<UndoData> redundantElements = [];
    readonly List<UndoData> missingElements = [];

    /// <summary>The board before each move of this level, the last move first.</summary>
    public ListLevel PreviousState { get; private set; } = new();

    /// <summary>Remembers the board before a move.</summary>
    public void LoadUndo()
    {
        if (from is not { Busy: true })
        {
            PreviousState.Levels.Insert(0, Snapshot());
            Deselect();
        }
    }

    public void RemoveUndo()
    {
        PreviousState.Levels.RemoveAt(0);
        SaveCurrentState();
    }

    public void OnUndo()
    {
        if (!IsLevelOpen || isShowPopupFail || (!moveBirdComplete && isInitGame) || PreviousState.Levels is not [var last, ..])
        {
            return;
        }

        UseBooster = true;
        Deselect();
        UpdateMarks();
        CheckBranch(last);
        Boosters.DestroyHand();
        EventTracking.LogEventUseBooster(CurrentLevelForTracking, "undo");
    }

    /// <summary>Takes the board back to a snapshot: a poured run flies back, and birds that have left come in again.</summary>
    public void CheckBranch(Level_ state)
    {
        CompareWith(state);
        if (redundantElements.Concat(missingElements).Any(element => element.branch.isBeingFly))
        {
            Log.Info("being fly...");
            return;
        }

        foreach (var (idBranch, branch, nBird) in missingElements)
        {
            var colour = state.Branchs[idBranch].Branch[^1];
            if (redundantElements is [var surplus] && surplus.branch.Birds[^1].id + 1 == colour)
            {
                redundantElements.Clear();
                surplus.branch.MoveUndo(nBird, branch);
            }
            else
            {
                branch.SpawnBirdUndo(state.Branchs[idBranch].Branch[^nBird..]);
            }
        }

        Boosters.nUndo--;
        UseBoosterCount++;
        Modes.UpdateTextBom();
        RemoveUndo();
    }

    /// <summary>A complete flock takes off.</summary>
    public void OnFlockLeaving(Branch branch)
    {
        CheckFilled(branch);
        if (from == branch)
        {
            Deselect();
        }

        ForgetFlock(PreviousState.Levels, branch);
    }

    // It may have sat there complete for some moves, held by a lock. Undoing those moves does not bring it back.
    static void ForgetFlock(List<Level_> history, Branch branch)
    {
        var flock = branch.ConvertBirdsToArray();
        foreach (var then in history
            .Select(snapshot => snapshot.Branchs[branch.branchId])
            .TakeWhile(then => then.Branch.SequenceEqual(flock)))
        {
            then.Branch = [];
        }
    }

    void CompareWith(Level_ state)
    {
        redundantElements.Clear();
        missingElements.Clear();
        foreach (var (index, branch) in ActiveBranchs.Index())
        {
            var then = state.Branchs[index].Branch.Length;
            var surplus = branch.Birds.Count - then;
            Log.Info($"nUndo = {surplus} state: {then}");
            if (surplus != 0)
            {
                Log.Info(surplus > 0 ? $"redundantElement = {index}" : $"missingElement = {index}");
                (surplus > 0 ? redundantElements : missingElements).Add(new UndoData(index, branch, Math.Abs(surplus)));
            }
        }

        Log.Info($"re {redundantElements.Count} mi {missingElements.Count}");
    }

    /// <summary>A branch that holds some birds more, or fewer, than in a snapshot.</summary>
    readonly record struct UndoData(int idBranch, Branch branch, int nBird);
}
