/*
 * Loads the text stored under a key into a field at the start, and writes it back only when the
 * button is clicked.
 */
namespace Plumora.Game.DevTools;

/// <summary>Edits one stored text.</summary>
public sealed class SetPlayerPref : Component
{
    public string playerPrefKey = nameof(PlayerPrefEnum.test_device_id);
    public required TextField input;
    public required Button button;

    protected override void Start()
    {
        input.Text = Prefs.GetString(playerPrefKey);
        button.Clicked += () => Prefs.SetString(playerPrefKey, input.Text);
    }
}
