namespace Plumora.Sdk.Analytics;

/// <summary>An event that has a placement, and ends with the location and screen where it happened.</summary>
public abstract class LocatedLog : TavikLogBasic
{
    public string? placement, location, screen;

    protected Tavik.LogParameter Placement => new(ParameterEnum.placement, placement);

    protected sealed override List<Tavik.LogParameter> OwnLogs() =>
        [.. Details(), new(ParameterEnum.location, location), new(ParameterEnum.screen, screen)];

    protected abstract List<Tavik.LogParameter> Details();
}

/// <summary>A <see cref="LocatedLog"/> that also names the game mode.</summary>
public abstract class LocatedModeLog : TavikLogBasicMode
{
    public string? placement, location, screen;

    protected Tavik.LogParameter Placement => new(ParameterEnum.placement, placement);

    protected sealed override List<Tavik.LogParameter> OwnLogs() =>
        [.. Details(), new(ParameterEnum.location, location), new(ParameterEnum.screen, screen)];

    protected abstract List<Tavik.LogParameter> Details();
}
