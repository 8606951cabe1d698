namespace Plumora.Game.Core;

/// <summary>
/// The JSON mappers learn each record the first time that they meet it, which costs milliseconds a kind. The first level
/// reads and writes these as it starts, so they are met once on another thread while the loading bar fills.
/// </summary>
public static class Mappers
{
    public static void Wake() => Parallel.Invoke(
        () => Again(Json.Plain, new ListLevel { Levels = [Level_.Of([[1, 2]])] }),
        () => Again(Json.Plain, Level_.Of([[1]])),
        () => Again(Json.Plain, new MapGameMode { moveCounts = [1], items = [new()], keys = [new()] }),
        () => Again(Json.Plain, new ClaimItems { claimBirds = [new()], claimBranches = [new()], claimBackgrounds = [new()] }),
        () => Again(Json.General, new GameController.LevelRandom(0, 0)),
        GameController.WakeMappers);

    internal static void Again<T>(Json mapper, T record) => mapper.Read<T>(mapper.Write(record));
}
