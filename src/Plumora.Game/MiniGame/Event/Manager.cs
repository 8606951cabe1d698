namespace Plumora.Game.MiniGame;

/// <summary>
/// The weekly event. From Monday to Friday an egg buys a timed run through the tile boards, and the diamonds found there
/// pay for the gifts of a track that starts afresh each week.
/// </summary>
public sealed partial class Manager : Component
{
    public const int MinBoardSize = 4;
    public const int MaxBoardSize = 6;
    public const int DiamondCountPerLevel = 2;

    /// <summary>The number of gifts on the track.</summary>
    public const int MaxMapCount = 10;

    /// <summary>The event's length in seconds.</summary>
    public const float MiniGameEventTime = 432000;

    static readonly RunLocal<Manager?> Current = new();
    static readonly RunLocal<bool> ReplayLock = new();

    // The scene is built well before it wakes, so the event's boards are read then, on another thread.
    readonly ResourceAhead<LevelDataWrapper?> levels =
        new(OperationLevelData.Levels, OperationLevelData.TryParse<LevelDataWrapper>);

    readonly ResourceAhead<AtlasDataWrapper?> atlases =
        new(OperationLevelData.Atlases, OperationLevelData.TryParse<AtlasDataWrapper>);

    /// <summary>The way in from the board. It must be on when the scene loads: a week under way only keeps or hides it.</summary>
    public required Node minigameButton;

    /// <summary>Points a newcomer to the button.</summary>
    public required Node mingameTutButton;

    /// <summary>The seconds that one play lasts.</summary>
    public int timeCounter;

    public static Manager Instance => Current.Value!;

    /// <summary>The side of a cell on the canvas, by board size from <see cref="MinBoardSize"/> up.</summary>
    public static IReadOnlyList<float> GridSize { get; } = [175, 140, 116.65f, 100];

    public static bool JustClickReplay { get => ReplayLock.Value; set => ReplayLock.Value = value; }

    public int LevelUnlockMiniGame => RemoteConfigData.minigame_level_show_value;

    static UIPopupMinigame Popup => UIPopupController.Instance.GetPopup<UIPopupMinigame>(PopupId.Minigame)!;

    static ShopSkinsController Shop => ShopSkinsController.Instance;

    /// <summary>The size of the field that a shape is shown on. A tiny shape gets a margin, and 7 counts as 5.</summary>
    public static int BoardSize(int columns, int rows)
    {
        var side = Math.Max(columns, rows);
        return side == MaxBoardSize + 1 ? MaxBoardSize - 1 : Math.Clamp(side, MinBoardSize, MaxBoardSize);
    }

    public void InitData()
    {
        levelDataWrapper = OperationLevelData.OrEmpty(levels.Take());
        atlasDataWrapper = OperationLevelData.OrEmpty(atlases.Take());
        LoadMiniGameData();
        CheckPlayCutShort();
        StartMiniGameEvent();
        Reset();
        CheckToResetEgg();
    }

    public void InitFirebaseRemoteConfig()
    {
        timeCounter = RemoteConfigData.minigame_time_counter_value;
        mgGiftDatas = (gifts?.Value ?? Json.Plain.Read<GiftItemClass>(giftDataString)).mgGiftDatas;
        gifts = null;
    }

    public void ActiveTutButtonMiniGame(bool active) => mingameTutButton.Active = active;

    protected override void Awake() => Current.Value = this;
}
