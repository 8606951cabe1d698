using System.Globalization;

namespace Plumora.Engine;

/// <summary>One line that the player types. A tap begins the edit; Enter, Escape or a tap elsewhere ends it.</summary>
/// <param name="view">Shows the text and the caret.</param>
public sealed class TextField(Label view) : PointerTarget
{
    public event Action<string>? Changed;

    public event Action<string>? EditEnded;

    /// <summary>Raised after <see cref="EditEnded"/> when it was Enter that ended the edit.</summary>
    public event Action<string>? Submitted;

    /// <summary>Shows while the field is empty and at rest.</summary>
    public Node? Placeholder { get; init; }

    /// <summary>Shows dots in place of the characters.</summary>
    public bool IsSecret { get; set; }

    public int MaxLength { get; set; } = 200;

    public string Text
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Show();
                Changed?.Invoke(value);
            }
        }
    } = "";

    public bool IsEditing => Run.Current.Input.Typist == this;

    public void BeginEdit()
    {
        if (!IsEditing)
        {
            Run.Current.Input.Typist?.EndEdit();
            SetEditing(true);
        }
    }

    public void EndEdit()
    {
        if (IsEditing)
        {
            SetEditing(false);
            EditEnded?.Invoke(Text);
        }
    }

    internal void Type(string typed) =>
        Text += string.Concat(typed.Where(each => !char.IsControl(each)).Take(MaxLength - Text.Length));

    internal void Press(Key key)
    {
        switch (key)
        {
            case Key.Backspace:
                Text = Text[..StringInfo.ParseCombiningCharacters(Text).LastOrDefault()];
                break;
            case Key.Paste:
                Type(App.Device.Clipboard);
                break;
            case Key.Enter:
                EndEdit();
                Submitted?.Invoke(Text);
                break;
            default:
                EndEdit();
                break;
        }
    }

    protected internal override void OnPress() => BeginEdit();

    protected override void OnEnable() => Show();

    protected override void OnDisable()
    {
        if (IsEditing)
        {
            SetEditing(false);
        }
    }

    void SetEditing(bool editing)
    {
        Run.Current.Input.Typist = editing ? this : null;
        App.Device.AcceptTyping(editing);
        Show();
    }

    void Show()
    {
        view.TakesTags = false;
        view.Text = (IsSecret ? new string('•', Text.Length) : Text) + (IsEditing ? "|" : "");
        Placeholder?.Active = Text.Length == 0 && !IsEditing;
    }
}
