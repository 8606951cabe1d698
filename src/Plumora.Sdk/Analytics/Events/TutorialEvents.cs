namespace Plumora.Sdk.Analytics;

/// <summary>A step of a tutorial.</summary>
public abstract class TutorialLog : LocatedLog
{
    public int step;

    protected TutorialLog(string placementValue, int stepValue) => (placement, step) = (placementValue, stepValue);

    protected override List<Tavik.LogParameter> Details() => [Placement, new(ParameterEnum.step, step)];
}

/// <summary>A step of a tutorial is shown.</summary>
public sealed class TavikLogTutorialBegin(string placementValue, int stepValue) : TutorialLog(placementValue, stepValue)
{
    public override string EventName => nameof(EventNameEnum.tutorial_begin);
}

/// <summary>A step of a tutorial is done.</summary>
public sealed class TavikLogTutorialComplete(string placementValue, int stepValue) : TutorialLog(placementValue, stepValue)
{
    public override string EventName => nameof(EventNameEnum.tutorial_complete);
}
