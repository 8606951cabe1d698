namespace Plumora.Game.Scenes;

// These run on real time, so that a popup over a stopped game still looks alive.

/// <summary>Turns its node without end.</summary>
public sealed class Turning(float degreesPerSecond) : Component
{
    protected override void Update() => Node.Angle = (Node.Angle + degreesPerSecond * Time.RealDelta) % 360;
}

/// <summary>Moves its node from where it was placed and back again, without end.</summary>
public sealed class Bobbing(Vector2 reach, float period) : Component
{
    Vector2 rest;

    protected override void Awake() => rest = Node.Offset;

    protected override void Update() => Node.Offset = rest + reach * (1 - (float)double.CosPi(2 * Time.Real / period)) / 2;
}
