namespace Plumora.Game.Core;

// Which board comes next: the stored one, or one from the table.
public sealed partial class GameController
{
    const string LevelRandomKey = "SaveLevelRandom";

    // Past the table's end, levels are drawn from its later part.
    const int FirstDrawnMap = 300;
    const int LastMap = 998;

    public static LevelRandom? SaveLevelRandom
    {
        get => Prefs.GetJson<LevelRandom>(LevelRandomKey, Json.General);
        set => Prefs.SetJson(LevelRandomKey, value, Json.General);
    }

    /// <summary>The current level as it begins. Whatever was stored of an earlier attempt is dropped.</summary>
    public Level_ GetLevel(bool isRetry)
    {
        var drawn = SaveLevelRandom ??= new LevelRandom(0, 0);
        DiscardStoredLevel();
        if (CurrentLevel <= 0)
        {
            CurrentLevel = 0;
        }

        var index = CurrentLevel;
        if (index > LastMap && (isRetry || index == drawn.currentLevel) && drawn.levelRandom is >= FirstDrawnMap and <= LastMap)
        {
            index = drawn.levelRandom;
            Log.Info($"kelbo: set level random = {index}");
        }
        else if (index > LastMap)
        {
            index = Dice.Range(FirstDrawnMap, LastMap + 1);
            SaveLevelRandom = new LevelRandom(CurrentLevel, index);
            Log.Info($"kelbo: SaveLevelRandom = {Prefs.GetString(LevelRandomKey)}");
        }

        return Level_.Of(DataController.Instance.GetLevel(index)["ids"]
            .Chunk(Level_.BirdsPerBranch)
            .Select(slots => slots.SkipWhile(colour => colour == 0).Reverse().ToArray()));
    }

    public void StartSavedOrNewLevel(bool isChangeBranch)
    {
        if (ReadStoredLevel() is var (board, history) && !FinishLevel(board))
        {
            StartLevel(board, 0, isChangeBranch);
            PreviousState = history;
        }
        else
        {
            StartFirstPlayableLevel(isChangeBranch);
        }

        isFirstPlay = true;
    }

    /// <summary>
    /// Whether a stored board had been cleared before its win was counted; if so, counts the level as passed, and pays it
    /// as the win would have.
    /// </summary>
    public bool FinishLevel(Level_ SavedLevel)
    {
        var isCleared = !SavedLevel.Colours.Any();
        if (isCleared)
        {
            EarnWin();
            PassLevel();

            // No popup is left to count the coins in.
            UIBirdCoinController.instance.SetTextCoin();
        }

        return isCleared;
    }

    public bool CheckLevel(Level_ level)
    {
        if (!level.HasFourOfEachColour)
        {
            Log.Error($"Map Error: {CurrentLevelForTracking}");
        }

        return level.HasFourOfEachColour;
    }

    // The game may be closed before the next level starts, which must not inherit this one's extra branch.
    void PassLevel()
    {
        CurrentLevel++;
        MoreBranch = 0;
    }

    bool FitsTheBoard(Level_ level) => level.IsWellFormed && level.Branchs.Length > 0 && level.Branchs.Length <= MostBranches;

    /// <summary>Starts the current level of the table or, when that is faulty, the next one that is not.</summary>
    bool StartFirstPlayableLevel(bool startGame)
    {
        var reached = CurrentLevel;
        for (var passed = 0; passed <= DataController.Instance.LevelCount; passed++, CurrentLevel++)
        {
            var level = GetLevel(isRetry: false);
            if (FitsTheBoard(level) && CheckLevel(level))
            {
                StartLevel(level, MoreBranch, startGame && passed == 0);
                return true;
            }
        }

        CurrentLevel = reached;
        Log.Error($"The level table holds no playable level from level {CurrentLevelForTracking} on.");
        TxtLevel.SetTerm("No levels");
        return false;
    }

    /// <summary>The map that was drawn for a level past the table's end. Both count from 0.</summary>
    public sealed record LevelRandom(int currentLevel, int levelRandom);
}
