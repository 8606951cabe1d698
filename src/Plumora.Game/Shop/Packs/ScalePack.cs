namespace Plumora.Game.Shop;

/// <summary>Lets an icon beat twice every few seconds.</summary>
public sealed class ScalePack : Component
{
    public float currentScale = 0.6f;
    public float scaleValue = 0.66f;

    /// <summary>The time that one swelling takes.</summary>
    public float duration = 0.5f;

    /// <summary>From the start of one pair of beats to the next.</summary>
    public float delayTime = 5;

    protected override void OnEnable()
    {
        Rest();
        StartRoutine(Pulse());
    }

    protected override void OnDisable() => Rest();

    void Rest() => Node.Scaled(currentScale).KillTweens();

    IEnumerator<Wait> Pulse()
    {
        while (IsRunning)
        {
            Node.ScaleTo(scaleValue, duration).Eased(Ease.Linear).Loops(4, Loop.Yoyo);
            yield return Wait.Game(delayTime);
        }
    }
}
