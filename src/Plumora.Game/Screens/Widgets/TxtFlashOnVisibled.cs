namespace Plumora.Game.Screens.Mewlin;

/// <summary>Makes the label on its node blink slowly while it shows.</summary>
public sealed class TxtFlashOnVisibled : Component
{
    Tween? _tween;

    protected override void OnEnable() =>
        _tween = _tween?.Restart() ?? Node.Get<Label>()?.FadeTo(0, 1).Eased(Ease.InQuad).Loops(Tween.Forever, Loop.Yoyo);

    protected override void OnDisable() => _tween?.Pause();
}
