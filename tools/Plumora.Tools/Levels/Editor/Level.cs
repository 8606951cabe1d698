namespace Plumora.Tools.Levels;

/// <summary>A level as a grid of cells.</summary>
public sealed class Level
{
    public List<PointWithTwoValue>? blocks;

    public static (int X, int Y) Size { get; } = (4, 10);
}

/// <summary>A cell of the grid. Two at one place are the same cell, whatever they hold.</summary>
public sealed class PointWithTwoValue(int col, int row, int value, int value2)
{
    public int col = col, row = row, value = value, value2 = value2;

    public static bool operator ==(PointWithTwoValue? a, PointWithTwoValue? b) => Equals(a, b);

    public static bool operator !=(PointWithTwoValue? a, PointWithTwoValue? b) => !Equals(a, b);

    public PointWithTwoValue Clone2() => new(col, row, value, value2);

    public override bool Equals(object? obj) => obj is PointWithTwoValue other && (col, row) == (other.col, other.row);

    public override int GetHashCode() => HashCode.Combine(col, row);
}
