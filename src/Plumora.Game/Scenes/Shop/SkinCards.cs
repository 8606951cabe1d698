/*
 * Builds the three kinds of skin card and returns each as the Parts that its frame class fills in
 * later. ShopScreen passes Level, Deal and Collected as methods, so every call makes a new card.
 * All of them show the skin through Preview, which prepares a bird, a branch and a background in
 * the same place, and put their label or button in a common foot. Framed is also used by the
 * got-item overlay.
 */
namespace Plumora.Game.Scenes;

/// <summary>The cards on which skins are shown: on the level shelf, among the deals and in a collection.</summary>
public static class SkinCards
{
    public const float Height = 468;
    public const float Width = 288;

    /// <summary>Narrower than the others, so that the next card peeps in at the edge and invites a drag.</summary>
    public const float ShelfWidth = 256;

    /// <summary>
    /// The picture spans -104 to 220 and the foot -214 to -110, both within a card that reaches
    /// from -234 to 234. A taller picture would run into the foot.
    /// </summary>
    const float PictureHeight = 324;
    const float PictureY = 58;
    const float FootY = -162;
    const float BranchScale = 0.8f;

    // Brings a branch's tip to the right edge of its card.
    const float BranchShift = -109;

    /// <summary>
    /// The level text, the "Owned" tag and the price all stand at the foot, so the frame has to
    /// show one and hide the others. The veil comes after the preview and before the padlock, which
    /// dims the skin but not the lock.
    /// </summary>
    public static ShopItemFrameFree.Parts Level()
    {
        var card = Ui.Card(Tone.Blue, ShelfWidth, Height,
            Preview(ShelfWidth).Its(out SkinPreview preview),
            Veil(ShelfWidth).As(out var veil),
            Ui.Icon(Icons.Lock, 104).At(Anchor.TopRight, -58, -66).As(out var padlock),
            Ui.Title("", 36).Sized(ShelfWidth - 36, 104).At(0, FootY).Its(out Label level),
            Owned(ShelfWidth).As(out var owned),
            Price(ShelfWidth).Its(out Button buy).Its(out PriceTag price));
        return new()
        {
            card = card,
            preview = preview,
            grayPanelImage = veil,
            lockImage = padlock,
            unlockLevelText = level,
            claimedText = owned,
            button = buy,
            textWatch = price,
        };
    }

    /// <summary>
    /// Like the level card, but without a lock or a level. The "Coming soon" group takes the same
    /// places as the preview and the foot, so it stands in for them when there is no skin to offer.
    /// </summary>
    public static ShopItemFrameIAP.Parts Deal()
    {
        var card = Ui.Card(Tone.Purple, Width, Height,
            Effects.Glow(Width, Color.White).At(0, PictureY),
            Preview(Width).Its(out SkinPreview preview),
            Veil(Width).As(out var veil),
            Owned(Width).As(out var owned),
            Price(Width).Its(out Button buy).Its(out PriceTag price),
            new Node("Coming soon",
                Ui.Icon(Icons.GiftPurple, 170).At(0, PictureY),
                Ui.Text("Coming soon", 38).Sized(Width - 40, 104).At(0, FootY + 20)).As(out var comingSoon));
        return new()
        {
            card = card,
            preview = preview,
            grayPanel = veil,
            textClaimed = owned,
            button = buy,
            textCost = price,
            comingSoon = comingSoon,
        };
    }

    public static ShopItemFrameCollection.Parts Collected()
    {
        // A whole green card with the "In use" mark, placed first so that it lies behind the
        // preview and recolours the card when shown. The mark and the "Use" button share the foot,
        // so they are meant to take turns.
        var worn = new Node("Worn", Ui.Card(Tone.Green, Width, Height), Mark(Icons.Tick, "In use", Width));
        // A shift of 0 keeps the branch in the middle, while the other cards move it towards the
        // edge.
        var card = Ui.Card(Width, Height, worn,
            Preview(Width, branchShift: 0).Its(out SkinPreview preview),
            Foot(Ui.Button("Use", Tone.Blue, null, Ui.Title("Use", 46)), Width).Its(out Button use));
        return new() { card = card, preview = preview, choseText = worn, chooseButton = use };
    }

