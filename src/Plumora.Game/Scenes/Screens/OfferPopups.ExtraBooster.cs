/*
 * Builds the popup that offers a booster in three ways: for a video, singly for coins, or as a
 * bundle at a reduced price. ExtraBooster first lays out the dialog and picks out its icons,
 * labels and buttons, then gives them to a UIPopupExtraBooster, and last wires the buttons to it.
 * One box of text per booster is made in advance, keyed by the booster.
 */
namespace Plumora.Game.Scenes;

static partial class OfferPopups
{
    /// <summary>
    /// The term of each booster's title. The same term with "Hint" added names its description, as
    /// BoosterUndo and BoosterUndoHint, so a new booster needs both texts.
    /// </summary>
    static readonly Dictionary<EBooster, string> Terms = new()
    {
        [EBooster.extra_branch] = "BoosterBranch",
        [EBooster.undo] = "BoosterUndo",
        [EBooster.skip_level] = "BoosterSkip",
        [EBooster.remove_bomb] = "BoosterBomb",
        [EBooster.remove_cage] = "BoosterCage",
        [EBooster.remove_prison] = "BoosterPrison",
        [EBooster.remove_ice] = "BoosterIce",
        [EBooster.remove_clock] = "BoosterClock",
    };

    public static Node ExtraBooster()
    {
        // Built at once and all hidden. The dialog below stacks these same nodes in a single box
        // 190 high, so only the one for the booster on offer should be shown.
        var infos = Terms.ToDictionary(each => each.Key, each => Ui.Box(Ui.ContentWidth, 190,
            Ui.Title(each.Value, 60).At(0, 56),
            Ui.Text($"{each.Value}Hint", 40).Sized(Ui.ContentWidth, 104).At(0, -44)).Hidden());
        // Neither the dialog nor its buttons have actions yet, since the popup that handles them
        // is made from their parts. The icons and most amounts start empty for the same reason.
        var dialog = Ui.Dialog("GetBooster", Tone.Orange, onClose: null,
            Ui.Spotlight(250, Ui.Icon(null, 240).Its(out Image icon).With(new Bobbing(new Vector2(0, 12), 2))),
            Ui.Box(Ui.ContentWidth, 190, [.. infos.Values]),
            Ui.Well(Ui.ContentWidth, 170,
                Ui.Icon(null, 104).At(-296, 0).Its(out Image single),
                Ui.Title(Ui.Plain("x1"), 54).Sized(100, 80).At(-200, -6),
                Ui.Row(12,
                    Ui.Button("Video", Tone.Green, onClick: null, Ui.Icon(Icons.Video, 60), Ui.Title("Free", 50))
                        .Sized(256, 124).Its(out Button video),
                    Price("Buy one", 226).Its(out Button buyOne).Its(out Label price)).Docked(Anchor.Right, -18)),
            Ui.Card(Tone.Green, Ui.ContentWidth, 180,
                Ui.Icon(null, 104).At(-296, 4).Its(out Image bundle),
                Ui.Title("", 54).Sized(100, 80).At(-200, -2).Its(out Label amount),
                Ui.Text("", 42).Sized(150, 60).At(-50, 4).Its(out Label fullPrice)
                    .With(Ui.Patch(Palette.Berry, 132, 7).Turned(10)),
                Price("Buy bundle", 300).Docked(Anchor.Right, -22, 4).Its(out Button buyBundle).Its(out Label bundlePrice),
                Ui.Tag("", Tone.Red, 170).At(Anchor.Top, -50, -4).Its(out Label sale)).As(out var bundleRow));

        // The Slag members belong to the bundle row and the retail ones to the single purchase.
        // The priceBase label is the full price, which the slanted patch strikes through, and
        // rowSkip is the whole bundle card, so that it can be handled as one.
        var popup = new UIPopupExtraBooster
        {
            sprites = BoosterIcons.All,
            boosterInfos = infos,
            icon = icon,
            smallIcon1 = single,
            smallIcon2 = bundle,
            retailPrice = price,
            slagOfAmount = amount,
            slagPrice = bundlePrice,
            priceBase = fullPrice,
            txtSale = sale,
            btnRetal = buyOne,
            btnSlag = buyBundle,
            btnWatchAds = video,
            rowSkip = bundleRow,
        };
        // The three ways to get the booster are hooked up here, once the popup exists.
        video.Clicked += popup.ClickWatchAds;
        buyOne.Clicked += popup.BuyRetail;
        buyBundle.Clicked += popup.BuySlagItem;
        // Closing was left open in the dialog and is added here, where the popup is known.
        return Ui.Page("Booster popup", dialog.ClosedBy(popup.ClosePopup)).With(popup);
    }

    /// <summary>
    /// Sets no action. Callers take the button, and the label with the price, out of the returned
    /// node and hook up the tap themselves.
    /// </summary>
    static Node Price(string name, float width) =>
        Ui.PriceButton(name, Tone.Orange, coinSize: 60, textSize: 50).Sized(width, 124);
}
