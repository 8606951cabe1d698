namespace Plumora.Game.MiniGame;

/// <summary>The cells of a board.</summary>
public sealed class ShapeData
{
    public const int Tile = 0;
    public const int Empty = 1;

    /// <summary>The length of a row, which is the number of columns.</summary>
    public int row;

    /// <summary>The length of a column, which is the number of rows.</summary>
    public int col;

    /// <summary>Not read.</summary>
    public int width, height, condition;

    /// <summary>The cells, row by row from the top.</summary>
    public int[] datas = [];

    /// <exception cref="InvalidDataException">The cells make no board that can be cleared.</exception>
    public int CountTiles()
    {
        if (row < 2 || col < 1 || datas is null || datas.Length < (long)row * col)
        {
            throw new InvalidDataException("its shape is missing or lacks cells");
        }

        var tiles = datas.Take(row * col).Count(cell => cell == Tile);
        return tiles >= 4 && int.IsEvenInteger(tiles) ? tiles : throw new InvalidDataException($"its shape has {tiles} tiles");
    }
}
