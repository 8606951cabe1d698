/*
 * Builds the page of the pairs game: the scenery, a framed lawn of squares, the tiles that lie on
 * it, and the line that joins them. BoardPage runs once from the constructor and writes as it goes
 * into the fields of the shared popup, which therefore has to exist first. The tile, the line, the
 * star and the tile birds are handed over as factory methods, so none of them is built here.
 * WholeSquares then watches the lawn each frame and hides the squares that the frame would cut.
 */
namespace Plumora.Game.Scenes;

public sealed partial class MiniGameScene
{
    /// <summary>
    /// The side of the frame's picture. The lawn inside it measures 1076 - 2 * 16 = 1044.
    /// </summary>
    const float FieldSide = 1076;

    /// <summary>The width of the frame's wood, inside which the lawn shows.</summary>
    const float FrameRim = 16;

    /// <summary>
    /// Adds the level's controller to Popup, not to the page it returns, so both Popup and popup
    /// must be set before this is called.
    /// </summary>
    Node BoardPage()
    {
        popup.textTimeColors = [Color.White, Color.Hex(0xFF9A8A)];
        popup.gridSprs = [Sprite.Load("minigame/square-dark"), Sprite.Load("minigame/square-light")];
        // A factory, so that each call gives a new node with an image of its own.
        popup.grid = static () => new Node("Square").Add(new Image());

        // The squares and the tiles keep the popup's scale, by which the board measures them.
        var tiles = new Node("Tiles").Sorted(TileLayer);
        // Tile and Line are passed uncalled. The controller gets the very node that is placed on
        // the page below, so what it puts in WrapperItems shows there.
        Popup.Add(new ControllerLevel
        {
            popupCanvas = Popup,
            uiPopupMinigame = popup,
            WrapperItems = tiles,
            PrefabItem = Tile,
            LinePrefab = Line,
        });
        // Only the surroundings go in a sheet, which shrinks its content by 1.125. The tiles, the
        // flying diamonds and the tile hint are its siblings, so they escape that, and their
        // sorted layers put the diamonds and the hint over the tiles.
        return new Node("Pairs",
            Sheet("Surroundings",
                Ui.Scenery("minigame/glade"),
                Field(),
                Extras.Bird("chick").Scaled(0.8f).At(-400, 530).Mirrored(),
                Extras.Bird("parrot", beat: 1).Scaled(0.8f).At(400, 530),
                Ui.IconButton("Leave", Icons.Close, Tone.Red, () => popup.CloseMiniGameClick(fromWin: false))
                    .At(Anchor.TopRight, -96, -104),
                Ui.Plank("", 380).At(Anchor.Top, 0, -104).Its(out popup.textTime)
                    .With(Ui.Icon(Icons.Clock, 132).At(Anchor.Left, 24, 6)),
                DiamondCounter().At(Anchor.Top, 10, -280),
                Ui.IconButton("Replay", Icons.Retry, Tone.Orange, popup.ReplayMiniGameClick, 156).At(0, -670),
                Hint("Replay hint", out popup.tutHand).At(30, -690)),
            tiles,
            new Node("Flying diamonds").Sorted(HintLayer).As(out popup.gameBoard),
            new Node("Tile hint", new Node("Glove").With(new SpriteView(Icons.Hand)).Turned(90).At(-120, 0))
                .Sorted(HintLayer).Hidden().As(out popup.tutHandGame));
    }

    Node DiamondCounter()
    {
        // The label is taken straight from the pill, but the icon is looked up by the sprite's
        // name in the next line. The pill must go on holding a node of that name, or diamondIcon
        // would be null.
        var counter = Ui.Pill(Icons.Diamond, "", 230).Scaled(1.2f).Its(out popup.currGemAmount);
        popup.diamondIcon = counter.Find(Icons.Diamond.Name)!;
        return counter;
    }

    Node Field()
    {
        // Takes its gap from the controller's own constant, so that the squares are spaced by the
        // same figure the controller uses. Field sits in the shrunken sheet, and the lawn's scale
        // undoes that: 1.125 * (1 / 1.125) = 1, which brings the squares to the scale of the tiles
        // outside it.
        popup.gridLayout = new GridLayout(1, Vector2.One, new Vector2(ControllerLevel.GapSizeUI)) { FitsContent = true };
        var lawn = Ui.Patch(Color.Hex(0x257565), FieldSide - 2 * FrameRim, FieldSide - 2 * FrameRim).Named("Lawn window");
        lawn.Masks = true;
        var squares = new Node("Squares").With(popup.gridLayout);
        return new Node("Field",
                lawn.With(new Node("Lawn", squares).Scaled(UsualScale)),
                Ui.Picture("minigame/frame").Named("Field frame").Sized(FieldSide, FieldSide),
                Ui.Picture("ui/leaves").At(-490, -520),
                Ui.Picture("ui/leaves").At(490, -520).Mirrored())
            .With(new WholeSquares(lawn, squares));
    }

