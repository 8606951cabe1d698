/*
 * Keeps two independent tables of subscriptions, one keyed by Evt and one by string, so an emit
 * reaches only the handlers registered under the same kind of key. On wraps the handler in an
 * EventObservable and returns its Guid, which the caller must keep, with the key, to unsubscribe.
 * Emit pushes the data to the key's subscriptions in order of registration, and each push posts
 * its handler to MainThread.
 */
namespace Plumora.Game.Shop;

/// <summary>The shop bus. A handler never runs inside the emit: it runs from the main thread's queue, in order.</summary>
public sealed class EventDispatcher : Singleton<EventDispatcher>
{
    readonly Table<Evt> eObservables = new();
    readonly Table<string> sObservables = new();

    public Guid On(Evt evt, Action handler) => On(evt, _ => handler());

    public Guid On(Evt evt, Action<object?> handler) => eObservables.Register(evt, new EventObservable(handler));

    public Guid On(string id, Action handler) => On(id, _ => handler());

    public Guid On(string id, Action<object?> handler) => sObservables.Register(id, new EventObservable(handler));

    public void Emit(Evt evt, object? data = null) => eObservables.Emit(evt, data);

    public void Emit(string id, object? data = null) => sObservables.Emit(id, data);

    public void Unsubscribe(Evt evt, Guid subscription) => eObservables.Unregister(evt, subscription);

    public void Unsubscribe(string id, Guid subscription) => sObservables.Unregister(id, subscription);

    /// <summary>The subscriptions of one kind of key, under a lock of their own.</summary>
    sealed class Table<TKey>
        where TKey : notnull
    {
        readonly Dictionary<TKey, List<EventObservable>> lists = [];
        readonly Lock gate = new();

        public Guid Register(TKey key, EventObservable observable)
        {
            lock (gate)
            {
                lists.TryAdd(key, []);
                lists[key].Add(observable);
                return observable.Guid;
            }
        }

        public void Emit(TKey key, object? data)
        {
            // Handlers are only queued under the lock, so one that subscribes or unsubscribes when
            // it runs does not change the list during this ForEach. A key without subscriptions is
            // ignored.
            lock (gate)
            {
                lists.GetValueOrDefault(key)?.ForEach(observable => observable.Push(data));
            }
        }

        public void Unregister(TKey key, Guid guid)
        {
            lock (gate)
            {
                if (lists.TryGetValue(key, out var list) && list.Find(each => each.Guid == guid) is { } found)
                {
                    // Removal from the list alone would let deliveries already posted go through;
                    // disposing sets the flag they check before calling the handler.
                    found.Dispose();
                    list.Remove(found);
                    if (list.Count == 0)
                    {
                        lists.Remove(key);
                    }
                }
            }
        }
    }
}
