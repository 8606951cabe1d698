/*
 * Reports the end of a level and carries the booster count of a lost attempt over to the next
 * report. The start count comes from logDict, which TavikLogLevelStart raises and this class only
 * reads. Building the parameters also updates the carried count, so they should be built once per
 * event.
 */
namespace Plumora.Sdk.Analytics;

/// <summary>A level has been won or lost.</summary>
public sealed class TavikLogLevelEnd() : TavikLogLevelStartEndBase
{
    static readonly RunLocal<int> CarriedBoosters = new();

    public int use_booster_count, play_time, move_count;
    /// <summary>
    /// Unset is int.MinValue, so a real score of 0 is still sent.
    /// </summary>
    public int score = Unset, highest_score = Unset;
    public bool success;
    public string? lose_cause;

    public TavikLogLevelEnd(int level, int phase, int play_time, bool success, bool is_first_play, string mode)
        : this()
    {
        this.level = level;
        this.phase = phase;
        this.play_time = play_time;
        this.success = success;
        this.is_first_play = is_first_play;
        this.mode = mode;
    }

    public override string EventName => nameof(EventNameEnum.level_end);

    /// <summary>The boosters of the last attempt, if it was lost: a continued attempt reports them too.</summary>
    static ref int prevUseBoosterCount => ref CarriedBoosters.Value;

    protected override List<Tavik.LogParameter> OwnLogs()
    {
        List<Tavik.LogParameter> logs =
        [
            new(ParameterEnum.start_count, logDict[level]),
            new(ParameterEnum.use_booster_count, use_booster_count),
            new(ParameterEnum.play_time, play_time),
            new(ParameterEnum.move_count, move_count),
            .. When(score != Unset, new(ParameterEnum.score, score)),
            .. When(highest_score != Unset, new(ParameterEnum.highest_score, highest_score)),
            new(ParameterEnum.success, success),
            new(ParameterEnum.is_first_play, is_first_play),
            .. When(!success, new(ParameterEnum.lose_cause, lose_cause)),
        ];
        // The carried count is read here before it is overwritten below. A loss with 3 boosters
        // stores 3; the next end, if continue_with is set, sends 3 as prev_use_booster_count, and
        // a win then stores 0.
        if (!string.IsNullOrEmpty(continue_with) && prevUseBoosterCount > 0)
        {
            logs.Add(new(ParameterEnum.prev_use_booster_count, prevUseBoosterCount));
            Log.Info($"Varno prev use booster: {prevUseBoosterCount}");
        }

        prevUseBoosterCount = success ? 0 : use_booster_count;
        return logs;
    }
}
