namespace Plumora.Game.Screens;

/// <summary>Grows its node from nothing each time that it is switched on.</summary>
public sealed class ZoomInActivated : Component
{
    public Easing ease = Ease.OutBack;
    public float duration = 0.3f;

    protected override void OnEnable() => Node.GrowIn(duration).Eased(ease);
}
