namespace Plumora.Sdk.Analytics;

/// <summary>Lets an on-screen console see a line for every event that is posted.</summary>
public static class EventEcho
{
    static readonly RunLocal<Action<string>?> Listeners = new();

    public static event Action<string>? Written
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    /// <summary>None while nobody listens, so that the line need not be made.</summary>
    internal static Action<string>? Listener => Listeners.Value;
}
