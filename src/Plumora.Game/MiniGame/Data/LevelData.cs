namespace Plumora.Game.MiniGame;

/// <summary>One board of a play: which shape, and which pictures on it.</summary>
public sealed class LevelData
{
    public int id;
    public int atlasid;
    public int shapeid;

    /// <summary>Not read: all boards of a play share one clock.</summary>
    public int time;
}

/// <summary>The level table, in the order of play.</summary>
public sealed class LevelDataWrapper
{
    public List<LevelData> LevelDataList = [];
}
