/*
 * Handles taps on undo, skip and extra branch, checking the board's state and the stock in
 * Boosters before acting or opening an offer. An extra branch passes through AddMoreBranch, which
 * checks and pays, and then AddBranch, which rescales the board at once and rents the branch after
 * Reflow.Delay. MoreBranch records that the level has had its extra branch, and useBooster blocks
 * another for a short time.
 */
namespace Plumora.Game.Core;

// The three boosters of the board itself. Each is spent when one is left, and offered when none is.
public sealed partial class GameController
{
    const float BoosterLock = 2;
    const double EarliestExtraBranch = 1.5;

    bool useBooster;
    bool _canMore;

    /// <summary>A booster is taking effect, during which a retry and the extra branch are refused. It clears itself.</summary>
    public bool UseBooster
    {
        get => useBooster;
        set
        {
            useBooster = value;
            // The timer writes the field, not this property, because going through the setter
            // would start another timer each time.
            Invoke(SetUseBoosterIsFalse, BoosterLock);
        }
    }

    public bool canMoreBranch { get => _canMore; set => _canMore = value; }

    public void ClickUndo()
    {
        if (Boosters.nUndo <= 0)
        {
            ShowPopupExtraBooster(EScreenName.PopupExtraUndo);
            return;
        }

        OnUndo();
    }

    public void ClickSkipLevel()
    {
        // The pointing hand goes even when the tap is then refused.
        Boosters.DestroyHand();
        if (!moveBirdComplete || !IsLevelOpen)
        {
            return;
        }

        if (Boosters.nNext >= 1)
        {
            Boosters.nNext--;
            OnSkipLevel();
            isFirstPlay = true;
            return;
        }

        SoundManager.Click();
        var popups = UIPopupController.Instance;
        if (popups.showPopup == PopupId.None)
        {
            ShowPopupExtraBooster(EScreenName.PopupExtraSkipLevel);
            return;
        }

        // An open popup steps aside first, and the offer follows after TIME_SHOW_POPUP.
        popups.GetPopup(popups.showPopup)?.StepAside();
        Later(GameDefine.TIME_SHOW_POPUP, () => ShowPopupExtraBooster(EScreenName.PopupExtraSkipLevel));
    }

    public void AddMoreBranch()
    {
        // One extra branch per level, and no more than ArrangeData has rows for, since Arrange
        // indexes it by branch count.
        var hasRoom = IsLevelOpen && MoreBranch == 0 && nBranchs < MostBranches;
        if (!hasRoom || !_canMore || !moveBirdComplete || timer <= EarliestExtraBranch || UseBooster)
        {
            Log.Info($"PlayTime = {timer}");
            return;
        }

        // On the tutorial's level the stock is raised to at least 1, so the offer below is not
        // reached: 0 becomes 1 and is spent, while 3 stays 3 and drops to 2.
        if (CurrentLevelForTracking == GameDefine.LevelSguggestMoreBranch)
        {
            Boosters.nBranch = Math.Max(Boosters.nBranch, 1);
            TutMoreBranch = 1;
            EventTracking.LogEventTutorialFinish("tut_more_branch");
        }

        if (Boosters.nBranch < 1)
        {
            ShowPopupExtraBooster(EScreenName.PopupExtraMoreBranch);
            return;
        }

        UseBooster = true;
        Boosters.nBranch--;
        AddBranch();
        MoreBranch = 1;
        SaveCurrentState();
        Tutorial.SetActiveFalseAll_VX();
        LaterInLevel(0.35f, UpdateMarks);
        EventTracking.LogEventUseBooster(CurrentLevelForTracking, "more_branch");
    }

    public void AddBranch()
    {
        Boosters.DestroyHand();
        Boosters.CurrentMoreBranch = false;
        UseBoosterCount++;
        // The count goes up first, so that Arrange activates the cell that RentInPlace will look
        // up for the new branch.
        Arrange(++nBranchs, Reflow.Rescale);
        // Earlier snapshots gain an empty branch too, so that an undo restores a board with the
        // new number of branches.
        PreviousState.Levels = PreviousState.Levels.ConvertAll(snapshot => snapshot.WithEmptyBranches(1));
        Log.Info("+1 Branch");
        LaterInLevel(Reflow.Delay, () =>
        {
            ActiveBranchs.ForEach(branch => branch.MakeRoom());
            var added = RentInPlace();
            ClearChild(added.parentBird);
            added.UpdateSkin();
            added.SetPositionFlyUp();
            added.SlideIn(canvasGame.Size.X / 2).OnComplete(() => ActiveBranchs.ForEach(branch => branch.SetPositionFlyUp()));
            // The branch joins ActiveBranchs only in this delayed step, so the state is saved
            // again once it is there.
            SaveCurrentState();
        });
    }

    /// <summary>Opens the offer of the booster that the screen stands for, unless a win is about to open over it.</summary>
    public void ShowPopupExtraBooster(EScreenName eScreenName)
    {
        if (!IsWinUnderWay)
        {
            Open(eScreenName, PopupId.ExtraBooster);
        }
    }

    void SetUseBoosterIsFalse() => useBooster = false;
}
