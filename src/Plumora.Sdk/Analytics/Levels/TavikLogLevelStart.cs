/*
 * Reports the start of a level and keeps the state that goes with it: user properties, start
 * counts and a once-per-level flag for lifetime values. GetParameters runs Record before it builds
 * the lists, so a new start is already in the count that OwnLogs sends.
 */
namespace Plumora.Sdk.Analytics;

/// <summary>Why a level starts. Only a new start is counted.</summary>
public enum StartLevelType
{
    New,
    Revive,
    NextPhase,
}

/// <summary>A level has started.</summary>
public sealed class TavikLogLevelStart : TavikLogLevelStartEndBase
{
    /// <summary>The levels whose first start tells what the player has earned us so far.</summary>
    static readonly int[] LevelLog = [4, 6, 10, 15, 20, 30, 40, 50];

    public bool setUserProperty = true;
    public StartLevelType start_level_type;

    public override string EventName => nameof(EventNameEnum.level_start);

    public override void Post(bool logAf = false, int debugLog = 0)
    {
        base.Post(logAf, debugLog);
        TavikLogRecursive.Log(this);
    }

    protected override void Record()
    {
        if (setUserProperty)
        {
            // Reading this raises an unset phase to 1 before BaseLogs runs, so the phase is then
            // sent as 1.
            var levelText = SetUserPropertyLevel;
            SetUserProperty(UserPropertyName.level, levelText);
            SetUserProperty(UserPropertyName.mode, mode);
            // Takes the plain level: level 12 in phase 3 gives 12 here but "12.3" in the user
            // property.
            UserPropertyLevel = level;
            UserPropertyMode = mode ?? "";
        }

        if (start_level_type == StartLevelType.New)
        {
            // A level without an entry reads as 0 and is added with 1. Revive and NextPhase resend
            // the stored count.
            logDict[level]++;
            logDict.Save();
        }
    }

    protected override List<Tavik.LogParameter> OwnLogs() =>
    [
        new(ParameterEnum.is_first_play, is_first_play),
        new(ParameterEnum.start_count, logDict[level]),
        .. LifetimeValuesOnce(),
    ];

    Tavik.LogParameter[] LifetimeValuesOnce()
    {
        var sent = new PlayerPrefInt($"log_iaa_iap_level_{level}");
        if (mode != Classic || !LevelLog.Contains(level) || sent.BoolValue)
        {
            return [];
        }

        // Marked while the list is built, so a later start of this level returns the empty list
        // above.
        sent.BoolValue = true;
        return
        [
            new(ParameterEnum.tvk_ltv_iaa, TavikAnalyticTracker.tvk_ltv_iaa),
            new(ParameterEnum.tvk_ltv_iap, Prefs.GetFloat(nameof(ParameterEnum.tvk_ltv_iap))),
        ];
    }
}
