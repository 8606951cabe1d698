namespace Plumora.Engine;

/// <summary>Something to tap. It has no look of its own; a look listens to <see cref="StateChanged"/>.</summary>
public class Button(Action? onClick = null) : PointerTarget
{
    public event Action? Clicked = onClick;

    /// <summary>Raised when <see cref="IsPressed"/> or <see cref="Interactable"/> changes.</summary>
    public event Action? StateChanged;

    public bool Interactable { get; set => Change(ref field, value); } = true;

    public bool IsPressed { get; private set => Change(ref field, value); }

    public override bool IsUsable => Interactable && base.IsUsable;

    /// <summary>Calls the listeners as a tap would.</summary>
    public void Click() => Clicked?.Invoke();

    protected internal override void OnPress() => IsPressed = true;

    protected internal override void OnRelease() => IsPressed = false;

    protected internal override void OnClick() => Click();

    protected override void OnDisable() => IsPressed = false;

    void Change(ref bool state, bool value)
    {
        if (state != value)
        {
            state = value;
            StateChanged?.Invoke();
        }
    }
}
