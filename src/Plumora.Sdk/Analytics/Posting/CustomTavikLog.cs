namespace Plumora.Sdk.Analytics;

/// <summary>An event of any name. It keeps the caller's list, so what posting appends shows up there.</summary>
public sealed class CustomTavikLog(string name, List<Tavik.LogParameter>? logs) : BaseTavikAnalyticLog
{
    readonly string _name = name;
    readonly List<Tavik.LogParameter>? _logs = logs;

    public CustomTavikLog(tavik_log_enum log, List<Tavik.LogParameter>? logs)
        : this(log.ToString(), logs) { }

    public override string EventName => _name;

    public override List<Tavik.LogParameter>? GetParameters() => _logs;
}
