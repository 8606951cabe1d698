namespace Plumora.Sdk.Analytics;

/// <summary>An event that starts with the level and the phase, as far as they are set.</summary>
public abstract class TavikLogBasic : BaseTavikAnalyticLog
{
    protected const int Unset = int.MinValue;

    public int level = Unset;
    public int phase = Unset;

    /// <summary>The level as the user property shows it.</summary>
    public virtual string SetUserPropertyLevel => $"{ParameterLevelValue}";

    public virtual int ParameterLevelValue => level;

    public sealed override List<Tavik.LogParameter> GetParameters()
    {
        Record();
        return [.. BaseLogs(), .. OwnLogs()];
    }

    protected virtual List<Tavik.LogParameter> BaseLogs() =>
    [
        .. When(ParameterLevelValue >= 0, new(ParameterEnum.level, $"{ParameterLevelValue}")),
        .. When(phase >= 0, new(ParameterEnum.phase, phase)),
    ];

    /// <summary>The parameters that follow <see cref="BaseLogs"/>.</summary>
    protected virtual List<Tavik.LogParameter> OwnLogs() => [];

    /// <summary>Updates the counters and user properties that go with the event, before its parameters are built.</summary>
    protected virtual void Record() { }
}

/// <summary>An event that also names the game mode.</summary>
public abstract class TavikLogBasicMode : TavikLogBasic
{
    public const string Classic = "classic";

    public string? mode = Classic;

    protected override List<Tavik.LogParameter> BaseLogs() => [.. base.BaseLogs(), .. Optional(ParameterEnum.mode, mode)];
}
