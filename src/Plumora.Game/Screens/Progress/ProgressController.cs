namespace Plumora.Game.Screens;

/// <summary>Fills the bird of the current set by a fifth for each win, and hands a full set to the completion board.</summary>
public sealed partial class ProgressController : Component
{
    const int PercentPerWin = 20;
    const int Full = 100;

    int ItemId;
    bool isSetComplete;

    public required Node boardProgress, fireworks;
    public required SetPreview preview;
    public required Label progressText;
    public required Image progressLoading;

    /// <summary>Shows the bird in its colours, from its feet up to the percentage.</summary>
    public required Node progressMask;

    public required ProgressCompleteController progressCompleteController;
    public float timeDelayShowProgress = 0.5f;
    public float timeDelayShowCongratulation = 0.5f;
    public float timeLoading = 0.005f;
    public Easing easeIn = Ease.InOutBack;

    Node Completion => progressCompleteController.BoardCongratulation;

    static GameController Game => GameController.Instance;

    static bool CompletesSet => Game.CurentPercent > Full - PercentPerWin;

    public void ShowPopup()
    {
        (ItemId, isSetComplete) = (Game.CurentProgress - 1, false);

        // A game that was closed while the last fifth filled has left the set at 100 %, and fills that fifth again.
        Game.CurentPercent = Math.Min(Game.CurentPercent + PercentPerWin, Full);
        ShowBoard();
    }

    /// <summary>Brings back the board that was up when the shop opened.</summary>
    public void PreviousPopup()
    {
        if (isSetComplete)
        {
            Completion.PopIn().Eased(easeIn)
                .OnComplete(() => Log.Info($"progressCompleteController scale = {Completion.Scale.X}"));
            progressCompleteController.ShowPopup(ItemId, isDeLayShowNext: false);
        }
        else
        {
            ShowBoard();
        }
    }

    public void HidePopup()
    {
        StopRoutines();
        boardProgress.Active = false;
        progressCompleteController.HidePopup();
    }

    void ShowBoard()
    {
        HidePopup();
        FillDataPopup();
        StartRoutine(StartProgress());
    }

    IEnumerator<Wait> StartProgress()
    {
        fireworks.Active = true;
        ActiveBoardProgress(true);
        preview.UpdateSkeletonDataBird(ItemId);
        SetDefaultProgress();
        yield return Wait.Game(GameDefine.TIME_SHOW_POPUP - 0.1f);

        reward.AllowVideo(!CompletesSet && CoinReward.IsVideoOffered);
        reward.SetAlphaIcon(!CompletesSet);
        ShopSkinsController.Instance.AnnounceWaitingSkins();
        yield return Wait.For(SetProgress(Game.CurentPercent));
        if (CompletesSet)
        {
            yield return Wait.For(ProgressFulled());
        }
    }

    IEnumerator<Wait> SetProgress(int goal)
    {
        yield return Wait.Game(timeDelayShowProgress);
        for (var percent = goal - PercentPerWin; percent <= goal; percent++)
        {
            ShowPercent(percent);
            yield return Wait.Game(timeLoading);
        }

        yield return Wait.Game(timeDelayShowCongratulation);
    }

    IEnumerator<Wait> ProgressFulled()
    {
        isSetComplete = true;
        Game.CurentPercent = 0;
        Game.CurentProgress++;
        ActiveBoardProgress(false);
        yield return Wait.Real(0.5f);
        Completion.GrowIn(GameDefine.TIME_SHOW_POPUP);
        progressCompleteController.ShowPopup(ItemId, isDeLayShowNext: true);
    }

    void ActiveBoardProgress(bool isActive)
    {
        if (isActive)
        {
            boardProgress.PopIn();
        }
        else
        {
            boardProgress.ScaleTo(0.1f, GameDefine.TIME_SHOW_POPUP).Eased(Ease.InBack)
                .OnComplete(() => boardProgress.Active = false);
        }
    }

    /// <summary>Shows the set as it stood before this win.</summary>
    void SetDefaultProgress() => ShowPercent(Game.CurentPercent - PercentPerWin);

    void ShowPercent(int percent)
    {
        progressText.Text = $"{percent}%";
        progressLoading.FillAmount = (float)percent / Full;
        progressMask.Size = progressMask.Size with { Y = progressLoading.FillAmount * preview.BirdHeight };
    }
}
