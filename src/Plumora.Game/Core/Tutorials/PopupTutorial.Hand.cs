namespace Plumora.Game.Core;

public sealed partial class PopupTutorial
{
    const float FadeTime = 0.35f;

    // For a hand that points to the left; one that points to the right has them mirrored.
    static readonly Vector2 BelowTarget = new(100, -220);
    static readonly Vector2 TapReach = new(50, -50);

    public required Node hand;
    public float scaleHandMin = 0.7f;
    public float scaleDuration = 0.3f;

    Vector2 HandSide => new(hand.Yaw > 0 ? -1 : 1, 1);

    /// <summary>Shows the words, and sends the hand to tap at a place of the overlay.</summary>
    public void SetPosHand(Vector2 position, Node text)
    {
        hand.KillTweens();
        hand.Yaw = position.X > 0 ? 180 : 0;
        text.Active = true;
        hand.SlideTo(position + BelowTarget * HandSide, FadeTime).OnComplete(() =>
        {
            if (!hand.Active)
            {
                FadeIn(hand, true);
            }

            HandAnimation(isLevel1: true);
        });
    }

    /// <summary>Lets the hand tap away on the first level, and pulse on any other.</summary>
    public void HandAnimation(bool isLevel1)
    {
        var motion = isLevel1
            ? hand.Scaled(1).SlideTo(hand.Offset + TapReach * HandSide, 0.7f)
            : hand.Scaled(0.8f).ScaleTo(scaleHandMin, scaleDuration);
        motion.Loops(Tween.Forever, Loop.Yoyo);
    }

    /// <summary>Sends the hand to the branches whose top bird matches that of the given one.</summary>
    public void MoveHand(Branch curentBranch)
    {
        var colour = TopColour(curentBranch);
        foreach (var branch in Branches.Where(each => each != curentBranch && colour is not null && TopColour(each) == colour))
        {
            hand.MoveTo(branch.Node.Position, 0.5f).OnComplete(() => FadeIn(hand, true));
        }
    }

    /// <summary>Fades a picture in, or out when <paramref name="b"/> is false.</summary>
    public void FadeIn(Node image, bool b)
    {
        var picture = image.GetInChildren<Graphic>()!;
        picture.KillTweens();
        picture.Alpha = b ? 0 : 1;
        image.Active = true;
        picture.FadeTo(b ? 1 : 0, FadeTime).OnComplete(!b && image == hand ? HideHand : null);
    }

    void HideHand()
    {
        hand.KillTweens();
        hand.Active = false;
    }
}
