namespace Plumora.Game.MiniGame;

// One play, from the egg to the completion panel.
public sealed partial class UIPopupMinigame
{
    const float ReplayLockSeconds = 1.5f;

    public void OnPlayBtnClick()
    {
        if (onGemEffectTime)
        {
            return;
        }

        // A week that has turned since the map was opened ends what is owed from the last one.
        mgManager.CatchUpWithTheWeek();
        var cutShort = mgManager.PlayCutShort;
        if (Shop.eggNumber <= 0 && cutShort is null)
        {
            return;
        }

        SoundManager.Click();

        // The board is measured in the world, so the page must have stopped wobbling.
        popupContent.KillTweens(complete: true);
        if (cutShort is { } seconds ? TakeUpPlay(seconds) : StartGame(fromStart: true))
        {
            if (cutShort is null)
            {
                AddEggs(-1);
            }

            (mapContent.Active, miniGameContent.Active) = (false, true);
            Game.EScreen = EScreenName.MinigamePlay;
            EventTracking.LogEventShowMiniGame("play");
        }
    }

    /// <summary>Starts a play, or the board that it has reached. Answers false when that board is refused.</summary>
    public bool StartGame(bool fromStart)
    {
        if (fromStart)
        {
            mgManager.CurrentProgressLevel = mgManager.LevelDiamondAmount = 0;
        }

        mgManager.Reset();
        if (!mgManager.GetLevelData(mgManager.CurrentProgressLevel, fromStart))
        {
            return false;
        }

        UpdateCurrentDiamondAmount();
        HideHands();
        InitGameBoard(Manager.BoardSize(Board.HorizontalSize, Board.VerticalSize), Board.HorizontalSize, Board.VerticalSize);
        mgManager.IsGaming = true;
        if (fromStart)
        {
            Prefs.SetBool(Manager.FirstTimePlayKey, true);
            FirstStepTut();
        }

        return true;
    }

    /// <summary>Goes on with a play that was cut short, on the board that it had reached, with the seconds it had left.</summary>
    bool TakeUpPlay(int seconds)
    {
        mgManager.LevelDiamondAmount = mgManager.PlayCutShortDiamonds;
        if (!StartGame(fromStart: false))
        {
            // The fault is ours, so the play is on the house.
            mgManager.ForgetPlay();
            AddEggs(1);
            return false;
        }

        Board.TimeCounter = seconds;
        return true;
    }

    public void PlayNextLevel()
    {
        if (StartGame(fromStart: false))
        {
            mgManager.PauseAtStart = false;
        }
        else
        {
            // The fault is ours, so the play is on the house.
            AddEggs(1);
            CloseMiniGameClick(fromWin: true);
        }
    }

    /// <summary>Deals the same board afresh. Its diamonds are forfeited, and the clock runs on.</summary>
    public void ReplayMiniGameClick()
    {
        // A cleared board is banked, and has nothing left to replay.
        if (Manager.JustClickReplay || Board.ItemList.Count == 0)
        {
            return;
        }

        Manager.JustClickReplay = true;
        Invoke(() => Manager.JustClickReplay = false, ReplayLockSeconds);
        mgManager.LevelDiamondAmount -= mgManager.TempLevelDiamondAmount;
        mgManager.IsCompleteTut = true;
        SoundManager.Click();
        PlayNextLevel();
    }

    /// <param name="fromWin">The play has ended by itself; otherwise the player walks out of it.</param>
    public void CloseMiniGameClick(bool fromWin)
    {
        // A board without tiles has been banked already.
        if (!fromWin && Board.ItemList.Count > 0)
        {
            mgManager.DiamondAmount += mgManager.TempLevelDiamondAmount;
        }

        Game.EScreen = EScreenName.MinigamePopup;
        (mapContent.Active, miniGameContent.Active) = (true, false);
        HideHands();
        Board.CloseLevel();
        gridLayout.Node.DestroyChildren();
        Manager.JustClickReplay = false;
        mgManager.Reset();
        mgManager.FirstTimePlay = true;
        mgManager.SaveMiniGameData();
        mgManager.ForgetPlay();

        // With the play over, only an egg buys the next.
        RefreshEggAmount();
        ShowCompleteGamePopup(mgManager.LevelDiamondAmount);
        SoundManager.Click();
    }
}
