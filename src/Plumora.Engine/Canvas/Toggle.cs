/*
 * Flips its state on a click before the base button handles that click, so Changed handlers run
 * first and the base sees the new state.
 */
namespace Plumora.Engine;

/// <summary>A button that is on or off.</summary>
public sealed class Toggle : Button
{
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Changed?.Invoke(value);
            }
        }
    }

    protected internal override void OnClick()
    {
        IsOn = !IsOn;
        base.OnClick();
    }
}
