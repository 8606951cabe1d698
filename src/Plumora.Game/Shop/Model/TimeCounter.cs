using R3;

namespace Plumora.Game.Shop;

/// <summary>Counts down a period of the calendar, over and over.</summary>
public sealed class TimeCounter
{
    static readonly TimeSpan Tick = TimeSpan.FromSeconds(0.5);

    public int timeLimitHour;
    public int timeLimitMinute;
    public int timeLimitSecond;

    DateTime timeEnd;
    IDisposable? timeCounter;

    /// <summary>Raised when a period ends.</summary>
    public event Action? OnResetAction;

    public TimeSpan TimeLimit { get; set; }

    public TimeSpan TimeLeft { get; set; }

    public DateTime TimeStart { get; set; }

    public void Init(TimeSpan timeLeft, DateTime timeStart)
    {
        TimeLimit = new TimeSpan(timeLimitHour, timeLimitMinute, timeLimitSecond);
        (TimeLeft, TimeStart, timeEnd) = (timeLeft, timeStart, timeStart + TimeLimit);
        timeCounter?.Dispose();
        timeCounter = Observable.Interval(Tick, Time.GameProvider).Subscribe(_ => HandleTime());
    }

    public void HandleTime()
    {
        if (timeEnd < Time.Now)
        {
            OnResetAction?.Invoke();
            ResetTime();
        }
        else
        {
            TimeLeft = timeEnd - Time.Now;
        }
    }

    /// <summary>Starts a period now or, after a long absence, joins the one that would be running had none been missed.</summary>
    public void ResetTime()
    {
        var overrun = Time.Now - timeEnd;
        var spent = overrun.TotalSeconds >= 1 && TimeLimit > TimeSpan.Zero
            ? TimeSpan.FromTicks(overrun.Ticks % TimeLimit.Ticks)
            : TimeSpan.Zero;
        (TimeLeft, TimeStart) = (TimeLimit - spent, Time.Now - spent);
        timeEnd = TimeStart + TimeLimit;
    }

    public string TimeLeftToStringHMS() => $"{TimeLeft.Hours:00}:{TimeLeft.Minutes:00}:{TimeLeft.Seconds:00}";

    public string TimeLeftToDH() => $"{TimeLeft.Days} days {TimeLeft.Hours} hours";
}
