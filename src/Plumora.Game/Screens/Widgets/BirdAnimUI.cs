namespace Plumora.Game.Screens;

/// <summary>Fades a popup's bird in when it is switched on.</summary>
public sealed class BirdAnimUI : Component
{
    public required Graphic bird;
    public float duration = 0.25f;

    public void FadeInAnim()
    {
        bird.KillTweens();
        bird.Alpha = 0;
        bird.Node.Active = true;
        bird.FadeTo(1, duration);
    }

    public void FadeOutAnim() => bird.FadeTo(0, duration).OnComplete(() => bird.Node.Active = false);

    protected override void OnEnable() => FadeInAnim();
}
