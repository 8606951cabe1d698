using R3;

namespace Plumora.Game.Shop;

/// <summary>One subscription to the shop bus.</summary>
sealed class EventObservable
{
    readonly Subject<object?> subject = new();
    readonly IDisposable disposable;
    bool isDisposed;

    public EventObservable(Action<object?> handler) => disposable = subject.Subscribe(data => MainThread.Post(() =>
    {
        if (!isDisposed)
        {
            handler(data);
        }
    }));

    public Guid Guid { get; } = Dice.Guid();

    /// <summary>Queues a delivery for the main thread.</summary>
    public void Push(object? data) => subject.OnNext(data);

    /// <summary>Ends the subscription, and with it the deliveries that are still queued.</summary>
    public void Dispose()
    {
        isDisposed = true;
        disposable.Dispose();
    }
}
