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
}
