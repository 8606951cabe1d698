namespace Plumora.Engine;

/// <summary>A script that runs over many frames. It ends when its node is switched off.</summary>
public sealed class Routine : IRosterEntry
{
    // Summed frame times fall a hair short of round figures; that must not cost a whole frame.
    const double Tolerance = 1e-5;

    readonly Stack<IEnumerator<Wait>> steps = new();
    Wait wait;
    double due;
    long waitingSince;

    internal Routine(Component owner, IEnumerator<Wait> script)
    {
        Owner = owner;
        steps.Push(script);
    }

    public bool IsOver { get; private set; }

    internal Component Owner { get; }

    public void Stop() => IsOver = true;

    internal void Resume(bool endOfFrame)
    {
        var isDue = wait.Kind switch
        {
            WaitKind.EndOfFrame => endOfFrame,
            _ when endOfFrame || Time.Frame == waitingSince => false,
            WaitKind.Game => Time.Game + Tolerance >= due,
            WaitKind.Real => Time.Real + Tolerance >= due,
            _ => true,
        };
        if (isDue)
        {
            Proceed();
        }
    }

    /// <summary>Plays on up to the next wait.</summary>
    internal void Proceed()
    {
        try
        {
            while (!IsOver && (wait.Subject is not Func<bool> condition || condition()) && TakeStep())
            {
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Fault(exception);
        }
    }

    /// <summary>Takes one step, and answers whether the next may follow in this same frame.</summary>
    bool TakeStep()
    {
        var script = steps.Peek();
        wait = default;
        if (!script.MoveNext())
        {
            steps.Pop().Dispose();
            IsOver |= steps.Count == 0;
            return true;
        }

        wait = script.Current;
        waitingSince = Time.Frame;
        due = (wait.Kind == WaitKind.Game ? Time.Game : Time.Real) + wait.Seconds;
        if (wait.Subject is IEnumerator<Wait> inner)
        {
            steps.Push(inner);
        }

        return wait.Kind is WaitKind.Steps or WaitKind.Condition;
    }
}
