namespace Plumora.Game.MiniGame;

/// <summary>Reads the mini-game's resources. One that cannot be read gives an empty record.</summary>
public static class OperationLevelData
{
    public const string Levels = "Levels/cfgLevels";
    public const string Atlases = "Levels/cfgAtlas";

    public static ShapeData LoadShapeData(int shapeID) => Parse<ShapeData>(Resources.FindText($"Shapes/Shape{shapeID}"));

    /// <summary>The record, or none where the text cannot be read; it says nothing, so it may run on another thread.</summary>
    public static T? TryParse<T>(string? text)
        where T : class => Json.Plain.TryRead<T>(text, out var record) ? record : null;

    /// <summary>The record that was read, or an empty one with an error in the log.</summary>
    public static T OrEmpty<T>(T? record)
        where T : class, new()
    {
        if (record is not null)
        {
            return record;
        }

        Log.Error("Can't read");
        return new T();
    }

    static T Parse<T>(string? text)
        where T : class, new() => OrEmpty(TryParse<T>(text));
}
