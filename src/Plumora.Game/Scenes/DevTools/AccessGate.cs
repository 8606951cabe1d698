using Plumora.Game.DevTools;

namespace Plumora.Game.Scenes;

/// <summary>The way into test mode, hidden in the settings.</summary>
static class AccessGate
{
    /// <summary>An unseen button for the title of a dialog, with the code panel that it opens.</summary>
    public static Node Build()
    {
        var panel = new Node("Code panel").Sized(2 * Stage.Size).Sorted(Layers.DevTools).Hidden();
        var field = Ui.Field("Code", Ui.Plain("Access code")).Its(out TextField input);
        var gate = new SettingTest
        {
            passwork = Settings.Read<DeveloperSettings>(DeveloperSettings.Section).AccessCode,
            panelPasswork = panel,
            inputField = input,
        };
        input.IsSecret = true;
        input.Submitted += _ => gate.OnEnterInputField();
        panel.With(Ui.Backdrop(), Ui.Dialog(Ui.Plain("Test mode"), Tone.Purple, () => panel.Active = false,
            field,
            Ui.Button(Ui.Plain("Unlock"), Tone.Green, gate.OnEnterInputField)));

        var title = new Node("Title").Sized(560, 130).At(Anchor.Top, 0, 0).With(new Button(gate.OnClick));
        return new Node("Access gate", title, panel).Stretched().With(gate);
    }
}
