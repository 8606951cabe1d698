namespace Plumora.Game.Screens;

/// <summary>Turns its node clockwise without end, seamlessly for a picture that repeats every <see cref="r"/> degrees.</summary>
public sealed class RotationItem : Component
{
    public float duration = 5;
    public float r = 60;

    protected override void OnEnable()
    {
        Node.Turned(0).KillTweens();
        Node.TurnTo(-r, duration).Eased(Ease.Linear).Loops(Tween.Forever);
    }

    protected override void OnDisable() => Node.KillTweens();
}
