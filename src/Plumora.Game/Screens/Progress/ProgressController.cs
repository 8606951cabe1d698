namespace Plumora.Game.Screens;

/// <summary>Fills the bird of the current set by a fifth for each win, and hands a full set to the completion board.</summary>
public sealed partial class ProgressController : Component
{
    const int PercentPerWin = WinEarnings.PercentPerWin;
    const int Full = WinEarnings.Full;

    int ItemId;
    bool isSetComplete;

    /// <summary>What the win has earned and stored: the board fills up to it, and pays nothing more.</summary>
    WinEarnings earned = new(IsOnTrack: true, SetIndex: 0, Percent: PercentPerWin);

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

    bool CompletesSet => earned.CompletesSet;

    public void ShowPopup()
    {
        earned = Game.LastWin ?? earned;
        (ItemId, isSetComplete) = (earned.SetIndex, false);
        ShowBoard();
    }

    /// <summary>Brings back the board that was up when the shop opened.</summary>
    public void PreviousPopup()
    {
        if (isSetComplete)
        {
            Completion.PopIn().Eased(easeIn)
                .OnComplete(() => Log.Info($"progressCompleteController scale = {Completion.Scale.X}"));
            progressCompleteController.ShowPopup(ItemId, earned.Coins, isDeLayShowNext: false);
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
        yield return Wait.For(SetProgress(earned.Percent));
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

    // The win has stored the set as complete already.
    IEnumerator<Wait> ProgressFulled()
    {
        isSetComplete = true;
        ActiveBoardProgress(false);
        yield return Wait.Real(0.5f);
        Completion.GrowIn(GameDefine.TIME_SHOW_POPUP);
        progressCompleteController.ShowPopup(ItemId, earned.Coins, isDeLayShowNext: true);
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
    void SetDefaultProgress() => ShowPercent(earned.Percent - PercentPerWin);

    void ShowPercent(int percent)
    {
        progressText.Text = $"{percent}%";
        progressLoading.FillAmount = (float)percent / Full;
        progressMask.Size = progressMask.Size with { Y = progressLoading.FillAmount * preview.BirdHeight };
    }
}
