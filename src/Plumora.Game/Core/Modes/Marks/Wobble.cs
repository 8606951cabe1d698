namespace Plumora.Game.Core;

/// <summary>Rocks and swells its node for as long as it is enabled.</summary>
public sealed class Wobble(float degrees, float swell, float period) : Component
{
    float time;

    protected override void Update()
    {
        time += Time.Delta;
        var wave = float.SinPi(2 * time / period);
        Node.Turned(degrees * wave).Scaled(1 + swell * wave * wave);
    }

    protected override void OnDisable()
    {
        time = 0;
        Node.Turned(0).Scaled(1);
    }
}
