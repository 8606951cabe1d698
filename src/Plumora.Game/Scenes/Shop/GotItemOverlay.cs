/*
 * Builds the celebration page and returns its controller, not its node, so that ShopScreen can
 * hand the one overlay to the deal decor and all three skin pages and then place its Node on the
 * shop page. A single SkinPreview carries a bird, a branch and a background, which lets the same
 * overlay serve every kind of skin.
 */
namespace Plumora.Game.Scenes;

/// <summary>The celebration of a skin that has just been bought.</summary>
static class GotItemOverlay
{
    // For the flamingo and the owl.
    static readonly Vector2 Lift = new(0, 45);

    public static PopUpGetShopItem Build()
    {
        // The banner has its puppet data from the start; the bird is left empty, as the skin is
        // not known yet.
        var (bird, banner) = (new Puppet(), new Puppet(PuppetData.Load("screens/banner")));
        var preview = new SkinPreview
        {
            birdSkeleton = bird,
            birdImage = new Node("Bird", new Node("Puppet").With(bird).At(0, -270)),
            frameScaleRatio = 2.8f,
            branchItem = Ui.Picture(null, 900, 217).Its(out Image branch),
            branchImage = branch,
            backgroundItem = SkinCards.Framed(null, 400, 690).Its(out Image background),
            backgroundImage = background,
        };
        var context = new Node("Celebration",
            Ui.Picture("effects/rays").Sized(1150, 1150).Its(out Image rays).As(out var halo),
            Effects.Glow(900),
            new Node("Preview", preview.birdImage, preview.branchItem, preview.backgroundItem).With(preview),
            Effects.Sparkles(800, 700),
            new Node("Banner").With(banner).At(0, 570),
            Ui.Ribbon("New look!", Tone.Purple).At(0, 490),
            Ui.Button("Continue", Tone.Green).At(0, -520).Its(out Button close));
        rays.Color = Palette.Gold;
        var page = Ui.Page("Got item", Ui.Backdrop(0.9f).Stretched(-44), context, Effects.Confetti());
        // For bird 0 or 7 birdPlace gives (0, 45), and for other ids zero.
        var overlay = page.Add(new PopUpGetShopItem
        {
            context = context,
            topDecor = banner,
            backHaloDecor = halo,
            rotateAngle = 1,
            preview = preview,
            birdPlace = birdId => birdId is 0 or 7 ? Lift : Vector2.Zero,
        });
        close.Clicked += overlay.OnClose;
        return overlay;
    }
}
