namespace Plumora.Sdk;

/// <summary>The console of what the log sink has kept. It holds no lines of its own.</summary>
public sealed class OnScreenDebugLogForUIDebugLog : ConsoleBase
{
    static readonly RunLocal<OnScreenDebugLogForUIDebugLog?> Current = new();

    public static OnScreenDebugLogForUIDebugLog? Instance => Current.Value is { IsDestroyed: false } console ? console : null;

    protected override IEnumerable<string> Lines => UIDebugLog.GetLogs();

    /// <inheritdoc cref="OnScreenDebugLog.Clear(string)"/>
    public static void Clear(string unused) => Instance?.ClearLines();

    public static void Show() => Instance?.IsShow ^= true;

    protected override void ClearLines() => UIDebugLog.Clear();

    protected override void Awake()
    {
        Current.Value = this;
        base.Awake();
    }
}
