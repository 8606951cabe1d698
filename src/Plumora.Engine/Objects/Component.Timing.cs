namespace Plumora.Engine;

public abstract partial class Component
{
    List<(Action Action, Tween Timer)>? invokes;
    bool hasRoutines;

    /// <summary>Plays the script at once up to its first wait. It stops when the node is switched off.</summary>
    public Routine StartRoutine(IEnumerator<Wait> script)
    {
        hasRoutines = true;
        return Run.Current.Routines.Start(this, script);
    }

    public void StopRoutines()
    {
        if (hasRoutines)
        {
            hasRoutines = false;
            Run.Current.Routines.StopAll(this);
        }
    }

    /// <summary>Calls the action after some game time, even if the node is off by then, unless it has been destroyed.</summary>
    public void Invoke(Action action, float seconds) => Remember(action, After.Game(seconds, action));

    public void InvokeRepeating(Action action, float first, float every) => Remember(action, After.Game(first, () =>
    {
        InvokeRepeating(action, every, every);
        action();
    }));

    /// <summary>Calls off the pending calls of one action, or of all.</summary>
    public void CancelInvoke(Action? action = null)
    {
        foreach (var invoke in invokes?.Where(each => action is null || each.Action == action) ?? [])
        {
            invoke.Timer.Kill();
        }

        Forget();
    }

    void Remember(Action action, Tween timer)
    {
        invokes ??= [];
        invokes.Add((action, timer.DiesWith(this).OnComplete(Forget)));
    }

    // A pooled bird may wait for hours between two cheers, and should not hold on to the last one all that time.
    void Forget()
    {
        invokes?.RemoveAll(static invoke => invoke.Timer.IsOver);
        if (invokes is [])
        {
            invokes = null;
        }
    }
}
