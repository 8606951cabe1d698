namespace Plumora.Game.Core;

// A move is two taps: one picks the source, the other names the target. Taps go on while birds fly.
public sealed partial class GameController
{
    static readonly RunLocal<bool> TapLock = new();

    bool isFirstSuggestUndo;

    /// <summary>No bird is on its way anywhere.</summary>
    public bool moveBirdComplete = true;

    /// <summary>While this is set, taps on branches are ignored.</summary>
    public static bool IsBusy { get => TapLock.Value; set => TapLock.Value = value; }

    /// <summary>The selected source.</summary>
    public Branch? from { get; private set; }

    public Queue<GameAction> Actions { get; } = new();

    /// <summary>Flights overlap, so a landing frees the board only when no other branch is still waiting for birds.</summary>
    public bool MoveBirdComplete { get => moveBirdComplete; set => moveBirdComplete = value && CheckComplate(); }

    /// <summary>Whether this is one of the levels that mark where the selected birds may go.</summary>
    bool ShowsMarks => CurrentLevel > 0 && CurrentLevel < RemoteConfigData.max_level_for_tutorial_vx_value;

    public void ClickBranch(Branch Branch)
    {
        if (isFirst || !IsLevelOpen)
        {
            return;
        }

        Vibration.Vibrate(20);
        if (IsBusy || from is { Busy: true })
        {
            return;
        }

        if (Branch.isMoveUp)
        {
            LogForTesters("birds is fly up");
            return;
        }

        if (from is null && Branch.IsLastBirdLocked())
        {
            Log.Info("bird first is locked");
            return;
        }

        if (from is null)
        {
            from = CanBeSource(Branch) ? Branch : null;
        }
        else if (from == Branch)
        {
            from = null;
        }
        else
        {
            TryToPour(Branch);
        }

        UpdateCurrent();
        UpdateMarks();
    }

    /// <summary>Pours the selected run onto a branch. One that refuses becomes the source instead, if it can.</summary>
    public void TryToPour(Branch pourTo)
    {
        if (from is not { } source)
        {
            return;
        }

        if (pourTo.Birds.Count >= Level_.BirdsPerBranch || (pourTo.Birds is [.., var top] && top.id != source.Birds[^1].id))
        {
            from = CanBeSource(pourTo) ? pourTo : source;
            UpdateCurrent();
            return;
        }

        MoveCount++;
        source.Pour(pourTo);
        from = null;
        if (Modes.OnMoveBird() != 0 && !isFirstSuggestUndo
            && CurrentLevelForTracking == GameDefine.LevelSguggestUndo && SavedUndo.Levels.Count == 0)
        {
            isFirstSuggestUndo = true;
            Boosters.SuggestUndo();
        }
    }

    public void UpdateCurrent() => ActiveBranchs.ForEach(branch => branch.OnSelect = branch == from);

    public void ClearCurrent() => from = null;

    public int BranchIndex(Branch Branch) => ActiveBranchs.IndexOf(Branch);

    public void SetAllIsBeingPoured(bool value) => ActiveBranchs.ForEach(branch => branch.isBeingFly = value);

    public void SetAllActiveTube(bool value) => ActiveBranchs.ForEach(branch => branch.SelectButton.Interactable = value);

    public bool CheckComplate() => !ActiveBranchs.Exists(branch => branch.isBeingFly);

    static bool CanBeSource(Branch branch) => branch.Birds.Count > 0 && !branch.IsLastBirdLocked() && !branch.isBeingFly;

    void Deselect()
    {
        ClearCurrent();
        UpdateCurrent();
    }

    void UpdateMarks()
    {
        if (ShowsMarks && from is not null)
        {
            Tutorial.SetDirectVX(from);
        }
        else if (ShowsMarks)
        {
            Tutorial.SetActiveFalseAll_VX();
        }
    }
}
