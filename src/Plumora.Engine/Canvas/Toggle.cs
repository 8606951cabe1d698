namespace Plumora.Engine;

/// <summary>A button that is on or off. Toggles that share a group are on one at a time.</summary>
public sealed class Toggle : Button
{
    bool isOn;

    public event Action<bool>? Changed;

    /// <summary>Raised for every change, the silent ones too, so that a look can follow.</summary>
    public event Action<bool>? Shown;

    public bool IsOn { get => isOn; set => Set(value, notify: true); }

    public List<Toggle>? Group
    {
        get;
        set
        {
            field?.Remove(this);
            (field = value)?.Add(this);
        }
    }

    public void SetSilently(bool on) => Set(on, notify: false);

    protected internal override void OnClick()
    {
        IsOn = Group is not null || !IsOn;
        base.OnClick();
    }

    void Set(bool on, bool notify)
    {
        if (isOn == on)
        {
            return;
        }

        isOn = on;
        foreach (var other in Group?.Where(each => on && each != this) ?? [])
        {
            other.Set(false, notify);
        }

        Shown?.Invoke(on);
        if (notify)
        {
            Changed?.Invoke(on);
        }
    }
}
