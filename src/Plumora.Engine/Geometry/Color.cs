/*
 * Holds an immutable colour and makes it from channels, packed hex, blending or text. No channel
 * is clamped on the way. TryParse matches names itself and hands what follows '#' to ParseDigits,
 * which unpacks it through Hex.
 */
using System.Globalization;

namespace Plumora.Engine;

/// <summary>A colour with straight (not premultiplied) alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);
    public static Color Grey => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Yellow => new(1, 0.92f, 0.02f);
    public static Color Cyan => new(0, 1, 1);

    /// <summary>
    /// Alpha multiplies too: tinting by Grey, whose alpha is 1, halves the colour but keeps its
    /// opacity.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>The colour written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    /// <summary>
    /// With t outside 0 to 1 this extrapolates.
    /// </summary>
    public static Color Lerp(Color a, Color b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    /// <summary>Reads "#RRGGBB", "#RRGGBBAA" or a plain colour name.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        // Names match in lower case only.
        var parsed = text switch
        {
            "white" => White,
            "black" => Black,
            "grey" or "gray" => Grey,
            "red" => Red,
            "green" => Green,
            "blue" => Blue,
            "yellow" => Yellow,
            "cyan" => Cyan,
            "orange" => Hex(0xFFA500),
            ['#', .. var digits] => ParseDigits(digits),
            _ => null,
        };
        // On failure this is the struct's default, all zeros like Clear; the alpha of 1 comes only
        // from the constructor.
        color = parsed.GetValueOrDefault();
        return parsed.HasValue;
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Eight digits end in alpha: 10121F80 gives 0x10121F and 0x80 / 255, about 0.5. Other lengths
    /// than six or eight give null.
    /// </summary>
    static Color? ParseDigits(ReadOnlySpan<char> digits) =>
        digits.Length is 6 or 8 && uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var value)
            ? digits.Length == 6 ? Hex(value) : Hex(value >> 8, (value & 0xFF) / 255f)
            : null;
}
