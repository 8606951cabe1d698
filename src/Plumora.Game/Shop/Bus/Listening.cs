namespace Plumora.Game.Shop;

/// <summary>Subscriptions to the shop bus for components, which the bus outlives.</summary>
public static class Listening
{
    extension(Component listener)
    {
        /// <summary>Calls the handler for as long as the component lives.</summary>
        public void Listen(Evt evt, Action handler) => listener.Subscribe(evt, _ => handler());

        /// <summary>Calls the handler, for as long as the component lives, with each event that carries such data.</summary>
        public void Listen<T>(Evt evt, Action<T> handler) => listener.Subscribe(evt, data =>
        {
            if (data is T expected)
            {
                handler(expected);
            }
        });

        void Subscribe(Evt evt, Action<object?> handler) => EventDispatcher.Instance.On(evt, data =>
        {
            if (!listener.IsDestroyed)
            {
                handler(data);
            }
        });
    }
}
