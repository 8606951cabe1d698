namespace Plumora.Sdk.Analytics;

/// <summary>What the start and the end of a level have in common.</summary>
public abstract class TavikLogLevelStartEndBase : TavikLogBasicMode
{
    static readonly RunLocal<IntegerSerializableDictionary2> StartCounts =
        new(() => IntegerSerializableDictionary2.Load("dict_log_level"));

    public string? continue_with, map_id;
    public int continue_times;
    public bool is_first_play;

    public static int UserPropertyLevel
    {
        get => FireBaseController.UserPropertyLevel;
        set => FireBaseController.UserPropertyLevel = value;
    }

    public static string UserPropertyMode
    {
        get => FireBaseController.UserPropertyMode;
        set => FireBaseController.UserPropertyMode = value;
    }

    /// <summary>"12" in the first phase and "12.3" in the third. Reading it makes an unset phase the first.</summary>
    public override string SetUserPropertyLevel
    {
        get
        {
            phase = Math.Max(phase, 1);
            return phase == 1 ? $"{level}" : $"{level}.{phase}";
        }
    }

    /// <summary>How often each level has been started.</summary>
    protected static IntegerSerializableDictionary2 logDict => StartCounts.Value;

    protected override List<Tavik.LogParameter> BaseLogs() =>
    [
        .. base.BaseLogs(),
        .. Optional(ParameterEnum.continue_with, continue_with),
        .. When(continue_times > 0, new(ParameterEnum.continue_times, continue_times)),
        .. Optional(ParameterEnum.map_id, map_id),
    ];
}
