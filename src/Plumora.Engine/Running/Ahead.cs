using System.Runtime.CompilerServices;

namespace Plumora.Engine;

/// <summary>
/// Work begun on another thread as soon as it is known to be needed, and taken on the main thread when it is. Work that no
/// thread has begun by then is done at once, so what is taken never depends on the threads' timing.
/// </summary>
public sealed class Ahead<T>
{
    // Boxed, for a lazy value of a type of its own could be made with no arguments, and the ahead-of-time compiler would
    // have to keep every type's constructor for that.
    readonly Lazy<StrongBox<T>> result;

    /// <param name="job">Must touch nothing that the main thread changes meanwhile.</param>
    public Ahead(Func<T> job)
    {
        result = new(() => new(job()), LazyThreadSafetyMode.ExecutionAndPublication);

        // A fault is the taker's to see, on the main thread.
        Background.Start(() => _ = result.IsValueCreated || Succeeds());
    }

    /// <summary>Waits for the work if it is under way.</summary>
    public T Value => result.Value.Value!;

    bool Succeeds()
    {
        try
        {
            return result.Value is not null;
        }
        catch (Exception)
        {
            return false;
        }
    }
}
