namespace Plumora.Game.Scenes;

/// <summary>Sinks a button into its lip while it is pressed, and greys it while it is disabled.</summary>
public sealed class ButtonLook(Tone tone, Node face) : Component
{
    const float Travel = 10;

    readonly Vector2 rest = face.Offset;
    Button button = null!;
    Image body = null!;

    /// <summary>The colour that the button has while it can be used.</summary>
    public Tone Tone
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = tone;

    protected override void OnAttach()
    {
        (button, body) = (Node.Get<Button>()!, Node.Get<Image>()!);
        button.StateChanged += Show;
        Show();
    }

    void Show()
    {
        var shown = button.Interactable ? Tone : Tone.Grey;
        body.Sprite = button.IsPressed ? shown.PressedButton : shown.Button;
        face.Offset = button.IsPressed ? rest - Vector2.UnitY * Travel : rest;
        foreach (var label in face.GetAllInChildren<Label>())
        {
            label.OutlineColor = shown.Outline;
        }

        foreach (var icon in face.GetAllInChildren<Image>())
        {
            icon.Alpha = button.Interactable ? 1 : 0.5f;
        }
    }
}
