namespace Plumora.Game.Core;

public sealed partial class GameController
{
    const int LevelsPerProgressSet = 5;
    const int FirstProgressLevel = 6;

    /// <summary>The last move left no bird on the board.</summary>
    public bool isWin;

    /// <summary>Whether complete flocks stay until all are complete, which they never do in a level with a mode.</summary>
    public bool FlocksWaitForTheWin => RemoteConfigData.bird_fly_when_game_win_value && Modes.eGameMode == EGameMode.NONE;

    bool IsShowingWin => eScreen is EScreenName.ProgressPopup or EScreenName.ProgressCompletePopup or EScreenName.PopupComplete;

    bool IsBoardEmpty => ActiveBranchs.TrueForAll(branch => branch.Birds.Count == 0);

    /// <summary>All birds are sorted, and the win waits only for the last of them to fly off.</summary>
    bool IsWinUnderWay => !moveBirdComplete && ActiveBranchs.TrueForAll(branch => branch.Birds.Count == 0 || branch.IsOneFlock);

    /// <summary>A move has handed its birds to the target.</summary>
    public void OnComplateLevel(Branch fillTo)
    {
        CheckFilled(fillTo);
        isWin = IsBoardEmpty;
    }

    /// <summary>When four of a colour have met, delivers the keys and defuses the bombs that they carry.</summary>
    public void CheckFilled(Branch Branch)
    {
        if (!Branch.IsOneFlock)
        {
            return;
        }

        foreach (var bird in Branch.Birds.FindAll(each => each.newModeGameController.HoldsKey))
        {
            Modes.GotTheKey(bird, bird.newModeGameController.TakeKey());
        }
    }

    public void CheckBranchItemFilled(Branch Branch) => Branch.FlyUpWhenComplateItem();

    public void CheckWinAllBranchComplete()
    {
        if (ActiveBranchs.TrueForAll(branch => branch.Birds.Count == 0 || branch.isFilled))
        {
            ActiveBranchs.ForEach(CheckBranchItemFilled);
        }
    }

    public bool IsWin()
    {
        if (isShowPopupFail)
        {
            Log.Info($"isShowPopupFail = {isShowPopupFail}");
            return false;
        }

        if (IsBoardEmpty)
        {
            SavedLevel = null;
        }

        return IsBoardEmpty;
    }

    public void CheckWin()
    {
        if (!IsLevelOpen || IsShowingWin || !moveBirdComplete)
        {
            return;
        }

        UpdateMarks();
        if (!IsWin())
        {
            return;
        }

        IsLevelOpen = false;
        EventTracking.LogEventGameWin(CurrentLevelForTracking, UseBoosterCount, (int)timer, MoveCount, isFirstPlay);
        SoundManager.Instance.PlaySound(TypeAudio.BG_Win);
        Boosters.DestroyHand();
        SetAllIsBeingPoured(true);
        SetPopupWin();
        PassLevel();
        if (CurrentLevel == 2)
        {
            Tutorial.DeActiveAll();
            EventTracking.LogEventTutorialFinish("tut_2");
        }

        isFirstPlay = true;
    }

    /// <summary>Opens the progress track while there are sets to win, and the plain congratulation before and after.</summary>
    public void SetPopupWin()
    {
        ResetParamTracking();
        if (CurentProgress == 0)
        {
            CurentProgress = CurrentLevel / LevelsPerProgressSet;
            CurentPercent = CurrentLevel % LevelsPerProgressSet * (100 / LevelsPerProgressSet);
        }

        var isOnTrack = CurrentLevel >= FirstProgressLevel && CurentProgress <= birdAssets.progresses.Length;
        UIPopupController.Instance.DoShowPopup(isOnTrack ? PopupId.Progress : PopupId.Complete, doFadeIn: true);
        EScreen = isOnTrack ? EScreenName.ProgressPopup : EScreenName.PopupComplete;
    }
}
