using System.Globalization;

namespace Plumora.Game.MiniGame;

public sealed partial class Manager
{
    public const string FirstTimePlayKey = "prefKeyFirstTimePlayMiniGame";

    const string DiamondAmountKey = "prefKeyCurrentDiamondAmount";
    const string ProgressIDKey = "prefKeyCurrentProgressID";
    const string ProgressLevelKey = "prefKeyCurrentProgressLevel";
    const string CompleteMiniGameKey = "prefKeyCompleteMiniGame";
    const string StartTimeKey = "prefKeyStartMiniGameTime";
    const string CompleteTutKey = "prefKeyCompleteTut";
    const string LastTimeResetEggKey = "prefKeyLastTimeResetEgg";
    const string FirstTimeCollectKey = "prefKeyFirstTimeCollect";
    const string FirstTimeEmptyEggKey = "prefKeyFirstTimeEmptyEgg";

    /// <summary>The diamonds in the bank, which pay for gifts.</summary>
    public int DiamondAmount;

    /// <summary>The index of the gift that is being saved up for.</summary>
    public int CurrentProgressID;

    /// <summary>The index of the board that this play has reached.</summary>
    public int CurrentProgressLevel;

    /// <summary>Whether all of this week's gifts are collected.</summary>
    public bool IsCompleteMiniGame;

    /// <summary>The local ticks of the Monday on which the latest event began.</summary>
    public long StartEventTime;

    public bool IsCompleteTut;

    /// <summary>The local date of the last daily top-up.</summary>
    public string LastTimeResetEgg = "";

    /// <summary>Each is set once that first time has been.</summary>
    public bool FirstTimePlay, FirstTimeCollect, FirstTimeEmptyEgg;

    public void SaveMiniGameData()
    {
        Prefs.SetInt(DiamondAmountKey, DiamondAmount);
        Prefs.SetInt(ProgressIDKey, CurrentProgressID);
        Prefs.SetInt(ProgressLevelKey, CurrentProgressLevel);
        Prefs.SetBool(CompleteMiniGameKey, IsCompleteMiniGame);
        Prefs.SetString(StartTimeKey, StartEventTime.ToString(CultureInfo.InvariantCulture));
        Prefs.SetBool(CompleteTutKey, IsCompleteTut);
        Prefs.SetString(LastTimeResetEggKey, LastTimeResetEgg);
        Prefs.SetBool(FirstTimePlayKey, FirstTimePlay);
        Prefs.SetBool(FirstTimeCollectKey, FirstTimeCollect);
        Prefs.SetBool(FirstTimeEmptyEggKey, FirstTimeEmptyEgg);
    }

    void LoadMiniGameData()
    {
        DiamondAmount = Prefs.GetInt(DiamondAmountKey);
        CurrentProgressID = Math.Clamp(Prefs.GetInt(ProgressIDKey), 0, MaxMapCount - 1);
        CurrentProgressLevel = Prefs.GetInt(ProgressLevelKey);
        IsCompleteMiniGame = Prefs.GetBool(CompleteMiniGameKey);
        StartEventTime = long.TryParse(Prefs.GetString(StartTimeKey), CultureInfo.InvariantCulture, out var ticks) ? ticks : 0;
        IsCompleteTut = Prefs.GetBool(CompleteTutKey);
        LastTimeResetEgg = Prefs.GetString(LastTimeResetEggKey);
        FirstTimePlay = Prefs.GetBool(FirstTimePlayKey);
        FirstTimeCollect = Prefs.GetBool(FirstTimeCollectKey);
        FirstTimeEmptyEgg = Prefs.GetBool(FirstTimeEmptyEggKey);
    }
}
