namespace Plumora.Game.MiniGame;

public sealed partial class ControllerLevel
{
    /// <summary>The side, in world units, of the tile for which the birds are drawn.</summary>
    public const float ItemSizeBase = 0.936f;

    /// <summary>The gap between tiles on the canvas.</summary>
    public const float GapSizeUI = 3;

    FactoryImage? factoryImage;

    /// <summary>The cells' values by column and row, as in <see cref="ShapeData"/>.</summary>
    public int[,] map = new int[0, 0];

    public Item?[,] gridMap = new Item?[0, 0];
    public Vector2[,] localPos = new Vector2[0, 0];
    public readonly List<Vector2> listEmptyGrids = [];

    /// <summary>The centres of the top left and the bottom right cell in the world.</summary>
    public Vector2 minPoint, maxPoint;

    /// <summary>A tile's side in world units.</summary>
    public float ItemSize { get; private set; }

    /// <summary>A tile's side on the canvas.</summary>
    public float ItemSizeUI { get; private set; }

    /// <summary>From the centre of one cell to that of the next, in world units.</summary>
    public float distance2items { get; private set; }

    public int HorizontalSize => map.GetLength(0);

    public int VerticalSize => map.GetLength(1);

    /// <exception cref="InvalidDataException">The shape and the pictures make no board. Nothing has changed then.</exception>
    public void CreateLevel(int levelID, FactoryImage factoryImage, ShapeData shapeData)
    {
        var pictures = factoryImage.SpriteList;
        var listSprIDs = Dealer.Pictures(shapeData.CountTiles(), pictures.Count);
        if (pictures.Find(picture => picture.sID > ControllerFactory.Instance.birds.Count) is { } stray)
        {
            throw new InvalidDataException($"picture {stray.sID} has no bird");
        }

        CloseLevel();
        this.factoryImage = factoryImage;
        Measure(shapeData.row, shapeData.col);
        var diamonds = Dealer.Diamonds(listSprIDs);
        for (var x = 0; x < HorizontalSize; x++)
        {
            for (var y = 0; y < VerticalSize; y++)
            {
                localPos[x, y] = minPoint + new Vector2(x, -y) * distance2items;
                map[x, y] = shapeData.datas[y * HorizontalSize + x];
                if (map[x, y] == ShapeData.Tile)
                {
                    var id = listSprIDs[ItemList.Count];
                    CreateItem(x, y, id).SetSprite(pictures[id], ItemSize / ItemSizeBase, activeD: diamonds.Remove(id));
                }
                else if (map[x, y] == ShapeData.Empty)
                {
                    listEmptyGrids.Add(new Vector2(x, y));
                }
            }
        }

        // Only the first board is shuffled for the player; on later ones a dead end is theirs to replay.
        StartRoutine(levelID == 0 ? CheckAvailableItemCo(0, showTutReplay: false) : CheckAvailableItemCo(3, showTutReplay: true));
        EndTurn = true;
    }

    void Measure(int columns, int rows)
    {
        var toWorld = popupCanvas.LocalToWorld.M11 * uiPopupMinigame.uiScale;
        ItemSizeUI = Manager.GridSize[Manager.BoardSize(columns, rows) - Manager.MinBoardSize];
        ItemSize = ItemSizeUI * toWorld;
        var gapSize = GapSizeUI * toWorld;
        distance2items = ItemSize + gapSize;

        var halfSpan = new Vector2(columns - 1, 1 - rows) / 2 * distance2items;
        (minPoint, maxPoint) = (WrapperItems.Position - halfSpan, WrapperItems.Position + halfSpan);
        map = new int[columns, rows];
        gridMap = new Item?[columns, rows];
        localPos = new Vector2[columns, rows];
        listEmptyGrids.Clear();
    }

    Item CreateItem(int x, int y, int id)
    {
        var item = PrefabItem();
        WrapperItems.AddChild(item.Node).Sized(ItemSizeUI, ItemSizeUI).Position = localPos[x, y];
        item.ID = id;
        item.Reset();
        item.Appear();
        Seat(item, x, y);
        ItemList.Add(item);
        return item;
    }

    void Seat(Item item, int x, int y)
    {
        (item.c, item.r, item.Node.Name) = (x, y, $"{x}_{y}");
        gridMap[x, y] = item;
    }
}
