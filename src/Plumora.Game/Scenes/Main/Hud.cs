namespace Plumora.Game.Scenes;

/// <summary>What frames the board: a row of buttons around the level's caption above it, the boosters below.</summary>
public sealed class Hud
{
    /// <summary>How much of the stage's top is kept clear of birds.</summary>
    public const float Top = 192;

    /// <summary>How much of the stage's bottom is kept clear of birds, the banner's strip included.</summary>
    public const float Bottom = 370;

    const float TopRow = -108;
    const float BottomRow = 254;
    const float SlotSize = 170;

    public Hud()
    {
        Navigation = new Node("Navigation",
            Utility("Settings", Icons.Settings, FunctionButtonEnum.Setting).At(86, 0),
            Utility("Home", Icons.Home, FunctionButtonEnum.Home).At(224, 0));
        Retry = Utility("Retry", Icons.Retry, FunctionButtonEnum.Retry);
        Shop = Utility("Shop", Icons.Shop, FunctionButtonEnum.Shop);
        Boosters = new BoosterBar(Shop);
        Node = Node.Canvas("Hud", Layers.Hud,
            Spider().At(Anchor.Top, 0, TopRow - 40),
            Navigation.At(Anchor.TopLeft, 0, TopRow),
            Ui.Plank("", 440).Named("Caption").At(Anchor.Top, 0, TopRow).Its(out Label caption),
            Shop.At(Anchor.TopRight, -224, TopRow),
            Retry.At(Anchor.TopRight, -86, TopRow),
            EventSlot.At(Anchor.BottomLeft, 104, BottomRow),
            PackSlot.At(Anchor.BottomRight, -104, BottomRow),
            Boosters.Node.At(Anchor.Bottom, 0, BottomRow));
        Caption = caption;
    }

    public Node Node { get; }

    /// <summary>Shows the level's number.</summary>
    public Label Caption { get; }

    /// <summary>The buttons in the top left corner, which the coin board takes the place of.</summary>
    public Node Navigation { get; }

    public Node Retry { get; }

    public Node Shop { get; }

    public BoosterBar Boosters { get; }

    /// <summary>The place of the weekly event's button, left of the boosters.</summary>
    public Node EventSlot { get; } = Ui.Box(SlotSize, SlotSize).Named("Event slot");

    /// <summary>The place of the shortcut to a pack on sale, right of the boosters.</summary>
    public Node PackSlot { get; } = Ui.Box(SlotSize, SlotSize).Named("Pack slot");

    static Node Utility(string name, Sprite icon, FunctionButtonEnum function) =>
        Ui.IconButton(name, icon, Tone.Blue, size: 120).Does(function);

    /// <summary>It hangs from the caption into a gap of the board, and behind whatever passes there.</summary>
    static Node Spider()
    {
        var thread = new Node("Thread", Ui.Picture("items/spider").At(Anchor.Bottom, 0, -10).As(out var spider))
            .Pivoted(Anchor.Top)
            .Sorted(Layers.Decoration)
            .With(new Image(Sprite.Load("items/thread")));
        var line = thread.Add(new LineScript { spider = spider, minHeight = 70, maxHeight = 300, isMove = true });
        return thread.With(new SpiderRoom(line));
    }
}
