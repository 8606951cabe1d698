namespace Plumora.Sdk.TavikSdkUltilities;

/// <summary>Something that a scene can set off, with or without a number. A kind overrides the form that it answers.</summary>
public abstract class SdkActionScript : Component
{
    public virtual void StartAction() { }

    public virtual void StartAction(int i) { }
}

/// <summary>Holds the number of stars from which a rating would go to the platform's own form. A desktop has none.</summary>
public sealed class NativeRateUsHandlerScript : SdkActionScript
{
    public int decideRateUs = 4;
    public Component? target;
}

/// <summary>Scales its node along a curve, in real time.</summary>
public sealed class ActionScriptScaleIn : SdkActionScript
{
    public float duration = 0.5f;
    public required Func<float, float> curve;
    public bool startOnEnable;

    public static Vector2 Create(float f) => new(f);

    public override void StartAction() => StartRoutine(ScaleIn());

    protected override void OnEnable()
    {
        if (startOnEnable)
        {
            StartAction();
        }
    }

    IEnumerator<Wait> ScaleIn()
    {
        Node.Scale = Create(curve(0));
        for (var elapsed = 0f; elapsed < duration;)
        {
            yield return Wait.Frame;
            elapsed += Time.RealDelta;
            Node.Scale = Create(curve(Math.Min(elapsed / duration, 1)));
        }
    }
}
