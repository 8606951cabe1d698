using System.Globalization;

namespace Plumora.Game.MiniGame;

public sealed partial class Manager
{
    const float BadgeSeconds = 5;

    /// <summary>The seconds left of this week's event.</summary>
    public double remainingMiniGameEventTime;

    static bool IsWeekend => Time.Now.DayOfWeek is DayOfWeek.Saturday or DayOfWeek.Sunday;

    /// <summary>
    /// The popup is open, on a board or on the track that it fills. A new week waits until it is put down, so that what is
    /// won there counts in the week it was played and nothing is cleared under the player's eyes.
    /// </summary>
    public bool IsPlayInHand => IsGaming || Popup.Node.Active;

    bool IsOpenToday => !IsWeekend && GameController.Instance.CurrentLevel + 1 >= LevelUnlockMiniGame;

    /// <summary>Whether this week began after the one on record. A clock set back into an earlier week keeps the later one.</summary>
    bool IsNewWeek => Time.Now.StartOfWeek(DayOfWeek.Monday).IsDayAfter(SdkExtenstions.ReadTicks(StartEventTime));

    public long GetEventStartTime() => Time.Now.StartOfWeek(DayOfWeek.Monday).Ticks;

    public long GetEventEndTime() => GetEventStartTime() + (long)MiniGameEventTime * TimeSpan.TicksPerSecond;

    public bool IsCompleteMiniGameEvent() => remainingMiniGameEventTime <= 0 || IsCompleteMiniGame || IsWeekend;

    public void CheckStartMiniGameEvent()
    {
        if (!minigameButton.IsActiveInWorld)
        {
            StartMiniGameEvent();
        }
    }

    public void StartMiniGameEvent()
    {
        CheckRemainingEventTime();
        if (!IsOpenToday)
        {
            minigameButton.Active = false;
        }
        else if (IsNewWeek && !IsPlayInHand)
        {
            StartNewWeek();
        }
    }

    /// <summary>A play that begins after the week has turned, on a track left open since, belongs to the new week.</summary>
    public void CatchUpWithTheWeek()
    {
        if (IsOpenToday && IsNewWeek)
        {
            CheckRemainingEventTime();
            StartNewWeek();
        }
    }

    public void CheckRemainingEventTime() =>
        remainingMiniGameEventTime = new TimeSpan(GetEventEndTime() - Time.Now.Ticks).TotalSeconds;

    public void UpdateRemainingEventTime()
    {
        remainingMiniGameEventTime = Math.Max(0, remainingMiniGameEventTime - Time.Delta);
        Popup.UpdateMiniGameTime(remainingMiniGameEventTime);
    }

    /// <summary>The midnight that brings the next eggs.</summary>
    public DateTime NextEggs => Time.Now.NextDueDay(EggDay);

    DateTime? EggDay => SdkExtenstions.ReadDay(LastTimeResetEgg, CultureInfo.CurrentCulture);

    public void CheckToResetEgg()
    {
        if (!Time.Now.IsDayAfter(EggDay))
        {
            return;
        }

        Shop.ResetEggDaily();
        LastTimeResetEgg = Time.Now.ToShortDateString();
        SaveMiniGameData();
        Popup.RefreshEggAmount();
    }

    void StartNewWeek()
    {
        EndPlayOfLastWeek();
        StartEventTime = GetEventStartTime();
        IsCompleteMiniGame = false;
        CurrentProgressLevel = DiamondAmount = CurrentProgressID = 0;
        SaveMiniGameData();
        minigameButton.Active = true;
        Popup.RefreshListGiftItems(keepOldProgress: false);
        if (!FirstTimePlay)
        {
            ActiveTutButtonMiniGame(true);
            Invoke(() => ActiveTutButtonMiniGame(false), BadgeSeconds);
        }
    }
}
