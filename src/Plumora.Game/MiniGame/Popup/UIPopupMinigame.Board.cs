namespace Plumora.Game.MiniGame;

// What surrounds the tiles: the clock, the diamond counter and the chequered field.
public sealed partial class UIPopupMinigame
{
    const float HurrySeconds = 10;

    int shownPlaySeconds = -1;

    /// <summary>Where picked-up diamonds fly, on their way to <see cref="diamondIcon"/>.</summary>
    public Node gameBoard = null!;

    public Node diamondIcon = null!;
    public Label currGemAmount = null!, textTime = null!;

    /// <summary>The clock's colour with time to spare, and without.</summary>
    public IReadOnlyList<Color> textTimeColors = [];

    public GridLayout gridLayout = null!;
    public Func<Image> grid = null!;
    public IReadOnlyList<Sprite> gridSprs = [];

    public void UpdateCurrentDiamondAmount() => currGemAmount.Text = $"{mgManager.LevelDiamondAmount}";

    public void UpdateTime(float timeCounter)
    {
        textTime.Color = textTimeColors[timeCounter > HurrySeconds ? 0 : 1];
        if ((int)timeCounter != shownPlaySeconds)
        {
            shownPlaySeconds = (int)timeCounter;
            textTime.Text = $"{shownPlaySeconds / 60}:{shownPlaySeconds % 60:00}";
        }
    }

    /// <summary>Chequers the field for a board of h by v tiles, with a lane around it for the line.</summary>
    public void InitGameBoard(int size, int h, int v)
    {
        var isListed = size is >= Manager.MinBoardSize and <= Manager.MaxBoardSize;
        var cell = Manager.GridSize[isListed ? size - Manager.MinBoardSize : 3];
        var side = size + 2;
        (gridLayout.Columns, gridLayout.CellSize) = (side, new Vector2(cell));
        gridLayout.Node.DestroyChildren();
        for (var index = 0; index < side * side; index++)
        {
            var square = grid();
            square.Sprite = gridSprs[index / side % 2 == index % side % 2 ? 1 : 0];
            gridLayout.Node.AddChild(square.Node);
        }

        // An odd board on an even field, or the other way round, would straddle the squares.
        gridLayout.Node.At(new Vector2((h + size) % 2, (v + size) % 2) * cell / 2);
    }
}
