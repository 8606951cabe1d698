namespace Plumora.Game.Screens;

/// <summary>A bird of the story: it flies down, finds itself among strangers, and cheers up at the end.</summary>
public sealed class BirdStory : Component
{
    public required Puppet skeletonAnimation;
    public float timeFly = 3.5f;

    public void ZoomOut() => skeletonAnimation.Play("Zoomout", loop: true, offset: Dice.Value / 2);

    protected override void OnEnable() => StartRoutine(Arrive());

    protected override void OnDisable() => Node.KillTweens();

    IEnumerator<Wait> Arrive()
    {
        // At rest the puppet already sits on its perch, so it stays unseen until it flies.
        skeletonAnimation.Alpha = 0;
        yield return Wait.Game(0.1f);
        skeletonAnimation.Play("Fly_down");
        skeletonAnimation.Alpha = 1;
        yield return Wait.Real(timeFly);
        skeletonAnimation.Play("Sad", loop: true);
    }
}
