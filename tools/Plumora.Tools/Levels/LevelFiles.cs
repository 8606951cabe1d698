using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Plumora.Tools.Levels;

/// <summary>The game's two level resources: the boards, and the mode maps of the levels that have a mode.</summary>
public static partial class LevelFiles
{
    const string BoardsFile = "maps.json";
    const string ModesFile = "mapgamemode.json";

    /// <summary>The levels in a resource folder, level 1 first.</summary>
    public static Puzzle[] Read(string folder)
    {
        var modes = Load<ModeEntry[]>(ModesFile).ToDictionary(
            entry => entry.Level, entry => new ModeMap(entry.GameMode, entry.MoveCounts, entry.Items, entry.Keys));
        return
        [
            .. Load<Table>(BoardsFile).Maps.Select((board, index) =>
                new Puzzle([.. board.Data.Select(ToBirds)], modes.GetValueOrDefault(index + 1, ModeMap.None))),
        ];

        T Load<T>(string file) =>
            JsonSerializer.Deserialize(File.ReadAllText(Path.Combine(folder, file)), (JsonTypeInfo<T>)CamelCase.Default.GetTypeInfo(typeof(T))!)
            ?? throw new InvalidDataException($"{file} holds no levels.");
    }

    /// <summary>Writes one level to a line, so that a changed level is a changed line.</summary>
    public static void Write(string folder, IReadOnlyList<Puzzle> levels)
    {
        var boards = levels.Select(level => JsonSerializer.Serialize(new BoardLine([.. level.Branches.Select(ToSlots)]), AsDeclared.Default.BoardLine));
        var modes = levels
            .Select(level => level.Map)
            .Select((map, index) => new ModeEntry(index + 1, map.GameMode, map.MoveCounts, map.Items, map.Keys))
            .Where(entry => entry.GameMode != Mode.None)
            .Select(entry => JsonSerializer.Serialize(entry, CamelCase.Default.ModeEntry));
        File.WriteAllText(Path.Combine(folder, BoardsFile), $"{{\"maps\":{Lines(boards)}}}\n");
        File.WriteAllText(Path.Combine(folder, ModesFile), $"{Lines(modes)}\n");
    }

    static string Lines(IEnumerable<string> entries) => $"[\n{string.Join(",\n", entries)}\n]";

    // The table counts colours from 0 and writes an empty slot as -1.
    static Slots ToSlots(int[] birds)
    {
        return new Slots(At(0), At(1), At(2), At(3));

        int At(int slot) => birds.ElementAtOrDefault(slot) - 1;
    }

    static int[] ToBirds(Slots slots)
    {
        int[] indices = [slots.Value0, slots.Value1, slots.Value2, slots.Value3];
        return [.. indices.TakeWhile(index => index >= 0).Select(index => index + 1)];
    }

    sealed record Table(Board[] Maps);

    sealed record Board(Slots[] Data);

    sealed record Slots(int Value0, int Value1, int Value2, int Value3);

    sealed record ModeEntry(int Level, Mode GameMode, int[] MoveCounts, Spot[] Items, Spot[] Keys);

    // The boards' line names its slots as the table's own reader does.
    sealed record BoardLine(Slots[] data);

    [JsonSourceGenerationOptions(JsonSerializerDefaults.Web)]
    [JsonSerializable(typeof(Table))]
    [JsonSerializable(typeof(ModeEntry[]))]
    sealed partial class CamelCase : JsonSerializerContext;

    [JsonSerializable(typeof(BoardLine))]
    sealed partial class AsDeclared : JsonSerializerContext;
}