    /// <summary>A background cut down to its lower part, where its scenery is, in a frame.</summary>
    public static Node Framed(Sprite? background, float width, float height)
    {
        // The picture keeps the 9:16 shape of a full background and is docked at the bottom, so
        // the frame cuts off its top. At width 260 it is 248 wide, which allows for a rim of 6 on
        // each side, and about 441 high, of which a frame 324 high shows the lower part.
        var picture = Ui.Picture(background, width - 12, (width - 12) * 16 / 9).Docked(Anchor.Bottom);
        return Ui.Framed("shop/picture-frame", rim: 6, width, height, picture);
    }

    /// <summary>
    /// The width is 28 less than the card's, which leaves 14 on each side.
    /// </summary>
    static Node Preview(float cardWidth, float branchShift = BranchShift)
    {
        var width = cardWidth - 28;
        var bird = new Puppet();
        var branch = new Image();
        var shadow = new Image(Sprite.Load("ui/circle")) { Color = Palette.Ink.WithAlpha(0.16f) };
        // The branch is wider than the card, so its node masks what sticks out. The shift is
        // scaled with the branch and then follows the card's right edge: it is -87.2 on a card 288
        // wide, and 16 further left, -103.2, on one 256 wide. The bird and its shadow share the
        // point (0, -136), which puts the feet on the shadow.
        var preview = new SkinPreview
        {
            birdSkeleton = bird,
            birdImage = new Node("Bird",
                new Node("Shadow").Sized(160, 32).At(0, -136).With(shadow),
                new Node("Puppet").With(bird).At(0, -136)),
            frameScaleRatio = 1.45f,
            branchImage = branch,
            branchItem = new Node("Branch",
                new Node("Holder", new Node("Picture").Sized(540, 130).With(branch))
                    .Scaled(BranchScale).At(branchShift * BranchScale + (cardWidth - Width) / 2, -76),
                Extras.Acting("chick", "Idle").Scaled(0.95f).Mirrored().At(-30, -56))
            { Masks = true }.Sized(width + 12, PictureHeight),
            backgroundItem = Framed(null, width, PictureHeight).Its(out Image background),
            backgroundImage = background,
        };
        // All three looks lie on top of each other, so the preview must show only the one for its
        // kind of skin.
        return new Node("Preview", preview.birdImage, preview.branchItem, preview.backgroundItem).At(0, PictureY).With(preview);
    }

    /// <summary>
    /// Slightly smaller than the card, by 8 in width and 10 in height, so that the card's rim stays
    /// undimmed.
    /// </summary>
    static Node Veil(float width) => Ui.Patch(Palette.Night.WithAlpha(0.42f), width - 8, Height - 10).At(0, 1);

    /// <summary>
    /// An outline the size of the card, with the badge 50 in from its top right corner and the tag
    /// at the foot. It is one node, so a single switch shows or hides the lot.
    /// </summary>
    static Node Owned(float width) => new("Owned",
        new Node("Rim").Sized(width, Height).With(new Image(Sprite.Load("ui/outline")) { Color = Palette.Leaf }),
        Ui.Badge(Icons.Check).At(width / 2 - 50, Height / 2 - 50),
        Ui.Tag("Owned", Tone.Green, width - 32).At(0, FootY));

    /// <summary>
    /// Takes the place of a button at the foot; CaptionRow handles the icon and the text together.
    /// </summary>
    static Node Mark(Sprite icon, Wording wording, float width) =>
        new Node("Mark", Ui.Icon(icon, 60), Ui.Text(wording, 42)).Sized(width - 40, 90).At(0, FootY).With(new CaptionRow());

    /// <summary>Green when the wallet covers the price, and grey when it does not.</summary>
    static Node Price(float width) =>
        Foot(Ui.PriceButton("Buy", Tone.Green, coinSize: 56, textSize: 44), width).Its(out Label text).Its(out ButtonLook look)
            .With(new PriceTag { text = text, showAffordable = isCovered => look.Tone = isCovered ? Tone.Green : Tone.Grey });

    /// <summary>
    /// Gives whatever button it gets the common size and place, so "Use" and the price line up
    /// across the cards.
    /// </summary>
    static Node Foot(Node button, float width) => button.Sized(width - 32, 104).At(0, FootY);
}
