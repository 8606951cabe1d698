/*
 * Reports a level's start, win, loss, boosters and level-up, and marks milestone levels with the
 * analytics and attribution services. Events that go through Report are either sent or printed for
 * a tester. A win makes that choice itself, because it also raises the level-up, which goes
 * through Report on its own. Milestone and Tally build the event names and console text that
 * several methods share.
 */
namespace Plumora.Game.Core;

// Levels are numbered as the player sees them.
public static partial class EventTracking
{
    const string Mode = "classic";

    public static void SetCurrentLevel(int level)
    {
        Write($"SetCurrentLevel:{level}");
        Analytics?.SetUserLevel(level, Mode);
    }

    public static void LogEventGameStart(int level) =>
        Report($"LogEventGameStart:{level}", () => new TavikLogLevelStart { level = level, setUserProperty = true }.Post());

    /// <summary>
    /// A level outside the list leaves no trace, not even a tester's line: 4 is reported, 5 is not.
    /// </summary>
    public static void LogLevelFirebase(int level)
    {
        if (GameDefine.LOG_LEVELS_FB.Contains(level))
        {
            Report($"LogLevel Firebase:{level}", () => Analytics?.LogEvent(Milestone(level)));
        }
    }

    /// <summary>
    /// The two services have different lists: level 8 is a milestone for analytics but not here.
    /// </summary>
    public static void LogLevelAppFlyer(int level)
    {
        if (GameDefine.LOG_LEVELS_AF.Contains(level))
        {
            Report($"LogLevel AppFlyer:{level}", () => Attribution?.SendEvent(Milestone(level)));
        }
    }

    /// <summary>
    /// A live win posts two events, the level's end and then the level-up, so a caller that also
    /// raised the level-up would count it twice.
    /// </summary>
    public static void LogEventGameWin(int level, int useBoosterCount, int play_time, int move_count, bool isFistPlay)
    {
        if (isTest)
        {
            LogEventLevelUp(level);
            Write($"LogEventGameWin level:{level} isFirstPlay:{isFistPlay} {Tally(play_time, move_count, useBoosterCount)}");
            return;
        }

        new TavikLogLevelEnd(level, 1, play_time, true, isFistPlay, Mode)
        {
            move_count = move_count,
            use_booster_count = useBoosterCount,
        }.Post();
        LogEventLevelUp(level);
    }

    public static void LogEventGameLose(
        int level, int useBoosterCount, string lose_cause, int play_time, int move_count, bool isFistPlay)
    {
        var tally = Tally(play_time, move_count, useBoosterCount);
        Report($"LogEventGameLose level:{level} isFirstPlay:{isFistPlay} lose cause:{lose_cause} {tally}",
            () => new TavikLogLevelEnd(level, 1, play_time, false, isFistPlay, Mode)
            {
                move_count = move_count,
                use_booster_count = useBoosterCount,
                lose_cause = lose_cause,
            }.Post());
    }

    public static void LogEventLevelUp(int level) =>
        Report($"LogEventLevelUp:{level}", () => new TavikLogLevelUp { level = level, character = "user" }.Post());

    public static void LogEventUseBooster(int level, string name) =>
        Report($"LogEventUseBooster:{level} name:{name}", () => new TavikLogUseBooster { level = level, name = name }.Post());

    /// <summary>
    /// Pads to three digits: 4 gives start_level_004, and 150 gives start_level_150.
    /// </summary>
    static string Milestone(int level) => $"start_level_{level:000}";

    static string Tally(int seconds, int moves, int boosters) =>
        $"play_time:{seconds} move_count:{moves} use_booster_count:{boosters}";
}
