namespace Plumora.Game.MiniGame;

public sealed partial class Manager
{
    const float PauseAfterWin = 0.5f;
    const float PauseAfterTimeOut = 0.05f;

    Tween? nextStep;

    public LevelDataWrapper levelDataWrapper = new();
    public AtlasDataWrapper atlasDataWrapper = new();
    public LevelData levelData = new();
    public ShapeData shapeData = new();
    public AtlasData atlasData = new();

    public bool IsGaming;

    /// <summary>Holds the clock until the first tap, so that a beginner can take the board in.</summary>
    public bool PauseAtStart;

    /// <summary>The diamonds picked up in this play.</summary>
    public int LevelDiamondAmount;

    /// <summary>The diamonds picked up on this board.</summary>
    public int TempLevelDiamondAmount;

    static ControllerLevel Board => ControllerLevel.Instance;

    /// <summary>Leaves the board behind, along with whatever was due to follow it.</summary>
    public void Reset()
    {
        nextStep?.Kill();
        IsGaming = false;
        TempLevelDiamondAmount = 0;
        PauseAtStart = !IsCompleteTut;
    }

    /// <summary>Lays out one board, or answers false when its data makes none.</summary>
    /// <param name="fromStart">Winds the clock up; otherwise it runs on.</param>
    public bool GetLevelData(int levelID, bool fromStart)
    {
        FactoryImage? factory = null;
        try
        {
            levelData = levelDataWrapper.LevelDataList.ElementAtOrDefault(levelID)
                ?? throw new InvalidDataException("the level table has no such entry");
            levelData.id = levelID;
            shapeData = OperationLevelData.LoadShapeData(levelData.shapeid);
            atlasData = atlasDataWrapper.AtlasDataList.ElementAtOrDefault(levelData.atlasid)
                ?? throw new InvalidDataException($"the atlas table has no entry {levelData.atlasid}");
            factory = ControllerFactory.Instance.CreateFactory();
            factory.LoadSpritesToList(atlasData);
            Board.CreateLevel(levelID, factory, shapeData);
        }
        catch (InvalidDataException flaw)
        {
            factory?.Node.Destroy();
            Log.Error($"Mini-game board {levelID} is refused: {flaw.Message}.");
            return false;
        }

        if (fromStart)
        {
            // Whatever an earlier play left behind, this one owes nothing yet, and a kill takes it up on its first board.
            ForgetPlay();
            SaveMiniGameData();
            Board.TimeCounter = timeCounter;
        }
        else
        {
            KeepPlayDiamonds();
        }

        return true;
    }

    public void GameWin()
    {
        // The board's own diamonds are in the two that it banks.
        DiamondAmount += DiamondCountPerLevel;
        TempLevelDiamondAmount = 0;
        if (++CurrentProgressLevel < levelDataWrapper.LevelDataList.Count)
        {
            SaveMiniGameData();
            KeepPlayDiamonds();
            nextStep = After.Game(PauseAfterWin, Popup.PlayNextLevel).DiesWith(this);
        }
        else
        {
            CurrentProgressLevel = 0;
            EndPlay();
            ShowPlayOver(PauseAfterWin);
        }
    }

    public void GameLose()
    {
        TimeOut();
        ShowPlayOver(PauseAfterTimeOut);
    }

    /// <summary>The time has run out: what was found on the board is banked, and the play is over.</summary>
    void TimeOut()
    {
        DiamondAmount += TempLevelDiamondAmount;
        EndPlay();
    }

    void EndPlay()
    {
        // A play owed from a run before has no board laid out.
        if (IsGaming)
        {
            Board.CloseLevel();
        }

        Reset();
        FirstTimePlay = true;
        SaveMiniGameData();
        ForgetPlay();
    }

    void ShowPlayOver(float pause) =>
        nextStep = After.Game(pause, () => Popup.CloseMiniGameClick(fromWin: true)).DiesWith(this);
}
