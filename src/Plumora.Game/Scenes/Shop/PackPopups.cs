/*
 * Builds the popup for a chosen pack and the starter offer that BannerSaleController opens. Both
 * get their body from Dialog, which makes the widgets and hands them back as PackOffer.Parts; each
 * then wraps the parts in its own controller, PackPopUp or PopupPackAutoShow. The dialog is made
 * without a title, so the callers deal with the ribbon themselves.
 */
namespace Plumora.Game.Scenes;

/// <summary>The two popups in which a pack is claimed.</summary>
public static class PackPopups
{
    public static Node SalePack()
    {
        // Created before the dialog, which needs its ClosePopup, and given to the pack's
        // controller afterwards.
        var frame = new UI_PackPopUp();
        var dialog = Dialog(frame.ClosePopup, out var parts);
        // Found by node name, so this breaks if the dialog's ribbon is called anything else.
        var name = dialog.Find("Ribbon")!.GetInChildren<Label>()!;
        return Ui.Page("Pack popup", dialog).With(frame).With(new PackPopUp(parts) { txtPackName = name, uiPackPopUp = frame });
    }

    public static Node StarterOffer()
    {
        // The instance is looked up on the click and not now, because PackViews.SaleBanner calls
        // this method while it is still filling in that very controller.
        var dialog = Dialog(() => BannerSaleController.instance.ClosePopup(), out var parts);
        var plainHead = dialog.Find("Ribbon")!;
        var starterHead = Ui.Ribbon("Starter Pack", Tone.Red, plainHead.Size.X).At(Anchor.Top, 0, -10);
        // Taking the plain ribbon's index keeps the starter ribbon at the same depth in the
        // dialog. BoardHeadPopups lists the plain one first and the starter one second.
        dialog.AddChild(starterHead).SiblingIndex = plainHead.SiblingIndex;
        var coins = Ui.Icon(null, 150).At(Anchor.Top, 270, -500);
        return Ui.Page("Starter offer", Ui.Backdrop(), dialog.With(coins)).With(new PopupPackAutoShow(parts)
        {
            IconPopup = coins.Get<Image>()!,
            BoardHeadPopups = [plainHead, starterHead],
        });
    }

    static Node Dialog(Action onClose, out PackOffer.Parts parts)
    {
        PackOffer.Slot[] slots = [Slot(Tone.Blue), Slot(Tone.Blue), Slot(Tone.Blue), Slot(Tone.Orange)];
        // Slot returns only the icon and the label, so the card is reached as the icon's parent.
        // The icon must stay a direct child of its card.
        Node[] cards = [.. slots.Select(slot => slot.image.Node.Parent!)];
        // One hidden note for each pack, all in the same box, so they would overlap if several
        // were shown.
        PackSaleTextContent[] notes = [.. PackCatalogue.Packs().Keys.Select(Note)];
        // The first three cards share an inner row and the orange coin card stands outside it, so
        // that boosters and coins can be shown or hidden apart.
        var dialog = Ui.Dialog("", Tone.Purple, onClose,
            Ui.Spotlight(440, Ui.Picture(null, 520, 440).Its(out Image picture)),
            Ui.Row(12, Ui.Row(12, cards.AsSpan(..^1)).As(out var boosters), cards[^1]),
            Ui.Box(Ui.ContentWidth, 60, [.. notes.Select(note => note.Node)]),
            Ui.Countdown(new PackTimeIndexer(withSeconds: true), 360, 44),
            Ui.Button("Claim", Tone.Green).Its(out Button claim));
        dialog.AddChild(Ui.Icon(null, 170).At(Anchor.Top, 0, 140).Its(out Image head)).SiblingIndex = 0;
        parts = new()
        {
            iconHeadPack = head,
            imagePromo = picture,
            parentBooster = boosters,
            amoutCoin = cards[^1],
            iconBoosters = slots,
            buttonClaim = claim,
            packSaleTextContent = notes,
            IconPacks =
            [
                new(PackId.PACK_HANDFUL_OF_GOLD, Icons.CoinPile, Icons.Coins),
                .. PackCatalogue.Packs().Keys.Select(id => new PackOffer.PackIcon(id, Icons.CoinPile, Icons.Gift)),
            ],
            Boosters = BoosterIcons.All,
        };
        return dialog;
    }

    static PackOffer.Slot Slot(Tone tone)
    {
        // The card is not kept in a variable; Dialog gets it back through the icon.
        Ui.Card(tone, 176, 210,
            Ui.Icon(null, 120).At(0, 30).Its(out Image icon),
            Ui.Title("", 46).Sized(160, 64).At(0, -54).Its(out Label amount));
        return new(icon, amount);
    }

    static PackSaleTextContent Note(PackId id) =>
        Ui.Text(id == PackId.PACK_STARTER ? "One time only!" : "On the house!", 42)
            .Hidden().Add(new PackSaleTextContent { packId = id });
}
