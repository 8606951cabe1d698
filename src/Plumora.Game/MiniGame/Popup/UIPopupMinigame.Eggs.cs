/*
 * Shows the egg count and both countdowns, and decides whether Play can be pressed. Each countdown
 * remembers the whole second it last wrote and leaves its label alone until that changes.
 */
namespace Plumora.Game.MiniGame;

// The eggs, and the two countdowns of the map page.
public sealed partial class UIPopupMinigame
{
    /// <summary>
    /// No countdown starts at -1, so the first call writes its label even at 0 seconds.
    /// </summary>
    int shownEggSeconds = -1, shownEventSeconds = -1;

    public Button playBtn = null!;
    public Label eggAmountTxt = null!, eggTimeTxt = null!, eventTimeTxt = null!;

    public void RefreshEggAmount()
    {
        eggAmountTxt.Text = $"{Shop.eggNumber}";
        // A play cut short costs no new egg, so Play stays open at 0 eggs while one is owed.
        playBtn.Interactable = Shop.eggNumber > 0 || mgManager.PlayCutShort is not null;
    }

    public void RefreshEggTime()
    {
        var seconds = (int)(mgManager.NextEggs - Time.Now).TotalSeconds;
        if (seconds != shownEggSeconds)
        {
            shownEggSeconds = seconds;
            var left = TimeSpan.FromSeconds(seconds);
            eggTimeTxt.Text = $"{Texts.Get("Charged in")}: {TimeIndexer.DaysAndClock(left, withSeconds: true)}";
        }
    }

    public void UpdateMiniGameTime(double remainingTime)
    {
        // The second is recorded only when the label is written, so a label that was not running
        // catches up on a later call.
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

    /// <summary>
    /// The refresh also opens Play again when the count rises from 0.
    /// </summary>
    void AddEggs(int amount)
    {
        Shop.eggNumber += amount;
        Shop.SaveEggData();
        RefreshEggAmount();
    }
}
