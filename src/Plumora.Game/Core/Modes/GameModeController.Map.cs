namespace Plumora.Game.Core;

// The level's map, and the stored copy that lets a restart put every mark back on its bird.
public sealed partial class GameModeController
{
    const string MapKey = "SaveLevelGameMode";

    /// <summary>The map as it was last stored; none between levels.</summary>
    public MapGameMode? mapGameMode { get; private set; }

    public int currentLevel => Game.CurrentLevel;

    public MapGameMode? SaveLevelGameMode
    {
        get => Prefs.GetJson<MapGameMode>(MapKey, Json.Plain);
        set => Prefs.SetJson(MapKey, value, Json.Plain);
    }

    public void ResetSaveLevelGameMode()
    {
        mapGameMode = null;
        eGameMode = EGameMode.NONE;
        SaveLevelGameMode = null;
    }

    /// <summary>
    /// Stores where the marks are now; the board does this whenever it stores itself. A key that has left its bird counts
    /// as delivered, for after a restart nothing would carry it on.
    /// </summary>
    public void SaveState()
    {
        if (mapGameMode is not { } map)
        {
            return;
        }

        var holders = KeyHolders();
        if (eGameMode != EGameMode.HIDDEN)
        {
            map.keys = [.. holders.Select(bird => bird.PosItem())];
        }

        if (eGameMode != EGameMode.PRISON)
        {
            map.items = birdItems.Count == 0 ? [] : [.. holders.Select(bird => LockOf(bird).PosItem())];
        }

        map.moveCounts = eGameMode == EGameMode.BOOM
            ? [.. holders.Select(bird => bird.newModeGameController.modeBoom.MoveCountDown)]
            : [];
        map.gameMode = map.keys.Length == 0 ? EGameMode.NONE : eGameMode;
        SaveLevelGameMode = map;
    }

    /// <summary>Picks the map: the stored one if it is this level's, or else a new one.</summary>
    MapGameMode Init(Level_ level)
    {
        Clear();
        var wasStored = Prefs.Has(MapKey);
        var stored = SaveLevelGameMode;
        var isResumed = stored?.level == currentLevel + 1;

        // The level's own map is no stand-in for a damaged one: it speaks of birds that have moved since.
        var map = isResumed ? stored!
            : wasStored && stored is null ? MapGameMode.None()
            : DataGameMode.instance.GetLevelGameMode(currentLevel, level);
        if (!map.Fits(level))
        {
            Log.Warning($"The mode map of level {currentLevel + 1} does not fit its board.");
            map = MapGameMode.None();
        }

        map.level = currentLevel + 1;
        SaveLevelGameMode = mapGameMode = map;
        eGameMode = map.gameMode;
        Log.Info((isResumed ? "get save game mode: " : "new game mode: ") + eGameMode.ToString().ToLowerInvariant());
        Game.birdFlyWhenGameWin = Game.FlocksWaitForTheWin;
        return map;
    }
}
