namespace Plumora.Game.MiniGame;

// A play that the game did not see to its end, as when it was killed, is owed to the player: it goes on at the next tap of
// Play in the same week, on the board that it had reached and with the clock that it had left, and costs no egg of its own.
public sealed partial class Manager
{
    const string PlayClockKey = "prefKeyPlayClock";
    const string PlayDiamondsKey = "prefKeyPlayDiamonds";
    const string BoardDiamondsKey = "prefKeyPlayBoardDiamonds";

    int storedClock = -1;

    /// <summary>The whole seconds left of a play that was begun and never ended, if there is one.</summary>
    public int? PlayCutShort => Prefs.GetInt(PlayClockKey) is > 0 and var seconds ? seconds : null;

    /// <summary>The diamonds that the play cut short had picked up.</summary>
    public int PlayCutShortDiamonds => Prefs.GetInt(PlayDiamondsKey);

    /// <summary>
    /// Keeps the running clock, rounded down to a whole second, so that a play taken up again never has more time than was
    /// left. It reaches the store in the same frame as the egg that the play cost.
    /// </summary>
    public void KeepClock(float seconds)
    {
        var whole = (int)seconds;
        if (whole != storedClock)
        {
            storedClock = whole;
            Prefs.SetInt(PlayClockKey, whole);
        }
    }

    /// <summary>
    /// Keeps the diamonds of the play apart from those of its board: a play taken up deals its board afresh, and those are
    /// forfeited, but a play whose time ran out banks them.
    /// </summary>
    public void KeepPlayDiamonds()
    {
        Prefs.SetInt(PlayDiamondsKey, LevelDiamondAmount - TempLevelDiamondAmount);
        Prefs.SetInt(BoardDiamondsKey, TempLevelDiamondAmount);
    }

    /// <summary>
    /// Lets go of a stored play that no play of this game could have left: more time than a play is given, or diamonds that
    /// its boards could not hold. The fault is not the player's, so the egg that it cost comes back. A play whose time had
    /// run out ends here as it would have.
    /// </summary>
    void CheckPlayCutShort()
    {
        if (!Prefs.Has(PlayClockKey))
        {
            return;
        }

        var (seconds, diamonds) = (Prefs.GetInt(PlayClockKey), Prefs.GetInt(PlayDiamondsKey));
        var found = Prefs.GetInt(BoardDiamondsKey);
        if (seconds < 0 || seconds > timeCounter || diamonds < 0 || diamonds > (long)CurrentProgressLevel * DiamondCountPerLevel
            || found is < 0 or > DiamondCountPerLevel)
        {
            Log.Error($"The stored play of {seconds} s, {diamonds} + {found} diamonds, board {CurrentProgressLevel} is refused.");
            ForgetPlay();
            Shop.eggNumber++;
            Shop.SaveEggData();
        }
        else if (seconds == 0)
        {
            // The clock is kept in whole seconds down, so its last second is stored as none: the time had run out.
            TempLevelDiamondAmount = found;
            TimeOut();
        }
    }

    /// <summary>A play still owed when the week turns belongs to the week it was begun in, and ends there as its time would.</summary>
    void EndPlayOfLastWeek()
    {
        if (Prefs.Has(PlayClockKey))
        {
            TimeOut();
            Popup.RefreshEggAmount();
        }
    }

    /// <summary>The play has ended, by itself or by the player's hand, and is owed no longer.</summary>
    public void ForgetPlay()
    {
        storedClock = -1;
        Prefs.Delete(PlayClockKey);
        Prefs.Delete(PlayDiamondsKey);
        Prefs.Delete(BoardDiamondsKey);
    }
}
