/*
 * Builds the map page: the trail with its gifts, the progress towards the next one, and the
 * buttons to collect, play and get eggs. MapPage puts the page together from the smaller builders,
 * which store their labels, icons and buttons in the shared popup and wire taps to its methods.
 * Two small components, Readiness and Flanking, read the bar and the count every frame and adjust
 * the icons around them, so code that changes the fill or the text need not tell them.
 */
namespace Plumora.Game.Scenes;

public sealed partial class MiniGameScene
{
    /// <summary>Where the gifts stand on the map's trail, from its foot to the summit.</summary>
    static readonly Vector2[] Stops =
    [
        new(-350, -370), new(-50, -385), new(250, -365),
        new(220, -85), new(-30, -100), new(-280, -85),
        new(-230, 185), new(0, 170), new(230, 190),
        new(0, 440),
    ];

    Node MapPage()
    {
        // Ten gifts, in the order of Stops, so an index in the list is a place on the trail. The
        // spread builds them at once, and the track below hangs up these same nodes; calling Stop
        // again there would show gifts that the popup does not hold.
        popup.listUIGiftItems = [.. Stops.Select(Stop)];
        // Six diamonds, hidden until needed. They hang under the Gems node at the end of the page,
        // the one handed over as effectRoot.
        popup.gemEffects = [.. Enumerable.Range(0, 6).Select(_ => Ui.Icon(Icons.Diamond, 64).Hidden())];
        return Sheet("Map",
            Ui.Scenery("minigame/map"),
            Effects.Sparkles(420, 260).At(0, 520),
            Extras.Bird("jay").Scaled(0.62f).At(-128, 412).Mirrored(),
            new Node("Track", [.. popup.listUIGiftItems.Select(stop => stop.Node)]),
            Ui.Ribbon("Event_Title", Tone.Purple, 800).At(Anchor.Top, 0, -110),
            Ui.IconButton("Help", Icons.Help, Tone.Blue, popup.OpenTutBtnClick, 112).At(Anchor.TopLeft, 76, -84),
            Ui.CloseButton(popup.CloseBtnClick).At(Anchor.TopRight, -76, -84),
            Ui.Pill(Icons.Egg, "", 250, MoreEggs("Add egg", Icons.Plus, 96, isSmall: true))
                .At(Anchor.TopLeft, 190, -275).Its(out popup.eggAmountTxt),
            Ui.Pill(Icons.Clock, "", 310).At(Anchor.TopRight, -180, -275).Its(out popup.eventTimeTxt),
            Controls().At(0, -700),
            new Node("Gems", [.. popup.gemEffects]).As(out popup.effectRoot));
    }

    static UIGiftItem Stop(Vector2 place)
    {
        // Each stop has a puppet of its own, so one can change its look without the others. The
        // icon starts without a sprite and the label without text; both are reached through the
        // UIGiftItem.
        var stand = new Puppet(PuppetData.Load("minigame/stop"), "1");
        Extras.LoopOutOfStep(stand);

        // An outline would show through the half-faded figures and muddy them.
        var amount = new Label { FontSize = 44, Weight = 2 };
        return new Node("Stop",
                new Node("Gift", Ui.Icon(null, 92).Its(out Image icon)).At(0, 28),
                new Node("Count", new Node("Label").Sized(110, 60).With(amount)).At(0, -30))
            .At(place)
            .With(stand)
            .Add(new UIGiftItem { stand = stand, giftIcon = icon, giftAmount = amount });
    }

    /// <summary>
    /// Collect and Done have the same place and size, so showing both at once would stack them. The
    /// hint hands are placed near the buttons they point at and have to be moved along with them.
    /// </summary>
    Node Controls() =>
        Ui.Panel(1040, 410,
            Progress().At(-50, 116),
            NextGift().At(400, 160),
            Ui.Button("Collect", Tone.Orange, popup.CollectGift).Sized(340, 132).At(-296, -8)
                .Its(out popup.collectBtn),
            Ui.Button(Icons.Check, "Event_Done", Tone.Blue, popup.CloseBtnClick).Named("Done").Sized(340, 132).At(-296, -8)
                .As(out popup.doneBtn),
            Ui.Button(Icons.Egg, "Event_Play", Tone.Green, popup.OnPlayBtnClick).Named("Play").Sized(420, 132).At(102, -8)
                .Its(out popup.playBtn),
            MoreEggs("More eggs", Icons.Egg, 126, isSmall: false).With(Ui.Badge(Icons.Plus).Scaled(0.8f)).At(396, -8),
            Ui.Text("", 36).At(0, -118).Its(out popup.eggTimeTxt),
            Hint("Collect hint", out popup.tutHandCollect).At(-370, -36),
            Hint("Play hint", out popup.tutHandPlay).At(260, -20),
            Hint("Egg hint", out popup.tutHandEmptyEgg).At(380, -20));

