namespace Plumora.Game.MiniGame;

// The eggs, and the two countdowns of the map page.
public sealed partial class UIPopupMinigame
{
    int shownEggSeconds = -1, shownEventSeconds = -1;

    public Button playBtn = null!;
    public Label eggAmountTxt = null!, eggTimeTxt = null!, eventTimeTxt = null!;

    public void RefreshEggAmount()
    {
        eggAmountTxt.Text = $"{Shop.eggNumber}";
        playBtn.Interactable = Shop.eggNumber > 0 || mgManager.PlayCutShort is not null;
    }

    public void RefreshEggTime()
    {
        var seconds = (int)(TimeSpan.FromDays(1) - Time.Now.TimeOfDay).TotalSeconds;
        if (seconds != shownEggSeconds)
        {
            shownEggSeconds = seconds;
            eggTimeTxt.Text = $"{Texts.Get("Charged in")}: {seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}";
        }
    }

    public void UpdateMiniGameTime(double remainingTime)
    {
        if (eventTimeTxt.IsRunning && (int)remainingTime != shownEventSeconds)
        {
            shownEventSeconds = (int)remainingTime;
            eventTimeTxt.Text = TimeIndexer.DaysAndClock(TimeSpan.FromSeconds(shownEventSeconds));
        }
    }

    /// <summary>Only takes the hint away: the <see cref="AddEggButton"/> on the same node opens the egg shop.</summary>
    public void OpenEggPopup()
    {
        if (!onGemEffectTime)
        {
            ShowTutHandEmptyEgg(false);
        }
    }

    void AddEggs(int amount)
    {
        Shop.eggNumber += amount;
        Shop.SaveEggData();
        RefreshEggAmount();
    }
}
