namespace Plumora.Game.Core;

// The board and its history as they are stored, so that a restart finds the level where it was.
public sealed partial class GameController
{
    const string SavedLevelKey = "SavedLevel";
    const string SavedUndoKey = "SavedUndo";

    public Level_? SavedLevel
    {
        get => Prefs.GetJson<Level_>(SavedLevelKey, Json.Plain);
        set => Prefs.SetJson(SavedLevelKey, value, Json.Plain);
    }

    /// <summary>The stored undo stack, empty when there is none.</summary>
    public ListLevel SavedUndo
    {
        get => Prefs.GetJson<ListLevel>(SavedUndoKey, Json.Plain) ?? new ListLevel();
        set => Prefs.SetJson(SavedUndoKey, value, Json.Plain);
    }

    /// <summary>A branch's colour ids. A flock that is about to leave is left out; a sorted one that stays is not.</summary>
    public int[] BranchToArray(Branch Branch) => Branch.IsAboutToFlyAway ? [] : Branch.ConvertBirdsToArray();

    /// <summary>Stores the board, its history and its obstacles, which only make sense together.</summary>
    public void SaveCurrentState()
    {
        if (IsLevelOpen)
        {
            var board = StoredBoard();
            SavedLevel = board;
            SavedUndo = StoredHistory();
            Modes.SaveState();
        }
    }

    /// <summary>Takes the locked birds off the board, and forgets all that was stored of the level.</summary>
    public void DesPawnAllBird()
    {
        foreach (var branch in ActiveBranchs)
        {
            foreach (var bird in branch.Birds.FindAll(each => each.newModeGameController.IsLocked))
            {
                Log.Info($" Despawn {bird.id}");
                branch.Birds.Remove(bird);
                BirdPool.Return(bird);
            }
        }

        moveBirdComplete = true;
        CloseLevel();
        DiscardStoredLevel();
    }

    /// <summary>
    /// The board as a restart is to find it, and its level. A flock whose last lock has its key on the way is gone by then,
    /// for nothing would carry the key on.
    /// </summary>
    Level_ StoredBoard()
    {
        var board = Level_.Of(ActiveBranchs.Select(branch => Modes.IsBeingFreed(branch) ? [] : BranchToArray(branch)))
            .WithEmptyBranches(nBranchs - ActiveBranchs.Count);
        board.level = CurrentLevelForTracking;
        return board;
    }

    // Such a flock is stored without the history that its leaving will forget.
    ListLevel StoredHistory()
    {
        var freed = ActiveBranchs.FindAll(Modes.IsBeingFreed);
        if (freed.Count == 0)
        {
            return PreviousState;
        }

        List<Level_> history = [.. PreviousState.Levels.Select(snapshot => Level_.Of(snapshot.Branchs.Select(then => then.Branch)))];
        freed.ForEach(branch => ForgetFlock(history, branch));
        return new ListLevel { Levels = history };
    }

    // An extra branch counts from the moment it is paid for, a little before it slides in.
    Level_ Snapshot() => Level_.Of(ActiveBranchs.Select(BranchToArray)).WithEmptyBranches(nBranchs - ActiveBranchs.Count);

    /// <summary>
    /// The stored board, if there is one of this level that can be played on, and its history. A history that cannot be
    /// taken back costs only itself.
    /// </summary>
    (Level_ Board, ListLevel History)? ReadStoredLevel()
    {
        if (SavedLevel is not { } board)
        {
            return null;
        }

        if (board.level is { } stored && stored != CurrentLevelForTracking)
        {
            Log.Warning($"The stored board is level {stored}'s; level {CurrentLevelForTracking} starts afresh.");
            return null;
        }

        if (!FitsTheBoard(board) || !CheckLevel(board))
        {
            Log.Warning($"The stored board does not fit; level {CurrentLevelForTracking} starts afresh.");
            return null;
        }

        var history = Prefs.GetJson<ListLevel>(SavedUndoKey, Json.Plain);
        if (history is not null && !Rewind.IsPossible(board, history))
        {
            Prefs.SetAside(SavedUndoKey);
            history = null;
        }

        return (board, history ?? new ListLevel());
    }

    void DiscardStoredLevel()
    {
        Modes.ResetSaveLevelGameMode();
        Prefs.Delete(SavedLevelKey);
        Prefs.Delete(SavedUndoKey);
    }
}
