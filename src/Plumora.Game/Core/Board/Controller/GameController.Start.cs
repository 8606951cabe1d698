namespace Plumora.Game.Core;

// The timed steps that bring a level to life.
public sealed partial class GameController
{
    const float LayOutDelay = 0.05f;
    const float ModeDelay = 0.15f;

    // These two count from the level's opening, so that no stall can bring them before it.
    const float BoostersDelay = 1.8f;
    const float ReadyDelay = 2.3f;

    /// <summary>False while a level's birds are still settling.</summary>
    public bool isInitGame { get; private set; }

    /// <summary>This attempt at the level is not a retry.</summary>
    public bool isFirstPlay;

    public bool IsFirstPlay { get => isFirstPlay; set => isFirstPlay = value; }

    /// <summary>
    /// True from when a level's birds and obstacles are in place until it is won, skipped or left. At any other time the
    /// board is not played, judged or stored, whatever flight may still come to its end.
    /// </summary>
    public bool IsLevelOpen { get; private set; }

    /// <param name="moreBranch">How many empty branches to add.</param>
    /// <param name="startGame">True for a retry.</param>
    public void StartLevel(Level_ input, int moreBranch, bool startGame)
    {
        AnnounceSeason();
        ClearBoard();
        var board = input.WithEmptyBranches(Math.Min(moreBranch, MostBranches - input.Branchs.Length));
        nBranchs = board.Branchs.Length;
        Arrange(nBranchs);
        LaterInLevel(LayOutDelay, () =>
        {
            LayOut(board);
            LaterInLevel(ModeDelay, () => OpenLevel(input));
        });

        InitLevel();
        ReportLevelStart();
        if (UIPopupController.Instance.showPopup == PopupId.None)
        {
            EScreen = EScreenName.Ingame;
        }

        var isNewlyReached = CurrentLevel == 0 || !(startGame || isFirst);
        if (isNewlyReached && CurrentLevelForTracking == RemoteConfigData.level_show_starter_pack_value)
        {
            Log.Info("show pack starter");
            Invoke(AutoShowPackStarter, 2);
        }
    }

    public void InitLevel()
    {
        ChangeTextLevel();
        isShowPopupFail = _canMore = isInitGame = false;
        Boosters.IsActiveSuggest = CurrentLevelForTracking >= GameDefine.LevelSguggestMoreBranch;
        Boosters.CurrentMoreBranch = MoreBranch == 0;
        ActivePopupTutorial();
    }

    public void ActivePopupTutorial()
    {
        Tutorial.DeActiveAll();
        if (CurrentLevel == 0 || ShowsMarks)
        {
            Log.Info($"set tut = {CurrentLevelForTracking}");
            Tutorial.Node.Active = true;
            Tutorial.SetActiveTutorial(CurrentLevelForTracking);
        }
    }

    public void AutoShowPackStarter() => BannerSaleController.instance.ShowPopupStarterPack();

    void OpenLevel(Level_ input)
    {
        var isResumed = Prefs.Has(SavedLevelKey);
        Modes.SetGameMode(ActiveBranchs, input, isResumed);
        IsLevelOpen = true;
        LaterInLevel(ReadyDelay, OnLevelReady);
        LaterInLevel(BoostersDelay, () =>
        {
            UIBirdCoinController.instance.SetActivePanelBirdCoin(eScreen);
            ActiveBooster();
        });
    }

    void OnLevelReady()
    {
        if (SavedUndo.Levels.Count > 0)
        {
            CheckGameLose();
        }

        var wasFirst = isFirst;
        isFirst = isWin = false;
        isInitGame = _canMore = MoveBirdComplete = true;
        if (CurrentLevelForTracking >= RemoteConfigData.minigame_level_show_value)
        {
            Manager.Instance.CheckStartMiniGameEvent();
        }

        // By the first level's opening, the player, the shop, the board and the week have all been read back.
        if (wasFirst)
        {
            Prefs.VouchForRecords();
        }

        if (CurrentLevelForTracking == GameDefine.LevelSguggestMoreBranch && MoreBranch == 0)
        {
            Boosters.OnSuggestMoreBranch();
        }
    }

    void CloseLevel()
    {
        IsLevelOpen = false;
        this.KillTweens();
    }

    void AnnounceSeason()
    {
        var isXmas = Time.Now.Month == 12 && CurrentLevelForTracking >= RemoteConfigHelper.GetValueInt("level_show_popup_event");
        ShopSkinsController.Instance.eventName = isXmas ? EventName.xmas : EventName.none;
        EventController.OnCheckShowPopupEventXmas?.Invoke();
    }

    void ReportLevelStart()
    {
        if (!TavikAnalyticTracker.FirebaseReady)
        {
            return;
        }

        Log.Info($"Level {CurrentLevelForTracking} starts");
        EventTracking.SetCurrentLevel(CurrentLevelForTracking);
        EventTracking.LogEventGameStart(CurrentLevelForTracking);
        if (IsLevelLogDue)
        {
            CurrentLevelLog = CurrentLevelForTracking;
            EventTracking.LogLevelFirebase(CurrentLevelForTracking);
            EventTracking.LogLevelAppFlyer(CurrentLevelForTracking);
        }
    }
}
