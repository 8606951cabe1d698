namespace Plumora.Game.Screens;

/// <summary>A button that dims while it cannot be used, and may pop in when it can.</summary>
public sealed class ButtonCG : Component
{
    Tween? fade;

    public bool isScale;

    public bool Interactable { get => Node.Alpha == 1; set => SetInteractable(value); }

    public void SetInteractable(bool b)
    {
        ButtonInteractable(b);
        if (isScale)
        {
            Node.KillTweens();
            Node.ScaleTo(b ? 1 : 0, 0.5f).Eased(Ease.OutBack);
        }

        fade?.Kill();
        if (b)
        {
            fade = Node.FadeTo(1, 0.35f);
        }
        else
        {
            Node.Alpha = 0.5f;
        }
    }

    /// <summary>Lets taps in or keeps them out, with no change to the look.</summary>
    public void ButtonInteractable(bool b) => Node.Interactable = b;

    /// <summary>Puts the button out of sight and reach at once, ready to pop in.</summary>
    public void Withdraw()
    {
        Node.KillTweens();
        ButtonInteractable(false);
        Node.Scaled(0).Alpha = 0.5f;
    }
}
