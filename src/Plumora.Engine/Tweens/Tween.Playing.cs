namespace Plumora.Engine;

public abstract partial class Tween
{
    // Summed frame times fall a hair short of round figures; that must not cost a whole frame.
    const double Tolerance = 1e-5;

    Action? completed;
    float delay;
    int rounds = 1;
    Loop looping;
    double elapsed;
    long round;
    bool hasBegun;

    /// <summary>The time from now to the end; an endless tween counts as one round.</summary>
    internal float Length => delay + Duration * Math.Max(rounds, 1);

    internal bool IsComplete { get; private set; }

    internal void Advance(float seconds)
    {
        if (!IsPaused)
        {
            Seek(elapsed + seconds);
        }
    }

    /// <summary>Plays on to a time, counted from before the delay.</summary>
    internal void Seek(double time)
    {
        elapsed = time;
        if (IsOver || time + Tolerance < delay)
        {
            return;
        }

        if (!hasBegun)
        {
            hasBegun = true;
            Begin();
        }

        var ends = Duration == 0 || (rounds != Forever && time + Tolerance >= Length);
        var reached = ends ? Math.Max(rounds, 1) - 1 : (long)((time - delay) / Duration);
        for (; round < reached && !IsDead; round++)
        {
            ShowRound(1);
            if (looping == Loop.Restart)
            {
                BeginAgain();
            }
        }

        ShowRound(ends ? 1 : (float)Math.Max((time - delay) / Duration - round, 0));
        if (ends && !IsDead)
        {
            IsComplete = true;
            completed?.Invoke();
        }
    }

    /// <summary>Shows the state at a time of a tween that has already played, with no callback.</summary>
    internal void Pose(float time)
    {
        if (hasBegun && !IsDead)
        {
            Show(Easing(Duration > 0 ? Math.Clamp((time - delay) / Duration, 0, 1) : time < delay ? 0 : 1));
        }
    }

    internal void Reset()
    {
        if (hasBegun && !IsDead)
        {
            Show(0);
            BeginAgain();
        }

        (elapsed, round, IsComplete) = (0, 0, false);
    }

    /// <summary>Takes the start value.</summary>
    private protected virtual void Begin() { }

    private protected virtual void BeginAgain() { }

    private protected abstract void Show(float progress);

    void ShowRound(float part)
    {
        if (!IsDead)
        {
            Show(Easing(looping == Loop.Yoyo && round % 2 == 1 ? 1 - part : part));
        }
    }
}
