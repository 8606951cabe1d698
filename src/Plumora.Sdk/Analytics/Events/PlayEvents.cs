namespace Plumora.Sdk.Analytics;

/// <summary>The player has reached a level.</summary>
public sealed class TavikLogLevelUp : TavikLogBasic
{
    public string? character;

    public override string EventName => nameof(EventNameEnum.level_up);

    protected override List<Tavik.LogParameter> OwnLogs() => [.. Optional(ParameterEnum.character, character)];
}

/// <summary>A booster was used.</summary>
public sealed class TavikLogUseBooster : LocatedModeLog
{
    public string? name;

    public override string EventName => nameof(EventNameEnum.use_booster);

    protected override List<Tavik.LogParameter> Details() => [new(ParameterEnum.name, name), Placement];
}

/// <summary>A score was made. Its reports want the level and the mode a second time.</summary>
public sealed class TavikLogPostScore : TavikLogBasicMode
{
    public int score;

    public override string EventName => nameof(EventNameEnum.post_score);

    protected override List<Tavik.LogParameter> OwnLogs() =>
        [new(ParameterEnum.score, score), new(ParameterEnum.level, level), .. Optional(ParameterEnum.mode, mode)];
}

/// <summary>A level of a side feature has started.</summary>
public sealed class TavikLogStartFeature : TavikLogBasicMode
{
    public int start_count;

    public override string EventName => nameof(EventNameEnum.level_start_feature);

    protected override List<Tavik.LogParameter> OwnLogs() =>
        [new(ParameterEnum.level, level), new(ParameterEnum.start_count, start_count)];
}

/// <summary>A level of a side feature has ended. Unlike other flags, its success is sent with a capital.</summary>
public sealed class TavikLogEndFeature : TavikLogBasicMode
{
    public int start_count;
    public bool success;

    public override string EventName => nameof(EventNameEnum.level_end_feature);

    protected override List<Tavik.LogParameter> OwnLogs() =>
    [
        new(ParameterEnum.level, level),
        new(ParameterEnum.start_count, start_count),
        new(ParameterEnum.success, success.ToString()),
    ];
}
