namespace Plumora.Game.Screens;

/// <summary>Makes a button breathe for as long as it lives.</summary>
public sealed class ButtonFloatingEff : Component
{
    const float effectTime = 2;
    const float scaleUpSize = 1.15f;

    protected override void Start() => Node.ScaleTo(scaleUpSize, effectTime / 2).Eased(Ease.Linear).Loops(Tween.Forever, Loop.Yoyo);
}
