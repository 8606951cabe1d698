/*
 * Puts the event together: a button in the HUD's slot, a node with the manager, clock and factory
 * that run it, and a popup with its map, board and panels. The constructor does all of this in a
 * fixed order, since the manager needs the button and its badge, and the page builders write into
 * the popup. The caller has to place both Node and Popup in the scene.
 */
namespace Plumora.Game.Scenes;

/// <summary>The weekly event: its button on the board, its manager, and its popup.</summary>
public sealed partial class MiniGameScene
{
    /// <summary>
    /// Each layer is one above the last, so the line runs over the tiles, the hints over the line
    /// and the panels over everything else here. With Layers.Popups at 10 they would be 11, 12, 13
    /// and 14.
    /// </summary>
    const int TileLayer = Layers.Popups + 1;
    const int LineLayer = TileLayer + 1;
    const int HintLayer = LineLayer + 1;
    const int PanelLayer = HintLayer + 1;

    /// <summary>What the popup's pages are scaled by on a stage of the usual shape.</summary>
    const float UsualScale = 1.125f;

    /// <summary>
    /// The page builders fill its fields while the constructor runs, so it must be assigned before
    /// the first of them is called.
    /// </summary>
    readonly UIPopupMinigame popup;

    public MiniGameScene(Hud hud)
    {
        // Comes first because the manager below takes both the button and the badge.
        hud.EventSlot.With(EventButton(out var badge).As(out var button));
        var manager = new Manager
        {
            minigameButton = button,
            mingameTutButton = badge,
            giftDataString = Resources.Text("Levels/cfgGifts"),
            giftItems = [.. Enum.GetValues<GiftType>().Select(type => new GiftItem(type, GiftIcon(type)))],
        };
        Node = new Node("Weekly event").With(manager).With(new EventClock(manager)).With(new ControllerFactory
        {
            PrefabFactoryBase = static () => new Node("Pictures").Add<FactoryImage>(),

            // By picture number. Every pack shows the same species under the same number.
            birds = [.. Flock.Names.Select(TileBird)],
        });

        var pages = new Node("Pages");
        // The popup is given the pages node while that is still empty. The pages can be built only
        // afterwards, because their builders read popup and, for the board, Popup.
        popup = new UIPopupMinigame { mgManager = manager, pages = pages, popupContent = new Node("Content", pages) };
        Popup = new Node("Event popup", popup.popupContent).With(popup).Hidden();
        // The map is left showing and the board hidden, so the popup starts on the map. The panels
        // share one sheet on the top layer and can cover either page.
        pages.With(
            MapPage().As(out popup.mapContent),
            BoardPage().Hidden().As(out popup.miniGameContent),
            Sheet("Panels", HowToPlay(), CompletionPanel(), GiftPanel(), FinishPanel()).Sorted(PanelLayer));
    }

    /// <summary>What runs the event. It belongs after the remote values in the scene.</summary>
    public Node Node { get; }

    /// <summary>
    /// Starts hidden.
    /// </summary>
    public Node Popup { get; }

    /// <summary>A sheet that is laid out in the stage's own pixels.</summary>
    static Node Sheet(string name, params ReadOnlySpan<Node> children) =>
        new Node(name, children).Sized(1080, 1920).Scaled(1 / UsualScale);

    /// <summary>
    /// Returns the button and hands out its badge, which hangs on the button and starts hidden.
    /// </summary>
    static Node EventButton(out Node badge) =>
        Ui.Tappable("Event", null, Ui.Box(160, 160,
                Ui.Picture(Sprite.Load("minigame/stop/medal-active"), 140, 140).At(0, 12),
                Ui.Icon(Icons.Diamond, 88).At(0, 16).With(new Bobbing(new Vector2(0, 6), 1.8f)),
                Ui.Tag("Event_Button", Tone.Purple).Sized(176, 56).At(0, -56)))
            .Does(FunctionButtonEnum.MiniGame)
            .With(new Node("Event badge",
                Ui.Tag("Event_New", Tone.Red, 156).Sized(156, 56).At(0, 72).With(new Bobbing(new Vector2(0, 8), 0.9f)),
                Effects.Sparkles(180, 180)).Hidden().As(out badge));

    /// <summary>
    /// Gives every gift type a picture, since the manager's list is made from all values of the
    /// enum. A type without a line of its own, such as one added later, falls through to the bird.
    /// </summary>
    static Sprite GiftIcon(GiftType type) => type switch
    {
        GiftType.Undo => Icons.Undo,
        GiftType.AddBranch => Icons.ExtraBranch,
        GiftType.Skip => Icons.Skip,
        GiftType.RemoveBomb => Icons.RemoveBomb,
        GiftType.RemoveCage => Icons.RemoveCage,
        GiftType.RemoveIce => Icons.RemoveIce,
        GiftType.RemovePrison => Icons.RemovePrison,
        GiftType.RemoveClock => Icons.RemoveSleep,
        GiftType.NewBranch => Sprite.Load("minigame/gift-branch"),
        GiftType.NewTheme => Sprite.Load("minigame/gift-theme"),
        _ => Sprite.Load("minigame/gift-bird"),
    };

    /// <summary>
    /// The hand that is handed out is also the node returned, so a caller can place it and keep it
    /// in a field in one expression.
    /// </summary>
    static Node Hint(string name, out Node hand) => Ui.Hand().Named(name).Sorted(HintLayer).Hidden().As(out hand);
}
