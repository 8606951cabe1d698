/*
 * Keeps the sound and vibration settings in Prefs and the two switches in step with them. Awake
 * publishes the component as Instance, and Start shows the stored state. A click stores the
 * flipped value first, so the switch, the effect and the logged event all use the new state.
 */
namespace Plumora.Game.Core;

/// <summary>The player's two settings, sound and vibration, and the switches that show them.</summary>
public sealed class GameSetting : Component
{
    static readonly RunLocal<GameSetting?> Current = new();

    public required ToggleController toggleSound;
    public required ToggleController toggleVibrate;

    /// <summary>
    /// Can be null until Awake has run, which Vibration.Vibrate(long) allows for.
    /// </summary>
    public static GameSetting Instance => Current.Value!;

    /// <summary>
    /// Falls back to 1, so sound is on until the player turns it off.
    /// </summary>
    public int CurrentSound { get => Prefs.GetInt(nameof(CurrentSound), 1); set => Prefs.SetInt(nameof(CurrentSound), value); }

    public int CurrentVibrate { get => Prefs.GetInt(nameof(CurrentVibrate)); set => Prefs.SetInt(nameof(CurrentVibrate), value); }

    public bool Sound => CurrentSound != 0;

    public bool Vibrate => CurrentVibrate != 0;

    public void SettingToggle()
    {
        toggleSound.Toggle(Sound);
        toggleVibrate.Toggle(Vibrate);
    }

    public void OnClickSound()
    {
        CurrentSound = Sound ? 0 : 1;
        toggleSound.Toggle(Sound);
        if (Sound)
        {
            SoundManager.Instance.PlayBgMusic();
        }
        else
        {
            SoundManager.Instance.StopBgMusic(1);
        }

        // Reports the state after the click: True means that sound was just switched on.
        Kernel.Resolve<FireBaseController>()?.LogEvent($"Click_Toggle_Sound_{Sound}");
    }

    public void OnClickVibrate()
    {
        CurrentVibrate = Vibrate ? 0 : 1;
        toggleVibrate.Toggle(Vibrate);

        // Felt only when the setting has just been switched on.
        Vibration.Vibrate(20);
        Kernel.Resolve<FireBaseController>()?.LogEvent($"Click_Toggle_Vibrate_{Vibrate}");
    }

    protected override void Awake() => Current.Value = this;

    protected override void Start() => SettingToggle();
}
