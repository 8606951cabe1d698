using System.Collections.Concurrent;

namespace Plumora.Clients;

/// <summary>Delivers answers on other threads, one at a time and in the order in which they were sent.</summary>
sealed class Courier
{
    readonly ConcurrentQueue<Action> waiting = new();
    readonly Lock delivering = new();

    public void Send(Action answer)
    {
        waiting.Enqueue(answer);
        Background.Start(() =>
        {
            lock (delivering)
            {
                if (waiting.TryDequeue(out var next))
                {
                    next();
                }
            }
        });
    }
}
