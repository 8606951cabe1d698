using System.Collections.Concurrent;

namespace Plumora.Engine;

/// <summary>The way back from other threads.</summary>
public static class MainThread
{
    static readonly RunLocal<ConcurrentQueue<Action>> Posted = new(() => new());

    /// <summary>Runs the action early in the next frame. Any thread may call this; the order is kept.</summary>
    public static void Post(Action action) => Posted.Value.Enqueue(action);

    internal static void RunPosted()
    {
        var queue = Posted.Value;
        for (var left = queue.Count; left > 0 && queue.TryDequeue(out var action); left--)
        {
            Guard.Call(action);
        }
    }
}
