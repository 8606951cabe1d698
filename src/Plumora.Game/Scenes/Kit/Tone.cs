namespace Plumora.Game.Scenes;

/// <summary>The colour of a control, which says what it does. Art is drawn only for the shapes that a tone is used on.</summary>
public sealed class Tone
{
    readonly string name;

    Tone(string name, uint outline) => (this.name, Outline) = (name, Color.Hex(outline));

    /// <summary>Goes on.</summary>
    public static Tone Green { get; } = new("green", 0x16561E);

    /// <summary>A booster, or the second choice.</summary>
    public static Tone Orange { get; } = new("orange", 0x833B06);

    /// <summary>A utility.</summary>
    public static Tone Blue { get; } = new("blue", 0x10407F);

    /// <summary>Closes or gives up.</summary>
    public static Tone Red { get; } = new("red", 0x741121);

    /// <summary>An event, or something rare.</summary>
    public static Tone Purple { get; } = new("purple", 0x3A1D7A);

    /// <summary>Cannot be used now.</summary>
    public static Tone Grey { get; } = new("grey", 0x585F6D);

    /// <summary>The edge of white text on this colour.</summary>
    public Color Outline { get; }

    public Sprite Button => Art("button");
    public Sprite PressedButton => Sprite.Load($"ui/button-{name}-down");
    public Sprite Ribbon => Art("ribbon");
    public Sprite Tag => Art("tag");
    public Sprite Card => Art("card");
    public Sprite Bar => Art("bar");

    Sprite Art(string kind) => Sprite.Load($"ui/{kind}-{name}");
}
