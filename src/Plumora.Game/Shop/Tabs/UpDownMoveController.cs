/*
 * Bobs a node between the offset it had on attach and that offset plus moveDistance, until it is
 * hidden or disabled.
 */
namespace Plumora.Game.Shop;

/// <summary>Lets its node bob while it is told to.</summary>
public sealed class UpDownMoveController : Component
{
    public required Vector2 moveDistance;
    public required float duration;

    Vector2 firstPosition;

    public void OnShow()
    {
        // Returns to rest first, so that repeated calls do not stack tweens.
        OnHide();
        Node.SlideTo(firstPosition + moveDistance, duration).Loops(Tween.Forever, Loop.Yoyo);
    }

    public void OnHide() => Node.At(firstPosition).KillTweens();

    protected override void OnAttach() => firstPosition = Node.Offset;

    protected override void OnDisable() => OnHide();
}
