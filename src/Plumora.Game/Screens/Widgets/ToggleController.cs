namespace Plumora.Game.Screens;

/// <summary>The settings that have a switch.</summary>
public enum ToggleEnum
{
    SOUND,
    VIBRATE,
}

/// <summary>The look of a two-state switch: one track for each state and a knob that slides between them.</summary>
public sealed class ToggleController : Component
{
    const float Travel = 40;

    public required Node toggleOn;
    public required Node toggleOff;
    public required Node toggle;
    public ToggleEnum ToggleEnum;

    public void Toggle(bool value)
    {
        toggleOn.Active = value;
        toggleOff.Active = !value;
        toggle.KillTweens();
        toggle.SlideTo(toggle.Offset with { X = value ? Travel : -Travel }, 0.1f);
    }
}
