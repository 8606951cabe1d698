namespace Plumora.Game.Core;

// Maps drawn at random from a level's own birds. A board that has no room for the mode is played without it.
public sealed partial class DataGameMode
{
    const int LevelsPerDifficulty = 3;
    const int SmallBoard = 6;
    const int SpareBranches = 2;
    const int PrisonKeys = 2;
    const int MostDraws = 50;

    public MapGameMode AutoCreateMap(Level_ level, EGameMode eGameMode, int currentLevel)
    {
        // A mode comes three times with one lock, then three times with two.
        var extraLocks = NumericalOrder(eGameMode, currentLevel) / LevelsPerDifficulty % 2;
        var nItem = level.Branchs.Length > SmallBoard ? extraLocks + 1 : 1;
        var map = new MapGameMode { gameMode = eGameMode };
        var isDrawn = extraLocks >= 0 && eGameMode switch
        {
            EGameMode.BOOM => CreateMapBoom(map, level),
            EGameMode.CAGE or EGameMode.ICE => CreateMapItemKey(map, level, nItem),
            EGameMode.SLEEP => CreateMapItemKey(map, level, 1),
            EGameMode.PRISON => CreateMapPrison(map, level),
            EGameMode.HIDDEN => CreateMapHidden(map, level),
            _ => false,
        };
        return isDrawn ? map : MapGameMode.None();
    }

    /// <summary>
    /// The birds that may take a key, or a further lock: those of no colour that a lock holds down. A further lock also
    /// needs a branch of its own.
    /// </summary>
    public List<Pos> AllPosMaybe(Level_ level, List<Pos> posItems, bool isKey)
    {
        var heldDown = posItems.SelectMany(item => level.Branchs[item.branchIndex].Branch.Take(item.birdIndex + 1)).ToHashSet();
        return
        [
            .. from branch in level.Branchs.Index()
               where isKey || !posItems.Exists(item => item.branchIndex == branch.Index)
               from bird in branch.Item.Branch.Index()
               where !heldDown.Contains(bird.Item)
               select new Pos(branch.Index, bird.Index),
        ];
    }

    /// <summary>The top bird of the branch that is to be the prison; none when the draw hits an empty one.</summary>
    public List<Pos> PosItemPrisons(Level_ level) =>
        DrawBranch(level) is (var index, > 0 and var count) ? [new Pos(index, count - 1)] : [];

    static (int Index, int Count) DrawBranch(Level_ level)
    {
        var index = Dice.Range(0, level.Branchs.Length - SpareBranches);
        return (index, level.Branchs[index].Branch.Length);
    }

    static Pos[] Draw(List<Pos> candidates, int count)
    {
        Utility.ShuffleList(candidates);
        return [.. candidates.Take(count)];
    }

    bool CreateMapBoom(MapGameMode mapGameMode, Level_ level)
    {
        Log.Info("create map bomb...");
        mapGameMode.keys = Draw(AllPosMaybe(level, [], isKey: true), 1);
        mapGameMode.moveCounts = MoveCounts is { Length: > 0 } ? [Dice.Pick(MoveCounts)] : [];
        return mapGameMode.keys.Length > 0;
    }

    bool CreateMapItemKey(MapGameMode mapGameMode, Level_ level, int nItem)
    {
        for (var draw = 0; draw < MostDraws; draw++)
        {
            var (index, count) = DrawBranch(level);
            List<Pos> items = [new Pos(index, Dice.Range(0, count - 1))];
            for (var further = 1; further < nItem; further++)
            {
                items.AddRange(Draw(AllPosMaybe(level, items, isKey: false), 1));
            }

            if (items.Count < nItem)
            {
                return false;
            }

            mapGameMode.items = [.. items];
            mapGameMode.keys = Draw(AllPosMaybe(level, items, isKey: true), nItem);
            if (mapGameMode.Fits(level))
            {
                return true;
            }
        }

        return false;
    }

    bool CreateMapPrison(MapGameMode mapGameMode, Level_ level)
    {
        var prison = PosItemPrisons(level);
        mapGameMode.items = [.. prison];
        mapGameMode.keys = Draw(AllPosMaybe(level, prison, isKey: true), PrisonKeys);
        return prison.Count > 0 && mapGameMode.keys.Length == PrisonKeys;
    }

    bool CreateMapHidden(MapGameMode mapGameMode, Level_ level)
    {
        Log.Info("create map hedden...");
        mapGameMode.keys = [.. AllPosMaybe(level, [], isKey: true).Where(IsCovered)];
        return true;

        bool IsCovered(Pos pos) => pos.birdIndex < level.Branchs[pos.branchIndex].Branch.Length - 1;
    }
}
