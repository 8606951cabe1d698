namespace Plumora.Game.DevTools;

/// <summary>The "developer" section of settings.json.</summary>
public sealed record DeveloperSettings
{
    public const string Section = "developer";

    public string? AccessCode { get; init; }
}

/// <summary>The hidden way into test mode: ten taps, then the access code. Anything less turns test mode off.</summary>
public sealed class SettingTest : Component
{
    const int TapsToOpen = 10;

    int click_count;

    /// <summary>The access code. With none, nothing is accepted.</summary>
    public required string? passwork;

    public required Node panelPasswork;
    public required TextField inputField;

    public void OnClick()
    {
        if (++click_count < TapsToOpen)
        {
            GameController.Instance.SetTestLevel(false);
            return;
        }

        click_count = 0;
        panelPasswork.Active = true;
        inputField.BeginEdit();
    }

    public void OnEnterInputField()
    {
        var isAccepted = !string.IsNullOrEmpty(passwork) && passwork.Equals(inputField.Text, StringComparison.OrdinalIgnoreCase);
        inputField.Text = "";
        panelPasswork.Active = !isAccepted;
        GameController.Instance.SetTestLevel(isAccepted);
    }
}
