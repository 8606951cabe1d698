namespace Plumora.Game.Scenes;

/// <summary>Lets the wind carry its node off.</summary>
sealed class Blown(Vector2 velocity) : Component
{
    Vector2 start;
    float age;

    /// <summary>How it tumbles, in degrees a second.</summary>
    public float Spin { get; init; }

    public float Delay { get; init; }

    /// <summary>The distance after which a tiled picture starts over.</summary>
    public Vector2 Repeat { get; init; } = new(float.PositiveInfinity);

    protected override void Awake() => start = Node.Offset;

    protected override void Update()
    {
        var seconds = Math.Max(0, (age += Time.Delta) - Delay);
        var way = velocity * seconds;
        Node.Offset = start + new Vector2(way.X % Repeat.X, way.Y % Repeat.Y);
        Node.Angle = Spin * seconds;
    }
}

/// <summary>Bends its node over, away from the wind, and lets it spring back.</summary>
sealed class Swaying(float degrees, float period) : Component
{
    protected override void Start() => Node.TurnTo(degrees, period / 2).Eased(Ease.InOutSine).Loops(Tween.Forever, Loop.Yoyo);
}
