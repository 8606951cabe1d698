/*
 * Supplies the parameters of three interface events. The shortcut and show-UI events fill in
 * Details, which LocatedModeLog sends after level, phase and mode and before location and screen.
 * The cross promotion adds nothing of its own and sends just what its bases give.
 */
namespace Plumora.Sdk.Analytics;

/// <summary>A shortcut icon was tapped.</summary>
public sealed class TavikLogClickIconShortcut(string? shortcut = null) : LocatedModeLog
{
    public string? shortcut = shortcut;

    public override string EventName => nameof(EventNameEnum.click_icon_shortcut);

    protected override List<Tavik.LogParameter> Details() => [new(ParameterEnum.shortcut, shortcut), Placement];
}

/// <summary>A part of the interface was shown.</summary>
public sealed class TavikLogShowUi : LocatedModeLog
{
    public string? action, open_by, name;

    public override string EventName => nameof(EventNameEnum.show_ui);

    /// <summary>
    /// These go in even when null, since none of them passes through Optional.
    /// </summary>
    protected override List<Tavik.LogParameter> Details() =>
        [Placement, new(ParameterEnum.action, action), new(ParameterEnum.open_by, open_by), new(ParameterEnum.name, name)];
}

/// <summary>Another game was promoted.</summary>
public sealed class TavikLogCrossPromotion : TavikLogBasicMode
{
    public override string EventName => nameof(EventNameEnum.cross_pro);
}
