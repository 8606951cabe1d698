namespace Plumora.Game.Screens;

/// <summary>One slide between a node's place and a coordinate off the screen.</summary>
public sealed record TweenMoveData(Easing ease, float positionValue = 0, float duration = 0.35f, float delay = 0);

/// <summary>Slides its node on and off the screen along one axis.</summary>
public sealed class TweenAnimationScript : Component
{
    Vector2? _position;

    public TweenType moveType;
    public TweenMoveData dataIn = new(Ease.OutSine);
    public TweenMoveData dataOut = new(Ease.InSine);

    public enum TweenType
    {
        MoveX,
        MoveY,
    }

    float Coordinate
    {
        get => Node.Offset[(int)moveType];
        set => Node.Offset = Node.Offset.WithElement((int)moveType, value);
    }

    public void ResetIn()
    {
        _position ??= Node.Offset;
        Coordinate = dataIn.positionValue;
    }

    public void TweenIn()
    {
        ResetIn();
        Slide(_position.GetValueOrDefault()[(int)moveType], dataIn);
    }

    public void TweenOut() => Slide(dataOut.positionValue, dataOut);

    void Slide(float goal, TweenMoveData move) =>
        Tweening.To(Node, () => Coordinate, value => Coordinate = value, goal, move.duration)
            .Delayed(move.delay).Eased(move.ease);
}
