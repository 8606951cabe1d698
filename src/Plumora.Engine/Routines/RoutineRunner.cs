/*
 * Plays each script at once up to its first wait, then resumes it twice per frame, before and
 * after drawing, until it is over.
 */
namespace Plumora.Engine;

/// <summary>Holds a run's routines.</summary>
sealed class RoutineRunner
{
    readonly Roster<Routine> routines = new();

    public int Count => routines.Count;

    public Routine Start(Component owner, IEnumerator<Wait> script)
    {
        var routine = new Routine(owner, script);
        if (owner.Node.IsActiveInWorld)
        {
            // Added before its first steps, so routines started by those steps get their turns
            // after it.
            routines.Add(routine);
            routine.Proceed();
        }
        else
        {
            // Marked over, so a Wait.For on it does not hang.
            routine.Stop();
            Log.Warning($"A routine of {owner.GetType().Name} cannot start while {owner.Node.Path} is switched off.");
        }

        return routine;
    }

    public void Resume(bool endOfFrame) =>
        routines.Visit(endOfFrame ? static routine => routine.Resume(true) : static routine => routine.Resume(false));

    public void StopAll(Component owner)
    {
        for (var index = 0; index < routines.Count; index++)
        {
            if (routines[index].Owner == owner)
            {
                // Only marks it; the roster drops it after a visit, so a routine may call this
                // during its turn.
                routines[index].Stop();
            }
        }
    }
}
