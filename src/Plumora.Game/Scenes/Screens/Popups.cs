namespace Plumora.Game.Scenes;

/// <summary>The popups of the main scene over their shared backdrop.</summary>
public static class Popups
{
    /// <param name="others">The popups of other areas, each switched off until it is opened.</param>
    public static Node Build(params ReadOnlySpan<Node> others) =>
        Node.Canvas("Popups", Layers.Popups,
                Ui.Backdrop(alpha: 0).Hidden().Its(out Image backdrop),
                new Node("Shield").Stretched().Sorted(Layers.Wallet + 1).With(new PointerTarget()).Hidden().As(out var shield),
                SettingsPopups.Settings(out var switches),
                SettingsPopups.Policy(),
                SettingsPopups.Rating(),
                SettingsPopups.ThankYou(),
                WinPopups.Complete(),
                WinPopups.Progress(),
                WinPopups.EffectCoin(),
                OfferPopups.ExtraBooster(),
                OfferPopups.OutOfMove(),
                OfferPopups.MoreMove(),
                RetryPopups.Retry(),
                RetryPopups.Fail())
            .With(new UIPopupController { panelPopupImg = backdrop, shield = shield })
            .With(switches)
            .With(others);

    /// <summary>The node of one popup: as large as the stage, and off until it is opened.</summary>
    public static Node Page(string name, params ReadOnlySpan<Node> children) => new Node(name, children).Stretched().Hidden();

    /// <summary>Stands a bird on a dialog's ribbon, looking towards its middle.</summary>
    public static Node OnRibbon(this Node bird, float x)
    {
        bird.Yaw = x < 0 ? 180 : 0;
        return bird.Scaled(1.35f).At(Anchor.Top, x, 74 - x * x / 4200);
    }

    /// <summary>A picture with light turning behind it.</summary>
    public static Node Spotlight(float height, Node prize) =>
        Ui.Box(Ui.ContentWidth, height, Effects.Rays(height * 1.55f), prize, Effects.Sparkles(height * 1.4f, height * 0.9f));

    /// <summary>A short bough in blossom with birds on it, for the top of a dialog.</summary>
    public static Node Bough(params ReadOnlySpan<Node> birds) => Ui.Box(Ui.ContentWidth, 330,
        new Node("Bough").With(new SpriteView(Sprite.Load("story/full-branch"))).Scaled(0.76f).At(0, -90).With(birds));
}
