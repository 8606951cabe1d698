namespace Plumora.Game.Core;

/// <summary>The thread of the spider that dangles beside the board. The node's height is its length.</summary>
public sealed class LineScript : Component
{
    const float PauseBeforeTurn = 1;

    static readonly RunLocal<LineScript?> Current = new();

    public required Node spider;
    public float minHeight = 150;
    public float maxHeight = 1500;
    public float durationMove = 2;
    public float durationRotation = 0.5f;
    public float delayTime = 2;
    public Easing easeIn = Ease.OutBack;
    public Easing easeBack = Ease.InBack;
    public float durationSwing = 2;
    public Easing easeSwing = Ease.Linear;

    /// <summary>The widest swing, in degrees.</summary>
    public float anpha = 10;

    /// <summary>The swings in one sequence.</summary>
    public int n = 11;

    /// <summary>Whether the spider lets itself down after each sequence.</summary>
    public bool isMove;

    float lineWith;

    // The side of the next swing. It is never reset, so sequences start on alternate sides.
    int c = -1;

    public static LineScript? Instance => Current.Value;

    Node rt_line => Node;

    protected override void Awake() => (Current.Value, lineWith) = (this, rt_line.Size.X);

    // Starts afresh whenever the board comes back into view.
    protected override void OnEnable()
    {
        rt_line.Sized(lineWith, minHeight).Angle = spider.Angle = 0;
        StartRoutine(Dangle());
    }

    protected override void OnDisable()
    {
        StopRoutines();
        rt_line.KillTweens();
        spider.KillTweens();
    }

    IEnumerator<Wait> Dangle()
    {
        yield return Wait.Real(delayTime);
        while (true)
        {
            yield return Wait.For(Swing());
            if (isMove)
            {
                yield return Wait.For(Travel(Dice.Range(minHeight, maxHeight), easeIn, turnTo: 180));
                yield return Wait.For(Travel(minHeight, easeBack, turnTo: 0));
            }
        }
    }

    IEnumerator<Wait> Swing()
    {
        var (angle, step) = (0f, 2 * anpha / n);
        for (var swing = 0; swing < n; swing++)
        {
            angle += swing < n / 2 ? step : -step;
            rt_line.TurnTo(angle * c, durationSwing).Eased(easeSwing);
            c = -c;
            yield return Wait.Game(durationSwing);
        }

        yield return Wait.Game(delayTime);
    }

    IEnumerator<Wait> Travel(float length, Easing ease, float turnTo)
    {
        yield return Wait.For(rt_line.ResizeTo(new Vector2(lineWith, length), durationMove).Eased(ease));
        yield return Wait.For(spider.TurnTo(turnTo, durationRotation).Delayed(PauseBeforeTurn));
    }
}
