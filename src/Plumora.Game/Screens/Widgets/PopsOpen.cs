namespace Plumora.Game.Screens;

/// <summary>
/// Lets a dialog come up with a bounce each time that it is switched on. It touches no other tween of its node, since the
/// popup's own script may have started some in the same frame. It keeps real time, as a popup that stops the game's
/// clock would otherwise stay at its first small size.
/// </summary>
public sealed class PopsOpen : Component
{
    public float from = 0.72f;
    public float duration = 0.35f;
    public Easing ease = Ease.OutBack;

    protected override void OnEnable()
    {
        Node.Scale = new Vector2(from);
        Node.ScaleTo(1, duration).Eased(ease).InRealTime();
    }
}
