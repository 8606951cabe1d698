namespace Plumora.Engine;

/// <summary>The keys that are more than a typed character.</summary>
public enum Key
{
    Backspace,
    Enter,
    Escape,
    Paste,
}
