namespace Plumora.Sdk.Ads;

/// <summary>
/// The pictures of the house ads, which the game draws in its own style. Each is a lifeless canvas that the network puts
/// on the stage and destroys. Campaigns count up without end; the game goes round those it has.
/// </summary>
public interface IAdLooks
{
    Node Banner(AdFormat format, Vector2 size, int campaign, Action onTap);

    Node FullScreen(AdShowing showing);

    Node Inspector(IReadOnlyList<AdFormatStatus> formats, Action onClose);

    /// <param name="onAnswer">Is told whether the player accepted.</param>
    Node ConsentForm(Action<bool> onAnswer);
}
