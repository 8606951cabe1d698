namespace Plumora.Tools.Levels;

/// <summary>The four slots of a branch.</summary>
public sealed class Point4
{
    public int value0, value1, value2, value3;

    public int Length => 4;

    /// <summary>A slot outside the branch reads as 0 and ignores what is written to it.</summary>
    public int this[int key]
    {
        get => key switch { 0 => value0, 1 => value1, 2 => value2, 3 => value3, _ => 0 };
        set => _ = key switch { 0 => value0 = value, 1 => value1 = value, 2 => value2 = value, 3 => value3 = value, _ => 0 };
    }

    public Point4 Clone() => (Point4)MemberwiseClone();
}

/// <summary>The branches of a level.</summary>
public sealed class PointMap
{
    public List<Point4> data = [];

    public PointMap Clone() => new() { data = data.ConvertAll(branch => branch.Clone()) };
}

/// <summary>A table of levels as an editor holds it.</summary>
public sealed class ListPointMap
{
    public List<PointMap> maps = [];
}