    /// <summary>
    /// Shows only the squares that the frame holds whole; the others leave the bare lawn, on which the line still has room
    /// to run round the tiles where the lane's own squares do not fit.
    /// </summary>
    sealed class WholeSquares(Node lawn, Node squares) : Component
    {
        (int, Vector2, Vector2) shown;

        protected override void LateUpdate()
        {
            // The squares are laid anew only when a board starts, and are looked at then.
            var first = squares.Children.Count == 0 ? null : squares.Children[0];
            // A cheap sign of a new board: the number of squares, the offset of their holder and
            // that of the first square. A change that leaves all three alone is not noticed.
            var layout = (squares.Children.Count, squares.Offset, first?.Offset ?? default);
            // A first square without a size has not been laid out yet. Leaving before the layout
            // is stored means that the next frame tries again.
            if (first is null || layout == shown || first.Size == default)
            {
                return;
            }

            shown = layout;
            var window = lawn.Rect;
            foreach (var square in squares.Children)
            {
                // Opposite corners go through the world into the lawn's space, which allows for
                // the different scales on the way. The Min and Max below put them in order
                // whichever way round they arrive.
                var (a, b) = (lawn.ToLocal(square.ToWorld(square.Rect.Min)), lawn.ToLocal(square.ToWorld(square.Rect.Max)));
                // Touching the edge still counts as whole. In a window from -522 to 522, a square
                // from 400 to 522 shows and one from 450 to 572 does not.
                var isWhole = Vector2.Min(a, b).X >= window.Min.X && Vector2.Min(a, b).Y >= window.Min.Y
                    && Vector2.Max(a, b).X <= window.Max.X && Vector2.Max(a, b).Y <= window.Max.Y;
                // Faded out, not removed or switched off, so the square keeps its place in the
                // grid and the count compared above stays the same.
                square.Alpha = isWhole ? 1 : 0;
            }
        }
    }

    static Item Tile()
    {
        // One collider serves twice, as a component of the node and as the item's boxCollider, so
        // each tile needs its own.
        var collider = new BoxCollider();
        return new Node("Tile",
                new Node("Picture").Stretched().With(new Image()).Its(out Image picture),
                Ui.Picture("minigame/picked").Stretched(-9).As(out var picked),
                new Node("Perch").As(out var perch),
                new Node("Diamond", Effects.Glow(150, Color.White), Ui.Icon(Icons.Diamond, 70)) { Depth = -1 }
                    .At(Anchor.TopRight, -29, -28).As(out var diamond))
            .With(collider)
            .Add(new Item
            {
                boxCollider = collider,
                ItemImage = picture,
                PickedImage = picked,
                animRoot = perch,
                diamond = diamond,
            });
    }

    /// <summary>
    /// Gives back a factory that remembers the species; each call of it builds a separate bird and
    /// puppet.
    /// </summary>
    static Func<MiniBirdAnim> TileBird(string species) => () =>
        new Node("Bird", Extras.Bird(species).Scaled(0.78f).At(0, 16).Its(out Puppet puppet)).Add(new MiniBirdAnim(puppet));

    /// <summary>
    /// The controller holds the same strokes that hang on the node, so the points it gives them are
    /// the ones drawn.
    /// </summary>
    static ControllerLine Line() =>
        Beam(out var strokes).Sorted(LineLayer).Add(new ControllerLine { strokes = strokes, PrefabStar = Star });

    static Node Beam(out Polyline[] strokes)
    {
        // From widest to narrowest, so that each lies over the one before: 4 of orange and 6 of
        // yellow show on either side of a white core 8 wide. In the reverse order the orange would
        // cover the rest.
        strokes = [Stroke(0xFF9F1C, 28), Stroke(0xFFE23D, 20), Stroke(0xFFFFFF, 8)];
        return new Node("Line", [.. strokes.Select(stroke => new Node("Stroke").With(stroke))]);

        static Polyline Stroke(uint color, float width) =>
            new() { Color = Color.Hex(color), Width = width, Joint = Sprite.Load("ui/circle") };
    }

    static Node Star() => new("Star", Effects.Glow(170), Ui.Icon(Icons.Star, 64).With(new Turning(-240)));
}
