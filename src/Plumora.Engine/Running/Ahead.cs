namespace Plumora.Engine;

/// <summary>
/// Work begun on another thread as soon as it is known to be needed, and taken on the main thread when it is. Work that no
/// thread has begun by then is done at once, so what is taken never depends on the threads' timing.
/// </summary>
public sealed class Ahead<T>
{
    readonly Lazy<T> result;

    /// <param name="job">Must touch nothing that the main thread changes meanwhile.</param>
    public Ahead(Func<T> job)
    {
        result = new(job, LazyThreadSafetyMode.ExecutionAndPublication);

        // A fault is the taker's to see, on the main thread.
        Background.Start(() => _ = result.IsValueCreated || Succeeds());
    }

    /// <summary>Waits for the work if it is under way.</summary>
    public T Value => result.Value;

    bool Succeeds()
    {
        try
        {
            return result.Value is var _;
        }
        catch (Exception)
        {
            return false;
        }
    }
}
