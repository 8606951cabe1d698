namespace Plumora.Game.Screens;

/// <summary>Makes a button breathe for as long as it lives.</summary>
public sealed class ButtonFloatingEff : Component
{
    const float effectTime = 2;
    const float scaleUpSize = 1.15f;

    static readonly Easing buttonEase = Ease.Linear;

    protected override void Start() =>
        Node.ScaleTo(scaleUpSize, effectTime / 2).Eased(buttonEase).Loops(Tween.Forever, Loop.Yoyo);
}
