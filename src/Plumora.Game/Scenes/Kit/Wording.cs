namespace Plumora.Game.Scenes;

/// <summary>
/// What a control says. A string is a term to translate; <see cref="Ui.Plain"/> gives words that stand as they are.
/// </summary>
public readonly record struct Wording(string Source, bool IsTerm)
{
    public string Text => IsTerm ? Texts.Get(Source) : Source;

    public static implicit operator Wording(string term) => new(term, IsTerm: term.Length > 0);
}
