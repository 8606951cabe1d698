namespace Plumora.Engine;

/// <summary>A button that shows the chosen option and unfolds the list of all.</summary>
/// <param name="caption">Shows the chosen option.</param>
/// <param name="list">Is switched on while the dropdown is open.</param>
/// <param name="rows">The node within the list that holds the rows.</param>
/// <param name="makeRow">Makes the row of an option, given its text and what a tap on it must do.</param>
public sealed class Dropdown(Label caption, Node list, Node rows, Func<string, Action, Node> makeRow) : Button
{
    int value;

    public event Action<int>? Changed;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            rows.DestroyChildren();
            rows.With([.. value.Select((text, index) => makeRow(text, () => Choose(index)))]);
            Show(this.value);
        }
    } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => value;
        set
        {
            var before = this.value;
            Show(value);
            if (this.value != before)
            {
                Changed?.Invoke(this.value);
            }
        }
    }

    protected internal override void OnClick() => list.Active = !list.Active;

    protected override void OnEnable() => list.Active = false;

    void Choose(int index)
    {
        list.Active = false;
        Value = index;
    }

    void Show(int index)
    {
        value = Math.Clamp(index, 0, Math.Max(Options.Count - 1, 0));
        caption.Text = Options.ElementAtOrDefault(value) ?? "";
    }
}
