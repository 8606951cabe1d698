/*
 * Builds the views of the December event and connects them to their controllers. Build puts the
 * opening popup, the closing popup and the flying gifts on one canvas and returns the popup
 * component that runs them; Pack builds the shop card on its own, with its own controller. Both
 * show the three gifts through the same Gift helper, which draws them at whatever size is asked
 * for.
 */
namespace Plumora.Game.Scenes;

/// <summary>The December event: its two popups, the flight of its gifts, and its card in the shop.</summary>
public static class XmasViews
{
    const string Santa = "4";

    static Sprite Branch => Sprite.Load("branches/xmas");

    static Sprite Background => Sprite.Load("backgrounds/xmas");

    /// <param name="shopButton">Where the gifts fly to.</param>
    public static PopupEventXmas Build(ShopButton shopButton)
    {
        var gifts = new GiftEventController
        {
            mask = Ui.Backdrop(),
            imageBird = Gift(TabShop.bird, 300).At(0, 200),
            imageBg = Gift(TabShop.background, 300).At(-190, -170),
            imageBranch = Gift(TabShop.branch, 300).At(190, -170),
            btnShop = shopButton,
        };
        // The initialisers run from top to bottom: Opening must come before the two buttons it
        // hands out, and Closing fills farewell for use further down.
        var popup = new PopupEventXmas
        {
            panel = Opening(out var claim, out var close),
            btnClaim = claim,
            btnClose = close,
            popupEventOver = Closing(out var farewell),
            giftEventController = gifts,
        };
        // The handler belongs to the popup, so this button can only be wired once the popup
        // exists.
        farewell.Add(new ShopButtonEff(popup.OnHidePopupEventOver));
        // Add returns the component it was given, which makes the popup the result here, not the
        // canvas.
        return Node.Canvas("December event", Layers.Wallet + 20,
            popup.panel, popup.popupEventOver, gifts.mask, gifts.imageBg, gifts.imageBranch, gifts.imageBird)
            .With(gifts).Add(popup);
    }

    public static Node Pack(float width)
    {
        // The controller comes first because the claim buttons capture it: a tap calls ClaimEvent
        // with the kind of its own column.
        var pack = new PackEventController
        {
            buttonClaimBird = Video(),
            buttonClaimBranch = Video(),
            buttonClaimBackground = Video(),
        };
        // Claim places its column 204 further right for each step in the numeric value of TabShop,
        // so renumbering that enum would move the columns.
        return Ui.Card(Tone.Green, width, 400,
            Ui.Picture(PackCatalogue.Picture(PackId.PACK_EVENT_XMAS), 250, 212).At(-312, -30),
            Ui.Tag("Xmas Pack", Tone.Red, 520).At(0, 152),
            Claim(TabShop.bird, pack.buttonClaimBird),
            Claim(TabShop.branch, pack.buttonClaimBranch),
            Claim(TabShop.background, pack.buttonClaimBackground)).Named("Xmas pack").With(pack);

        static Node Video() => Ui.IconButton("Video", Icons.Video, Tone.Green, size: 96);

        // The tick lies under the button, and shows once that has gone.
        Node Claim(TabShop kind, Node button) => new Node($"{kind}",
                Gift(kind, 190).At(0, 12),
                Ui.Icon(Icons.Tick, 76).At(0, -134),
                button.At(0, -134).With(new ShopButtonEff(() => pack.ClaimEvent(kind))))
            .At(-80 + 204 * (int)kind, 0);
    }

    static Node Opening(out Button claim, out Button close)
    {
        var dialog = Ui.Dialog("Merry Christmas!", Tone.Green, onClose: () => { },
            Ui.Spotlight(340, Ui.Picture(PackCatalogue.Picture(PackId.PACK_EVENT_XMAS))),
            Ui.Body("Xmas gift"),
            Ui.Row(14, Gift(TabShop.bird, 236), Gift(TabShop.branch, 236), Gift(TabShop.background, 236)),
            Ui.Countdown(new EventTimeIndexer(), 600),
            Ui.Button("Claim", Tone.Green).Its(out claim));
        // The button is looked up by name. If the dialog had no node called Close with a Button on
        // it, building the popup would throw here.
        close = dialog.Find("Close")!.Get<Button>()!;
        return Ui.Page("Xmas start", Ui.Backdrop(), Effects.Snow(), dialog);
    }

    static Node Closing(out Node farewell) => Ui.Page("Xmas over", Ui.Backdrop(),
        Ui.Dialog("Event over", Tone.Blue, onClose: null,
            Ui.Bough(
                Extras.Acting("cardinal", "Sleep", Santa).Scaled(1.9f).At(-120, 0).Mirrored(),
                Ui.Icon(Icons.Xmas, 320).At(170, 150)),
            Ui.Body("Event over hint"),
            Ui.Button("Continue", Tone.Green).As(out farewell)));

    /// <summary>
    /// All measures derive from size, so one drawing serves 190, 236 and 300. At 300 the card is
    /// 300 by 315, the bird is scaled by about 1.3 and the background fills 272 by 279. The branch
    /// is turned and may reach past the card, hence the mask around it. Any kind other than bird or
    /// branch gets the background.
    /// </summary>
    static Node Gift(TabShop kind, float size) => Ui.Card(Tone.Blue, size, size * 1.05f, kind switch
    {
        TabShop.bird => Extras.Acting("cardinal", "Idle", Santa).Scaled(size / 230).At(0, -size * 0.38f),
        TabShop.branch => new Node("View") { Masks = true }.Stretched(8)
            .With(Ui.Picture(Branch).Scaled(size / 250).Turned(20).At(-size * 0.6f, -size * 0.26f)),
        _ => SkinCards.Framed(Background, size - 28, size * 1.05f - 36).At(0, 4),
    });
}
