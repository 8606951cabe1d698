/*
 * Plays its steps as one tween: Insert takes a tween out of independent play and keeps the list in
 * order of start, and Duration grows to cover it. The base class calls Show, which turns progress
 * into a time and plays on or back from the time shown last. Length is read when a step is added,
 * so its delay and rounds must be set before that.
 */
namespace Plumora.Engine;

/// <summary>Tweens, pauses and calls on one timeline. A tween that is added is played by the sequence alone.</summary>
public sealed class Sequence : Tween
{
    readonly List<(float Start, Tween Tween)> steps = [];
    float lastStart;
    float shown;

    public Sequence(object? target = null)
        : base(target, 0) => Easing = Ease.Linear;

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastStart = Duration, tween);

    /// <summary>Adds a tween beside the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence Insert(float time, Tween tween)
    {
        tween.IsNested = true;
        // Equal starts keep the order of adding: among 0, 1, 1, 2 a new step at 1 gets index 3.
        steps.Insert(steps.FindLastIndex(step => step.Start <= time) + 1, (time, tween));
        Duration = Math.Max(Duration, time + tween.Length);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        // A Join after the pause starts together with it: with Duration 1 and a pause of 0.5, Join
        // uses 1 and Append 1.5.
        lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCall(Action action) => Append(After.Game(0, action));

    private protected override void BeginAgain()
    {
        for (var index = steps.Count - 1; index >= 0; index--)
        {
            steps[index].Tween.Reset();
        }

        shown = 0;
    }

    private protected override void Show(float progress)
    {
        var time = progress * Duration;
        if (time < shown)
        {
            PlayBack(time);
        }
        else
        {
            PlayOn(time);
        }

        shown = time;
    }

    void PlayBack(float time)
    {
        // Last to first, so that where steps share a value, the earliest one writes last and wins.
        for (var index = steps.Count - 1; index >= 0; index--)
        {
            var (start, tween) = steps[index];
            if (start + tween.Length > time)
            {
                tween.Pose(time - start);
            }
        }
    }

    void PlayOn(float time)
    {
        foreach (var (start, tween) in steps)
        {
            // A step's callback may kill the sequence, so this is checked before each step.
            if (start > time || IsOver)
            {
                break;
            }

            if (!tween.IsComplete)
            {
                tween.Seek(time - start);
            }
            else if (start + tween.Length > shown)
            {
                // It completed before time ran back, so it is posed, which does not fire its
                // callback again.
                tween.Pose(time - start);
            }
        }
    }
}
