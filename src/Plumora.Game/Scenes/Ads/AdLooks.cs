namespace Plumora.Game.Scenes;

/// <summary>Draws what the house ad network and the consent component show, from the game's own kit.</summary>
public sealed class AdLooks : IAdLooks
{
    public Node Banner(AdFormat format, Vector2 size, int campaign, Action onTap) =>
        Alive(BannerLook.Build(format, size, Campaign.Numbered(campaign), onTap));

    public Node FullScreen(AdShowing showing) => Alive(FullScreenLook.Build(showing, Campaign.Numbered(showing.Campaign)));

    public Node Inspector(IReadOnlyList<AdFormatStatus> formats, Action onClose) => InspectorLook.Build(formats, onClose);

    public Node ConsentForm(Action<bool> onAnswer) => Alive(ConsentLook.Build(onAnswer));

    /// <summary>The label that tells an ad from the game.</summary>
    internal static Node Mark() => Ui.Tag("AdMark", Tone.Purple, 210);

    // An interstitial stops the game's clock, and its birds must not stop with it.
    static Node Alive(Node look)
    {
        look.GetAllInChildren<Puppet>().ForEach(puppet => puppet.InRealTime = true);
        look.GetAllInChildren<Particles>().ForEach(particles => particles.InRealTime = true);
        return look;
    }
}
