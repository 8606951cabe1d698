namespace Plumora.Sdk.Analytics;

/// <summary>The time spent on a named thing.</summary>
public sealed class TavikLogSpentTime : LocatedLog
{
    public string? type, name;
    public long time_msec;

    public override string EventName => nameof(EventNameEnum.app_spent_time);

    protected override List<Tavik.LogParameter> Details() =>
    [
        new(ParameterEnum.type, type),
        new(ParameterEnum.name, name),
        Placement,
        new(ParameterEnum.time_msec, (float)time_msec),
    ];
}

/// <summary>How long something took.</summary>
public abstract class DurationLog : LocatedModeLog
{
    public int millisecond;

    protected override List<Tavik.LogParameter> Details() => [Placement, new(ParameterEnum.millisecond, millisecond)];
}

/// <summary>The time spent in a place.</summary>
public sealed class TavikAppSpentTime : DurationLog
{
    public override string EventName => nameof(EventNameEnum.app_spent_time);
}

/// <summary>The time that it took to finish a scene.</summary>
public sealed class TavikCompleteSceneTime : DurationLog
{
    public override string EventName => "complete_scene_time";
}
