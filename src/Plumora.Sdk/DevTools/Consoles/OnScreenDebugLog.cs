using Plumora.Sdk.Analytics;

namespace Plumora.Sdk;

/// <summary>The console of analytics events and of any line that is sent to it, newest first.</summary>
public sealed class OnScreenDebugLog : ConsoleBase
{
    const int OlderLines = 30;

    static readonly RunLocal<OnScreenDebugLog?> Current = new();
    static readonly RunLocal<List<string>> Kept = new(() => []);

    public static OnScreenDebugLog? Instance => Current.Value;

    protected override IEnumerable<string> Lines => events;

    static List<string> events => Kept.Value;

    public static void Log(string message)
    {
        UIDebugLog.Log(message);
        if (events.Count > OlderLines)
        {
            events.RemoveAt(events.Count - 1);
        }

        if (Required() is not null)
        {
            events.Insert(0, message + "\n");
        }
    }

    /// <param name="unused">Lets a button that passes a text be bound to this.</param>
    public static void Clear(string unused) => Required()?.ClearLines();

    public static void Show() => Required()?.IsShow ^= true;

    protected override void ClearLines() => events.Clear();

    protected override void DrawActions(Gui gui)
    {
        if (Button(gui, "Check"))
        {
            Log($"FireBaseController.FireBaseRemoteReady{FireBaseController.FireBaseRemoteReady}");
        }

        if (Button(gui, "Fire a test log"))
        {
            new TavikLogScreenView().Post();
        }
    }

    protected override void Awake()
    {
        if (Instance is null)
        {
            EventEcho.Written += Log;
        }

        Current.Value = this;
        base.Awake();
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Current.Value = null;
            EventEcho.Written -= Log;
        }
    }

    static OnScreenDebugLog? Required()
    {
        if (Instance is null)
        {
            UIDebugLog.Log("Please set a Instance");
        }

        return Instance;
    }
}
