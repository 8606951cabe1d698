/*
 * Promotes the starter pack in three places: a shortcut for the HUD, a banner for PackPage and a
 * banner on its own canvas together with the offer that it opens. The two banners share Banner,
 * which hands its widgets back through out parameters, and each caller wires the click to its own
 * controller. Controllers are created before the click is hooked up, since the handlers are their
 * methods.
 */
namespace Plumora.Game.Scenes;

/// <summary>The banners and the shortcut that promote the starter pack.</summary>
public static class PackViews
{
    static Sprite Starter => PackCatalogue.Picture(PackId.PACK_STARTER);

    /// <summary>For the HUD's slot beside the boosters.</summary>
    public static Node Shortcut()
    {
        // The look starts as an empty node and is filled in the next step, because its button
        // needs the shortcut's own handler.
        var shortcut = new ButtonSaleIngame { packeStarter = new Node("Starter look") };
        shortcut.packeStarter.With(
            Ui.Button("", Tone.Purple, shortcut.OnClickButton).Named("Starter pack").Sized(144, 150).At(0, 6)
                .With(Ui.Picture(Starter, 250, 212).At(0, 24).With(new ScalePack())),
            Ui.Tag("", Tone.Red).Sized(176, 56).At(0, -56).Its(out Label time));
        (time.FontSize, time.Wraps) = (30, false);
        time.Node.Stretched(new Insets(14, 0, 14, 4)).Add(new PackTimeIndexer(withSeconds: false));
        return new Node("Pack shortcut", shortcut.packeStarter).With(shortcut);
    }

    /// <summary>For the top of the shop's pack page.</summary>
    public static PackBanner ShopBanner(float width)
    {
        var node = Banner("Pack banner", width, out var picture, out var words, out var open);
        // The words node carries the pack id of its text, so the controller can tell which pack
        // the words belong to.
        var banner = node.Add(new PackBanner
        {
            imagePromo = picture,
            packSaleTextContent = [words.Add(new PackSaleTextContent { packId = PackId.PACK_STARTER })],
        });
        open.Clicked += banner.OnClickPackButton;
        return banner;
    }

    /// <summary>The banner under the screens of a win, and the offer that it opens.</summary>
    public static Node SaleBanner()
    {
        // The banner starts hidden and waits for the controller. StarterOffer runs inside this
        // initializer, before the controller is complete.
        var sale = new BannerSaleController
        {
            banner = Banner("Sale banner", 940, out _, out _, out var open).At(Anchor.Bottom, 0, 262).Hidden(),
            popupPack = PackPopups.StarterOffer(),
        };
        open.Clicked += sale.ShowPopupStarterPack;
        // The banner and its offer share one canvas, 20 above the base layer for popups.
        return Node.Canvas("Sale", Layers.Popups + 20, sale.banner, sale.popupPack).With(sale);
    }

    /// <summary>
    /// The second line of words is 300 narrower than the first and shifted by -150, so their left
    /// edges meet: at width 940 the first is 620 wide around 0 and the second 320 wide around -150,
    /// and both start at -310. The space this frees on the right is for the countdown.
    /// </summary>
    static Node Banner(string name, float width, out Image picture, out Node words, out Button open) =>
        Ui.Button("", Tone.Red).Named(name).Sized(width, 200).Its(out open).With(
            Effects.Glow(300).At(Anchor.Left, 140, 6),
            Ui.Picture(Starter, 240, 204).At(Anchor.Left, 140, 14).Its(out picture),
            Effects.Sparkles(240, 160).At(Anchor.Left, 140, 10),
            new Node("Words",
                Ui.Title("Starter Pack", 58, edge: Tone.Red).Sized(width - 320, 76).At(0, 48),
                Ui.Title("One time only!", 40, Palette.Gold, Tone.Red).Sized(width - 620, 84).At(-150, -28))
                .At(120, 0).As(out words),
            Ui.Countdown(new PackTimeIndexer(withSeconds: false)).At(Anchor.Right, -166, -28));
}
