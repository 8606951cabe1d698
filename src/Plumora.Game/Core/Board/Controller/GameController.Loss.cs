namespace Plumora.Game.Core;

// A level goes wrong in two ways: nothing can move any more, or a bomb runs out.
public sealed partial class GameController
{
    /// <summary>For testers: a lost board brings no hint at a booster.</summary>
    public bool testFail;

    /// <summary>A bomb has gone off, so the level can no longer be won.</summary>
    public bool isShowPopupFail { get; private set; }

    public bool BranchComplete(Branch Branch) =>
        Branch.IsOneFlock && !RemoteConfigData.bird_fly_when_game_win_value && !Branch.IsBranchLocked();

    public bool HaveTubeEmpty() => ActiveBranchs.Exists(branch => branch.Birds.Count == 0 || BranchComplete(branch));

    /// <summary>The ids of the run on top of a branch that holds birds; none when its top bird is locked.</summary>
    public List<int>? ListBirdOnTop(Branch Branch) => Branch.Birds[^1].newModeGameController.IsLocked
        ? null
        : [.. Enumerable.Reverse(Branch.Birds).Select(bird => bird.id).TakeWhile(id => id == Branch.Birds[^1].id)];

    /// <summary>Whether no whole run fits anywhere; if so, the boosters are offered.</summary>
    public bool IsGameLose()
    {
        if (!IsLevelOpen || HaveTubeEmpty() || ActiveBranchs.Exists(HasSomewhereToGo))
        {
            return false;
        }

        ShowPopupOutOfMove();
        Log.Info("game out of move!");
        return true;
    }

    public void CheckGameLose()
    {
        if (!IsGameLose())
        {
            return;
        }

        if (testFail || (MoreBranch != 0 && Modes.eGameMode is EGameMode.NONE or EGameMode.BOOM))
        {
            userClickRetry = false;
        }
        else
        {
            Boosters.OnSuggest(isGameOver: true);
        }
    }

    public void ShowPopupOutOfMove()
    {
        if (eScreen == EScreenName.Ingame)
        {
            Open(EScreenName.PopupOutOfMove, PopupId.OutOfMove);
        }
    }

    /// <summary>Offers more moves for a bomb that has run out.</summary>
    public void ShowMoreMove()
    {
        if (isFirst)
        {
            LaterInLevel(1, Offer);
        }
        else
        {
            Offer();
        }

        void Offer()
        {
            if (!PopupShow)
            {
                Open(EScreenName.PopupMoreMove, PopupId.MoreMove);
            }
            else if (eScreen != EScreenName.PopupMoreMove)
            {
                // A stored board comes back with its bomb at zero, and by then the player may have opened something.
                LaterInLevel(0, OfferIfStillDue);
            }
        }

        void OfferIfStillDue()
        {
            if (Modes.birdKeys is [{ newModeGameController: { removeBoom: false, modeBoom.MoveCountDown: <= 0 } }, ..])
            {
                Offer();
            }
        }
    }

    public void GameLoseWithBoomExplode()
    {
        isShowPopupFail = true;
        SetAllActiveTube(false);
        CurentPercent = 0;
        Modes.ExplodeBoom();
        Vibration.Vibrate(20);
        ReportLoss("boom");
        ResetParamTracking();

        // A booster tapped in this second would be spent on a level that is over.
        UIPopupController.Instance.HoldInputDuring(LaterInLevel(1, () =>
        {
            userClickRetry = false;
            Open(EScreenName.PopupFail, PopupId.Fail);
            SoundManager.Instance.PlaySound(TypeAudio.New_Game_Mode_Fail);
        }));
    }

    bool HasSomewhereToGo(Branch source) => ListBirdOnTop(source) is { } run && ActiveBranchs.Exists(target =>
        target != source && target.Birds[^1].id == run[0] && target.Birds.Count + run.Count <= Level_.BirdsPerBranch);
}
