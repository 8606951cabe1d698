using System.Text.Json;

namespace Plumora.Tools.Levels;

/// <summary>All levels in one file.</summary>
public sealed class LevelCollection
{
    public SerializedLevel[] levels = [];
}

/// <summary>A level as four colour ids to a branch, top slot first.</summary>
public struct SerializedLevel
{
    public int[] data;
}

/// <summary>Gathers a folder with a file for each level into one collection.</summary>
public static class ConvertLevel
{
    public const int LevelCount = 1000;

    /// <param name="input">The folder of lv_1 to lv_1000, or a resource folder that has them under RivelleLevels.</param>
    /// <exception cref="IOException">A level is missing, or the collection cannot be written.</exception>
    /// <exception cref="InvalidDataException">A level's file holds no level.</exception>
    public static void convert(string input, string output)
    {
        var folder = Path.Combine(input, "RivelleLevels") is var nested && Directory.Exists(nested) ? nested : input;
        var collection = new LevelCollection
        {
            levels = [.. Enumerable.Range(1, LevelCount).Select(number => Read(Path.Combine(folder, $"lv_{number}")))],
        };

        // An earlier collection gives way only to a whole one.
        var draft = $"{output}.{Path.GetRandomFileName()}";
        File.WriteAllText(draft, Json.Plain.Write(collection));
        try
        {
            File.Move(draft, output, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    static SerializedLevel Read(string resource)
    {
        var file = Array.Find([resource + ".json", resource + ".txt"], File.Exists)
            ?? throw new FileNotFoundException($"{resource}.json is missing.");
        try
        {
            var ids = Json.General.Read<Dictionary<string, int[]?>>(File.ReadAllText(file)).GetValueOrDefault("ids");
            return new SerializedLevel { data = ids ?? throw new InvalidDataException($"{file} has no \"ids\".") };
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"{file} holds no level: {exception.Message}", exception);
        }
    }
}
