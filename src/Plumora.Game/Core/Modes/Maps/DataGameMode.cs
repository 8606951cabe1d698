namespace Plumora.Game.Core;

/// <summary>Finds a level's mode map: its own from the resource, or else one drawn by the rule table.</summary>
public sealed partial class DataGameMode : Component
{
    const string Resource = "mapgamemode";

    static readonly RunLocal<DataGameMode?> Current = new();

    // Every level start reads the maps afresh, and is spared the parsing of them.
    readonly ResourceAhead<List<MapGameMode?>?> reading =
        new(Resource, text => Json.Plain.TryRead<List<MapGameMode?>>(text, out var read) ? read : null, again: true);

    List<MapGameMode?> maps = [];
    bool hasReportedResource;

    /// <summary>The countdowns that a drawn bomb may start with; by default the remote least and most.</summary>
    public int[]? MoveCounts;

    public required AutoMode[] autoMode;

    public static DataGameMode instance => Current.Value!;

    public void InitData()
    {
        var read = reading.Take();
        if (read is null && !hasReportedResource)
        {
            hasReportedResource = true;
            Log.Warning($"The mode maps \"{Resource}\" are missing or cannot be read.");
        }

        maps = read ?? [];
        MoveCounts ??= [RemoteConfigData.move_count_mode_bomb_min_value, RemoteConfigData.move_count_mode_bomb_max_value];
    }

    /// <param name="currentLevel">Counts from 0.</param>
    public MapGameMode GetLevelGameMode(int currentLevel, Level_ level)
    {
        InitData();
        var mode = CheckMode(currentLevel);
        return maps.Find(map => map?.level == currentLevel + 1)
            ?? (mode == EGameMode.NONE ? MapGameMode.None() : AutoCreateMap(level, mode, currentLevel));
    }

    public EGameMode CheckMode(int currentLevel) =>
        Array.Find(autoMode, rule => rule.Covers(currentLevel + 1))?.eGameMode ?? EGameMode.NONE;

    /// <summary>How many earlier levels the mode's rule has given the mode.</summary>
    public int NumericalOrder(EGameMode eGameMode, int currentLevel) =>
        Array.Find(autoMode, rule => rule.eGameMode == eGameMode) is { n: not 0 } first
            ? (currentLevel + 1 - first.levelMin) / first.n
            : 0;

    protected override void Awake() => Current.Value = this;

    protected override void Start() => InitData();
}
