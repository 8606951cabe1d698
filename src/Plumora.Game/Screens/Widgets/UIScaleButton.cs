namespace Plumora.Game.Screens;

/// <summary>Makes a button throb while it is on.</summary>
public sealed class UIScaleButton : Component
{
    public float duration = 0.4f;
    public float scaleValue = 1.1f;

    protected override void OnEnable() => Node.ScaleTo(scaleValue, duration).Loops(Tween.Forever, Loop.Yoyo);

    protected override void OnDisable() => Node.Scaled(1).KillTweens();
}
