namespace Plumora.Game.Screens;

/// <summary>Lights a rim around its node while a pulse swells it, so that a pulse asking for a choice is plain to see.</summary>
public sealed class ShinesWhenSwollen : Component
{
    public required Node shine;

    /// <summary>The scale at which the rim is at its brightest.</summary>
    public float brightestAt = 1.1f;

    protected override void LateUpdate()
    {
        var light = Math.Clamp((Node.Scale.X - 1) / (brightestAt - 1), 0, 1);
        shine.Active = light > 0;
        shine.Alpha = light;
    }
}
