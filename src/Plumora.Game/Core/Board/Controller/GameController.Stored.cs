using System.Globalization;

namespace Plumora.Game.Core;

// The counters and flags that outlast a run of the game.
public sealed partial class GameController
{
    double timer;

    /// <summary>Shows the play time on the test panel.</summary>
    public Label? txtTimer;

    /// <summary>The extra-branch tutorial has been taken.</summary>
    public static int TutMoreBranch { get => Prefs.GetInt("TutMoreBranch"); set => Prefs.SetInt("TutMoreBranch", value); }

    /// <summary>Counts from 0; the player sees one more.</summary>
    public int CurrentLevel
    {
        get => UserDataController.Instance.UserData.userCurrentLevel;
        set
        {
            UserDataController.Instance.UserData.userCurrentLevel = Math.Max(value, 0);
            UserDataController.Instance.SaveData();
        }
    }

    public int CurrentLevelForTracking => CurrentLevel + 1;

    /// <summary>The last level that was reported as reached.</summary>
    public int CurrentLevelLog { get => Prefs.GetInt("CurrentLevelLog"); set => Prefs.SetInt("CurrentLevelLog", value); }

    public bool IsLevelLogDue => CurrentLevelForTracking != CurrentLevelLog;

    /// <summary>The seconds spent on this level.</summary>
    public double PlayTime
    {
        get => timer;
        set
        {
            timer = value;
            var seconds = (int)Math.Round(value, MidpointRounding.ToEven);
            if (seconds != SavePlayTime)
            {
                SavePlayTime = seconds;
                txtTimer?.Text = seconds.ToString(CultureInfo.InvariantCulture);
            }
        }
    }

    public int SavePlayTime { get => Prefs.GetInt("playTime"); set => SetCount("playTime", value); }

    public int MoveCount { get => Prefs.GetInt("moveCount"); set => SetCount("moveCount", value); }

    public int UseBoosterCount { get => Prefs.GetInt("useBoosterCount"); set => SetCount("useBoosterCount", value); }

    /// <summary>The set that the progress track is filling; one more than there are sets when the track is finished.</summary>
    public int CurentProgress
    {
        get => Prefs.GetInt("curentProgress");
        set
        {
            Prefs.SetInt("curentProgress", Math.Min(value, birdAssets.progresses.Length + 1));
            LogForTesters($"curentProgress {CurentProgress}");
        }
    }

    public int CurentPercent
    {
        get => Prefs.GetInt("curentPercent");
        set
        {
            SetCount("curentPercent", value);
            LogForTesters($"curentPercent{CurentPercent}");
        }
    }

    /// <summary>1 while this level's extra branch is in use.</summary>
    public int MoreBranch { get => Prefs.GetInt("MoreBranch"); set => Prefs.SetInt("MoreBranch", value); }

    public bool IsRated { get => Prefs.GetInt("IsRated") != 0; set => Prefs.SetBool("IsRated", value); }

    /// <summary>The hint at the shop has been given.</summary>
    public int TutShop { get => Prefs.GetInt("TutShop"); set => Prefs.SetInt("TutShop", value); }

    public bool TestLevel { get => Prefs.GetInt("TestLevel") != 0; set => Prefs.SetBool("TestLevel", value); }

    public string PlumoraVersion
    {
        get => Prefs.GetString("PlumoraVersion", "1.2.0");
        set => Prefs.SetString("PlumoraVersion", value);
    }

    public void ResetParamTracking()
    {
        PlayTime = 0;
        MoveCount = 0;
        UseBoosterCount = 0;
    }

    static void SetCount(string key, int value) => Prefs.SetInt(key, Math.Max(value, 0));
}
