namespace Plumora.Game.Core;

/// <summary>A hand that fades in, pulses for a few seconds and goes again, holding off other hints meanwhile.</summary>
public sealed class ScaleHand : Component
{
    const float PulseTime = 3;

    /// <summary>When none is given, the image on this node.</summary>
    public Image? hand;

    public float currentScale = 90;
    public float scaleValue = 80;
    public float duration = 0.4f;

    Image Hand => hand ??= Node.Get<Image>()!;

    public void DestroyHand()
    {
        if (!Node.Active)
        {
            return;
        }

        Node.Scaled(currentScale).KillTweens();
        Hand.KillTweens();
        Hand.FadeTo(0, duration).OnComplete(() =>
        {
            Node.Active = false;
        });
    }

    protected override void OnEnable()
    {
        if (BoosterController.instance is not { } boosters)
        {
            return;
        }

        boosters.IsSuggest = true;
        CancelInvoke();
        Node.KillTweens();
        Hand.KillTweens();
        Hand.Alpha = 0;
        Hand.FadeTo(1, duration).OnComplete(() =>
        {
            Node.Scaled(currentScale).ScaleTo(scaleValue, duration).Loops(Tween.Forever, Loop.Yoyo);
            Invoke(DestroyHand, PulseTime);
        });
    }

    // However the hand goes, faded out or hidden at once by a tap on a booster, the idle hints come back.
    protected override void OnDisable()
    {
        if (BoosterController.instance is { } boosters)
        {
            boosters.IsSuggest = false;
        }
    }
}
