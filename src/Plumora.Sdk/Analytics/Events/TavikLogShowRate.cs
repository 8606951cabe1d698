/*
 * Reports who opened the rating popup and what was done there, after the level, phase and mode
 * from the base classes.
 */
namespace Plumora.Sdk.Analytics;

/// <summary>What the player did with the rating popup.</summary>
public sealed class TavikLogShowRate : TavikLogBasicMode
{
    /// <summary>
    /// Indexed by the number of a ShowRateAction, so both must keep the same order: star_0 is 1 and
    /// gives "0_star".
    /// </summary>
    static readonly string[] ActionTexts = ["open", "0_star", "rate_now", "other_star", "5_star", "4_star", "close"];

    public ShowRateOpenBy open_by;
    public ShowRateAction action;

    public enum ShowRateOpenBy
    {
        user,
        auto,
    }

    public enum ShowRateAction
    {
        open,
        star_0,
        rate_now,
        other_star,
        star_5,
        star_4,
        close,
    }

    public override string EventName => nameof(EventNameEnum.show_rate);

    protected override List<Tavik.LogParameter> OwnLogs() =>
        [new(ParameterEnum.open_by, open_by.ToString()), new(ParameterEnum.action, ActionTexts[(int)action])];
}
