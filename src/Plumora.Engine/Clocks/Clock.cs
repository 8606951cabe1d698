/*
 * Keeps time as a sum of frame steps. Advance only moves the sum; FireTimers, called after it,
 * runs the callbacks that have come due, so a timer is no finer than the frames.
 */
namespace Plumora.Engine;

/// <summary>A time that moves only when the frame moves it, with timers that fire on the main thread.</summary>
sealed class Clock : TimeProvider
{
    readonly Roster<Timer> timers = new();

    public double Seconds { get; private set; }
    public float Delta { get; private set; }

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public void Advance(float seconds)
    {
        Delta = seconds;
        Seconds += seconds;
    }

    public void FireTimers()
    {
        lock (timers)
        {
            timers.Visit(static timer => timer.FireIfDue());
        }
    }

    public override long GetTimestamp() => (long)(Seconds * TimeSpan.TicksPerSecond);

    public override DateTimeOffset GetUtcNow() => Time.Calendar.GetUtcNow();

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new Timer(this, () => callback(state));
        timer.Change(dueTime, period);
        lock (timers)
        {
            timers.Add(timer);
        }

        return timer;
    }

    sealed class Timer(Clock clock, Action callback) : ITimer, IRosterEntry
    {
        double due;
        double interval;

        public bool IsOver { get; private set; }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            // A negative due time, such as Timeout.InfiniteTimeSpan, leaves the timer idle until
            // another Change.
            due = dueTime < TimeSpan.Zero ? double.PositiveInfinity : clock.Seconds + dueTime.TotalSeconds;
            // Without a positive period the timer fires once, as its next due time becomes
            // infinite.
            interval = period > TimeSpan.Zero ? period.TotalSeconds : double.PositiveInfinity;
            return !IsOver;
        }

        public void FireIfDue()
        {
            if (clock.Seconds >= due)
            {
                // Set before the callback, so that a Change made inside it stands. A stall's
                // missed periods are not all made up: due at 1 with interval 0.5 and fired at 3,
                // it is next due at 3, not 1.5.
                due = Math.Max(due + interval, clock.Seconds);
                callback();
            }
        }

        public void Dispose() => IsOver = true;

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
