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

    static GameController Game => GameController.Instance;

    static bool CompletesSet => Game.CurentPercent > Full - PercentPerWin;

    public void ShowPopup()
    {
        (ItemId, isSetComplete) = (Game.CurentProgress - 1, false);
        Game.CurentPercent += PercentPerWin;
        ShowBoard();
    }

    /// <summary>Brings back the board that was up when the shop opened.</summary>
    public void PreviousPopup()
    {
        if (isSetComplete)
        {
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
        boardProgress.PopIn();
        preview.Show(ItemId);
        ShowPercent(Game.CurentPercent - PercentPerWin);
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
        boardProgress.ScaleTo(0.1f, GameDefine.TIME_SHOW_POPUP).Eased(Ease.InBack).OnComplete(() => boardProgress.Active = false);
        yield return Wait.Real(0.5f);
        progressCompleteController.ShowPopup(ItemId, isDeLayShowNext: true);
    }

    void ShowPercent(int percent)
    {
        progressText.Text = $"{percent}%";
        progressLoading.FillAmount = (float)percent / Full;
        progressMask.Size = progressMask.Size with { Y = progressLoading.FillAmount * preview.BirdHeight };
    }
}
