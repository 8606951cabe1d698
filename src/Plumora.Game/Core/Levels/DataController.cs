namespace Plumora.Game.Core;

/// <summary>Reads the level table, and turns one of its levels into colour ids.</summary>
public sealed class DataController : Component
{
    const string Resource = "maps";
    const int SeasonalColour = 4;

    static readonly RunLocal<DataController?> Current = new();

    // The table is large, and the scene that holds this is built well before it wakes.
    readonly ResourceAhead<Maps?> reading = new(Resource, text => Json.General.TryRead<Maps>(text, out var table) ? table : null);
    readonly List<int> listInt = [];
    Maps mapFile = new();
    int randomId;

    /// <summary>The colour id of the seasonal event's bird.</summary>
    public int birdEventId = 9;

    public static DataController Instance => Current.Value!;

    public int LevelCount => mapFile.maps.Count;

    public void Init()
    {
        var table = reading.Take();
        if (table?.maps is null)
        {
            Log.Error($"The level table \"{Resource}\" is missing or cannot be read.");
            return;
        }

        mapFile = table;

        // Only a log that is written wants the table's sorted levels; looking for them costs the waking frame a millisecond.
        for (var level = 0; Log.Enabled && level < LevelCount; level++)
        {
            foreach (var _ in BranchesOf(level).Where(IsSortedAlready))
            {
                Log.Info($"{level}");
            }
        }
    }

    /// <summary>Chooses the colour that trades places with the event's bird in the table's level of this number.</summary>
    public void RandomId(int level)
    {
        Log.Info($"{level}");
        randomId = level < RemoteConfigHelper.GetValueInt("level_show_popup_event") ? birdEventId : SeasonalColour;
        Log.Info($"random id = {randomId}");
    }

    public int Converter(int id) =>
        !RemoteConfigData.start_event_xmas_value ? id
        : id == randomId ? birdEventId
        : id == birdEventId ? randomId
        : id;

    /// <summary>Under "ids": four colour ids for each branch, top slot first, 0 for an empty slot.</summary>
    public Dictionary<string, int[]> GetLevel(int curlevel)
    {
        RandomId(curlevel + 1);
        listInt.Clear();
        foreach (var branch in BranchesOf(curlevel))
        {
            int[] slots = [branch.Value3, branch.Value2, branch.Value1, branch.Value0];
            listInt.AddRange(slots.Select(slot => Converter(slot + 1)));
        }

        return new() { ["ids"] = [.. listInt] };
    }

    protected override void Awake()
    {
        Current.Value = this;
        Init();
    }

    static bool IsSortedAlready(Values branch) =>
        branch.Value0 != -1 && (branch.Value1, branch.Value2, branch.Value3) == (branch.Value0, branch.Value0, branch.Value0);

    // A level that the table lacks has no branches, and is passed over like any other that cannot be played.
    IEnumerable<Values> BranchesOf(int level) => mapFile.maps.ElementAtOrDefault(level)?.data?.OfType<Values>() ?? [];
}
