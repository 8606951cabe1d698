namespace Plumora.Game.MiniGame;

/// <summary>Reads the mini-game's resources. One that cannot be read gives an empty record.</summary>
public static class OperationLevelData
{
    public static LevelDataWrapper LoadAllLevels() =>
        LevelDataStringConvertLevelDataWrapper(Resources.FindText("Levels/cfgLevels"));

    public static LevelDataWrapper LevelDataStringConvertLevelDataWrapper(string? text) => Parse<LevelDataWrapper>(text);

    public static AtlasDataWrapper LoadAtlasData() =>
        AtlasDataStringConvertAtlasDataWrapper(Resources.FindText("Levels/cfgAtlas"));

    public static AtlasDataWrapper AtlasDataStringConvertAtlasDataWrapper(string? text) => Parse<AtlasDataWrapper>(text);

    public static ShapeData LoadShapeData(int shapeID) => Parse<ShapeData>(Resources.FindText($"Shapes/Shape{shapeID}"));

    static T Parse<T>(string? text)
        where T : new()
    {
        if (Json.Plain.TryRead<T>(text, out var record))
        {
            return record;
        }

        Log.Error("Can't read");
        return new T();
    }
}
