namespace Plumora.Sdk.Analytics;

/// <summary>An event for the attribution service alone. It is sent at once, whether analytics is ready or not.</summary>
public abstract class BaseTavikAnalyticLogAppflyer
{
    public abstract string EventName { get; }

    public abstract Dictionary<string, string?> GetParameters();

    public void Post()
    {
        Services.Get<IAttributionClient>().SendEvent(EventName, GetParameters());
        var text = string.Join('-', GetParameters().Select(entry => $"{entry.Key}:{entry.Value}"));
        EventEcho.Listener?.Invoke($"LogEvent:{EventName}\t {text}");
        UIDebugLog.Log(EventName);
        UIDebugLog.Log(text);
    }
}
