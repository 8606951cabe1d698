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

    /// <summary>What the last win earned, for its popup to show.</summary>
    public WinEarnings? LastWin { get; private set; }

    /// <summary>Opens the progress track while there are sets to win, and the plain congratulation before and after.</summary>
    public void SetPopupWin()
    {
        var isOnTrack = EarnWin().IsOnTrack;
        UIPopupController.Instance.DoShowPopup(isOnTrack ? PopupId.Progress : PopupId.Complete, doFadeIn: true);
        EScreen = isOnTrack ? EScreenName.ProgressPopup : EScreenName.PopupComplete;
    }

    /// <summary>
    /// Pays the win's coins and moves the track on, in the frame that counts the win, so that a game that is closed while
    /// the popup shows them keeps them. A set that this win completes pays the set's reward in place of the level's.
    /// </summary>
    WinEarnings EarnWin()
    {
        ResetParamTracking();
        if (CurentProgress == 0)
        {
            CurentProgress = CurrentLevel / LevelsPerProgressSet;
            CurentPercent = CurrentLevel % LevelsPerProgressSet * (100 / LevelsPerProgressSet);
        }

        var isOnTrack = CurrentLevel >= FirstProgressLevel && CurentProgress <= birdAssets.progresses.Length;

        // A game that was closed while the last fifth filled, before the fill was stored with the win, left the set at 100 %.
        var percent = isOnTrack ? Math.Min(CurentPercent + WinEarnings.PercentPerWin, WinEarnings.Full) : CurentPercent;
        var earned = new WinEarnings(isOnTrack, CurentProgress - 1, percent);
        if (earned.CompletesSet)
        {
            (CurentPercent, CurentProgress) = (0, CurentProgress + 1);
        }
        else
        {
            CurentPercent = percent;
        }

        UIBirdCoinController.instance.Deposit(earned.Coins);
        return LastWin = earned;
    }
}

/// <summary>What a won level has earned. It is the player's from the frame that counts the win; the popups only show it.</summary>
/// <param name="SetIndex">The set of the progress track that the win filled.</param>
/// <param name="Percent">How full that set is after the win.</param>
public sealed record WinEarnings(bool IsOnTrack, int SetIndex, int Percent)
{
    public const int PercentPerWin = 20;
    public const int Full = 100;

    public bool CompletesSet => IsOnTrack && Percent > Full - PercentPerWin;

    /// <summary>Read when the win is counted, so that a remote value that arrives while the popup shows changes nothing.</summary>
    public int Coins { get; } = IsOnTrack && Percent > Full - PercentPerWin
        ? RemoteConfigData.reward_progress_value
        : RemoteConfigData.reward_complete_value;
}
