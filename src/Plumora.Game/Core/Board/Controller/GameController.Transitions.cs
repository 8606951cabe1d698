using System.Globalization;

namespace Plumora.Game.Core;

// The ways from one level to another.
public sealed partial class GameController
{
    const int LevelsBetweenRatePrompts = 10;

    static readonly RunLocal<bool> Retried = new();
    static readonly RunLocal<TavikLogShowRate.ShowRateOpenBy> RatingOpener = new();

    /// <summary>The test panel's field for a level number.</summary>
    public TextField? InputField;

    /// <summary>True from a retry until the next loss.</summary>
    public static bool userClickRetry { get => Retried.Value; set => Retried.Value = value; }

    public static TavikLogShowRate.ShowRateOpenBy popupRatingOpenBy
    {
        get => RatingOpener.Value;
        set => RatingOpener.Value = value;
    }

    /// <summary>Goes on after a win or a skip, both of which have counted the level already.</summary>
    public void NextGame()
    {
        ResetDataBoosterWatchAds();
        ClearBoard();
        MoreBranch = 0;
        if (StartFirstPlayableLevel(startGame: false) && ShowPupupRate())
        {
            Invoke(AutoShowRate, 1);
        }

        ResetParamTracking();
    }

    public void Next(int next)
    {
        isWin = false;
        CurrentLevel += next;
        NextGame();
    }

    /// <summary>Starts the level typed on the test panel, even one with a wrong count of birds.</summary>
    public void Goto() => Goto(InputField?.Text);

    /// <inheritdoc cref="Goto()"/>
    public void Goto(string? typed)
    {
        if (!int.TryParse(typed, CultureInfo.InvariantCulture, out var number))
        {
            Log.Warning($"\"{typed}\" is not a level number.");
            return;
        }

        CurrentLevel = Math.Max(number, 1) - 1;
        MoreBranch = 0;
        StartOver(isRetry: false);
    }

    public void ClickRetry()
    {
        // After an explosion a retry is the only way on, so nothing may refuse it.
        if (!isShowPopupFail && (nBranchs == 0 || (!moveBirdComplete && isInitGame) || useBooster))
        {
            Log.Info($"isInitGame = {isInitGame}");
            return;
        }

        SoundManager.Click();
        CloseLevel();
        FadeIn();
        LaterInLevel(GameDefine.TIME_DELAY_FADE - 0.2f, Retry);
    }

    /// <summary>Counts the level as passed, for a skip that has been paid for.</summary>
    public void OnSkipLevel()
    {
        ReportLoss("skip");
        EventTracking.LogEventLevelUp(CurrentLevelForTracking);
        SoundManager.Instance.PlaySound(TypeAudio.BG_Win);
        CloseLevel();
        DiscardStoredLevel();
        PassLevel();
        SetPopupWin();
        if (CurrentLevel == 2)
        {
            Tutorial.DeActiveAll();
        }
    }

    /// <summary>Runs the action after an interstitial, or at once when none is shown.</summary>
    public void ShowInters(string placementName, Action? action)
    {
        if (CurrentLevel < RemoteConfigHelper.GetValueInt("start_level_show_interstitial") || Kernel.Resolve<AdsManager>() is null)
        {
            action?.Invoke();
        }
        else
        {
            var record = TavikLogCreator.CreateDefaultLogInterstitial(placementName);
            Kernel.Resolve<AdsManager>()!.ShowInterstitial(record, false, false, action, 0);
            EventTracking.LogEventAppflyerShowInter(placementName);
        }

        if (CurrentLevel is 1 or 2 or GameDefine.LevelSguggestMoreBranch)
        {
            var finished = $"Finished_Tutorial_Level_{CurrentLevel}";
            Log.Info(finished);
            Tutorial.Node.Active = true;
            Dictionary<string, string?> values = new() { ["level_value"] = $"{CurrentLevel}" };
            Kernel.Resolve<AppFlyerController>()?.SendEvent(finished, values);
        }
    }

    /// <summary>Whether this is a level at whose start the player is asked for a rating.</summary>
    public bool ShowPupupRate() => CurrentLevelForTracking >= RemoteConfigData.show_rate_at_level_value
        && CurrentLevelForTracking % LevelsBetweenRatePrompts == 0
        && !IsRated;

    public void AutoShowRate()
    {
        // A player who has opened something else by now is asked another time.
        if (PopupShow)
        {
            return;
        }

        popupRatingOpenBy = TavikLogShowRate.ShowRateOpenBy.auto;
        eScreen = EScreenName.RatePopup;
        UIPopupController.Instance.DoShowPopup(PopupId.Rating, doFadeIn: true);
    }

    void Retry()
    {
        Log.Info("retry");
        UseBooster = userClickRetry = true;
        ResetDataBoosterWatchAds();
        Boosters.DestroyHand();
        ClearBoard();
        if (ShowPupupRate())
        {
            StartOver(isRetry: true);
        }
        else
        {
            ShowInters("click_retry", () => StartOver(isRetry: true));
        }

        ReportLoss("retry");
        ResetParamTracking();
        isFirstPlay = false;
    }

    void StartOver(bool isRetry)
    {
        if (GetLevel(isRetry) is var level && FitsTheBoard(level))
        {
            StartLevel(level, MoreBranch, startGame: isRetry);
        }
        else
        {
            ClearBoard();
            StartFirstPlayableLevel(startGame: isRetry);
        }
    }

    void ReportLoss(string cause) =>
        EventTracking.LogEventGameLose(CurrentLevelForTracking, UseBoosterCount, cause, (int)timer, MoveCount, isFirstPlay);
}
