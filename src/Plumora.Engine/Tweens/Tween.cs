namespace Plumora.Engine;

/// <summary>How a tween begins its next round.</summary>
public enum Loop
{
    Restart,
    Yoyo,
}

/// <summary>
/// A change over time. It starts by itself with the next tween step, takes its start value at that moment (after any
/// delay), runs on game time with a quadratic ease out unless told otherwise, and dies with its target.
/// </summary>
public abstract partial class Tween : IRosterEntry
{
    /// <summary>A count of rounds without end.</summary>
    public const int Forever = -1;

    IMortal? owner;
    bool isKilled;

    private protected Tween(object? target, float duration)
    {
        Target = target;
        owner = target as IMortal;
        Duration = Math.Max(duration, 0);
        Run.Current.Tweens.Add(this);
    }

    /// <summary>What the tween is killed by, see <see cref="Tweening.KillTweens"/>.</summary>
    public object? Target { get; private set; }

    /// <summary>The length of one round.</summary>
    public float Duration { get; private protected set; }

    public bool IsPaused { get; private set; }

    /// <summary>Whether it has completed or been killed.</summary>
    public bool IsOver => IsComplete || IsDead;

    bool IRosterEntry.IsOver => IsOver || IsNested;

    internal bool IsNested { get; set; }

    internal bool UsesRealTime { get; private set; }

    private protected Easing Easing { get; set; } = Ease.OutQuad;

    bool IsDead => isKilled || owner is { IsDestroyed: true };

    public Tween Eased(Easing easing)
    {
        Easing = easing;
        return this;
    }

    public Tween Delayed(float seconds) => Change(() => delay = seconds);

    public Tween Loops(int count, Loop loop = Loop.Restart) => Change(() => (rounds, looping) = (count, loop));

    /// <summary>Lets the tween go on while game time stands still.</summary>
    public Tween InRealTime() => Change(() => UsesRealTime = true);

    /// <summary>Gives the tween a target to be killed by and to die with.</summary>
    public Tween Targeting(object target) => Change(() => (Target, owner) = (target, target as IMortal));

    /// <summary>Ends the tween when the owner is destroyed, without making that its target.</summary>
    public Tween DiesWith(IMortal mortal) => Change(() => owner = mortal);

    public Tween OnComplete(Action? action) => Change(() => completed += action);

    public Tween Pause() => Change(() => IsPaused = true);

    public Tween Play() => Change(() => IsPaused = false);

    /// <summary>Ends the tween where it is or, when asked, at its end and with its callbacks.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && !IsOver && rounds != Forever)
        {
            Seek(Length);
        }

        isKilled = true;
    }

    /// <summary>Shows the start value again and pauses there.</summary>
    public Tween Rewind()
    {
        if (!IsOver)
        {
            Reset();
        }

        return Pause();
    }

    public Tween Restart() => Rewind().Play();

    Tween Change(Action change)
    {
        change();
        return this;
    }
}
