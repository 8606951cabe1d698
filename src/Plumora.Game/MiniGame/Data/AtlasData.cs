namespace Plumora.Game.MiniGame;

/// <summary>The picture packs of a board and, side by side with them, how many pictures to draw from each.</summary>
public sealed class AtlasData
{
    public int[] packid = [];
    public int[] count = [];
}

/// <summary>The atlas table.</summary>
public sealed class AtlasDataWrapper
{
    public List<AtlasData> AtlasDataList = [];
}
