namespace Plumora.Game.Scenes;

/// <summary>The popups of the main scene over their shared backdrop.</summary>
public static partial class Popups
{
    /// <param name="others">The popups of other areas, each switched off until it is opened.</param>
    public static Node Build(params ReadOnlySpan<Node> others) =>
        Node.Canvas("Popups", Layers.Popups, Ui.Backdrop(alpha: 0).Hidden().Its(out Image backdrop))
            .With(new UIPopupController { panelPopupImg = backdrop })
            .With(others);
}