    Node Progress()
    {
        var bar = Ui.Bar(Tone.Blue, 740, out popup.progressBar);
        // Blends by addition, so it brightens what lies under it. The popup holds the image, while
        // the node that carries it starts hidden.
        popup.progressBarGlow = new Image(Tone.Blue.Bar) { Blend = Blend.Additive };
        var count = Ui.Title("", 42).Its(out popup.progressText);
        var (held, cost) = (Ui.Icon(Icons.Diamond, 76).As(out popup.gemIcon), Ui.Icon(Icons.Gift, 70));
        var tick = Ui.Badge(Icons.Check).Named("Ready").Scaled(0.6f).At(Anchor.BottomRight, 8, 6).Hidden();
        // Flanking and Readiness are given the label and the bar as the fields stand at this
        // moment, so the lines above must have filled progressText and progressBar already.
        return bar.With(
            new Node("Glow").Stretched(8).With(popup.progressBarGlow).Hidden(),
            count,
            held,
            cost.With(tick).With(new Flanking(popup.progressText, held, cost)).With(new Readiness(popup.progressBar, tick)));
    }

    /// <summary>
    /// With the gift's price held, the bar turns green and the gift takes a tick: more diamonds than the price then reads
    /// as a gift to collect, not as a count gone wrong.
    /// </summary>
    sealed class Readiness(Image bar, Node tick) : Component
    {
        protected override void LateUpdate()
        {
            // Full or beyond counts as ready: 0.99 leaves the bar blue, 1 turns it green.
            var ready = bar.FillAmount >= 1;
            // The tick's own state is the memory of what was last shown, so the sprite is set only
            // on a change. This works because the tick starts hidden over a blue bar; the two must
            // start in step.
            if (tick.Active != ready)
            {
                tick.Active = ready;
                bar.Sprite = ready ? Tone.Green.Bar : Tone.Blue.Bar;
            }
        }
    }

    /// <summary>
    /// Reads the count as diamonds held over the gift's price: a diamond stands before it and the gift after it, so that
    /// more diamonds than the price reads as a gift that is ready.
    /// </summary>
    sealed class Flanking(Label count, Node before, Node after) : Component
    {
        const float Gap = 10;

        protected override void LateUpdate()
        {
            // An empty count is taken as zero wide, which leaves the icons just a gap away from
            // the middle on each side.
            var half = count.Text.Length == 0 ? 0 : count.TextSize.X / 2;
            // Places the icons by their centres. With a text 120 wide and icons of 76 and 70, the
            // diamond goes to -60 - 10 - 38 = -108 and the gift to 60 + 10 + 35 = 105.
            before.At(-half - Gap - before.Size.X / 2, 2);
            after.At(half + Gap + after.Size.X / 2, 4);
        }
    }

    /// <summary>
    /// The whole medal is a second way to collect: its button calls the same CollectGift as the
    /// Collect button, and the popup keeps it apart as collectBtn2.
    /// </summary>
    Node NextGift() =>
        new Node("Next gift",
                Effects.Rays(380).Hidden().As(out popup.giftEffect),
                Ui.Picture("minigame/stop/medal-active"),
                new Node("Gift", Ui.Icon(null, 88).Its(out popup.activeGiftIcon)).At(0, -15),
                Ui.Title("", 44).Sized(110, 60).At(0, -42).Its(out popup.activeGiftAmount))
            .Sized(156, 156)
            .With(popup.collectBtn2 = new Button(popup.CollectGift));

    /// <summary>
    /// Used twice, for the small green plus in the egg pill and the large blue button among the
    /// controls. Each has its own AddEggButton, which the tap captures; it opens the egg popup
    /// first and then passes on which of the two was tapped.
    /// </summary>
    Node MoreEggs(string name, Sprite icon, float size, bool isSmall)
    {
        var shop = new AddEggButton(popup);
        return Ui.IconButton(name, icon, isSmall ? Tone.Green : Tone.Blue, Open, size).With(shop);

        void Open()
        {
            popup.OpenEggPopup();
            shop.OnClickAddEgg(isSmall);
        }
    }
}
