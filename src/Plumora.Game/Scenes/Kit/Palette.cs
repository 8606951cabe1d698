namespace Plumora.Game.Scenes;

/// <summary>The colours that code paints with, matched to the art.</summary>
public static class Palette
{
    /// <summary>Text on cream, and the outline of white text.</summary>
    public static Color Ink => Color.Hex(0x55300F);

    /// <summary>Lesser text on cream.</summary>
    public static Color FadedInk => Color.Hex(0x7D5630);

    public static Color Cream => Color.Hex(0xFFF4DA);
    public static Color Wood => Color.Hex(0xA8662F);
    public static Color Gold => Color.Hex(0xFFDE55);
    public static Color Leaf => Color.Hex(0x4FCB45);
    public static Color Sky => Color.Hex(0x4FB6FF);
    public static Color Berry => Color.Hex(0xF5484F);
    public static Color Blossom => Color.Hex(0xFF8DBE);
    public static Color Violet => Color.Hex(0xA678FF);

    /// <summary>What dims the game behind a popup.</summary>
    public static Color Night => Color.Hex(0x141530);

    public static IReadOnlyList<Color> Festive { get; } = [Gold, Blossom, Sky, Leaf, Berry, Violet];
}
