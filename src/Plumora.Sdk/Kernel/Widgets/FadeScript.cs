namespace Plumora.Sdk;

/// <summary>Makes an image pulse.</summary>
public sealed class FadeScript : Component
{
    public required Graphic img;

    /// <summary>Real seconds before the first pulse.</summary>
    public float delay;

    /// <summary>Game seconds for one rise or one fall.</summary>
    public float time = 1;

    /// <summary>The low and the high alpha.</summary>
    public Vector2 fromTo = new(0.1f, 1);

    /// <summary>Real seconds of rest after a rise and after a fall.</summary>
    public Vector2 delayEach = new(0.2f, 0.2f);

    protected override void OnEnable() => StartRoutine(Pulse());

    IEnumerator<Wait> Pulse()
    {
        img.Color = img.Color.WithAlpha(0);
        yield return Wait.Real(delay);

        var rising = true;
        for (var elapsed = 0f; elapsed < time;)
        {
            elapsed += Time.Delta;
            if (elapsed >= time)
            {
                elapsed -= time;
                rising = !rising;
                yield return Wait.Real(rising ? delayEach.Y : delayEach.X);
            }

            var progress = Math.Min(elapsed / time, 1);
            img.Color = img.Color.WithAlpha(float.Lerp(fromTo.X, fromTo.Y, rising ? progress : 1 - progress));
            yield return Wait.Frame;
        }
    }
}
