namespace Plumora.Engine;

/// <summary>Work on other threads. The host starts it, so a stepped run can wait for it and still repeat.</summary>
public static class Background
{
    public static void Start(Action job)
    {
        var run = Run.Current;
        run.Host.StartWork(() =>
        {
            run.Enter();
            Guard.Call(job);
        });
    }

    /// <summary>Starts the job once some of the run's real time has passed.</summary>
    public static void StartAfter(float seconds, Action job) => MainThread.Post(() => After.Real(seconds, () => Start(job)));

    /// <summary>Starts a job whose result, exception or cancellation the caller wants to see.</summary>
    public static Task<T> Compute<T>(Func<T> job)
    {
        var outcome = new TaskCompletionSource<T>();
        Start(() =>
        {
            try
            {
                outcome.SetResult(job());
            }
            catch (OperationCanceledException)
            {
                outcome.SetCanceled();
            }
            catch (Exception exception)
            {
                outcome.SetException(exception);
            }
        });
        return outcome.Task;
    }

    /// <summary>Hands the task to the action on the main thread once it has ended, in whatever way.</summary>
    public static void ContinueOnMainThread<TTask>(this TTask task, Action<TTask> action)
        where TTask : Task =>
        task.ContinueWith(
            _ => MainThread.Post(() => action(task)),
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
}
