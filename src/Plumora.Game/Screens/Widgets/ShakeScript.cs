/*
 * Pulses a node with a repeating yoyo scale tween. Only the even pulse is kept in the field that
 * isShaking reads, so a further start is ignored while it runs, whereas a width pulse gives way to
 * whichever start comes next.
 */
namespace Plumora.Game.Screens;

/// <summary>Pulses its node to draw the eye.</summary>
public sealed class ShakeScript : Component
{
    Tween? pulse;

    public float duration = 0.2f;
    public float scale = 1.3f;
    public Easing ease = Ease.Linear;
    public int loops = 4;

    public bool isShaking => pulse is { IsOver: false };

    public void StartShaking()
    {
        if (!isShaking)
        {
            // Starts from full size, since a pulse cut off midway would leave the node at an
            // in-between scale.
            Settle();
            pulse = Node.ScaleTo(scale, duration).Eased(ease).Loops(loops, Loop.Yoyo);
        }
    }

    /// <summary>Pulses in width alone. A plain shake may interrupt this one.</summary>
    public void StartShaking(int loops, float duration, float scale)
    {
        if (!isShaking)
        {
            Settle();
            Node.ScaleXTo(scale, duration).Loops(loops, Loop.Yoyo).OnComplete(() => Node.ScaleTo(1, duration));
        }
    }

    public void StopShaking()
    {
        Node.KillTweens();
        Node.ScaleTo(1, duration);
    }

    void Settle()
    {
        Node.KillTweens();
        Node.Scale = Vector2.One;
    }
}
