using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Plumora.Desktop.Rasterizing;

/// <summary>The roundest bold typeface that the machine has, with a fallback found for each character that it lacks.</summary>
public sealed class SystemFont : IFont
{
    /// <summary>The size at which shapes are taken from a typeface; large, so that no rounding shows.</summary>
    internal const float Em = 256;

    static readonly string[] Families = ["Quicksand", "Arial Rounded MT Bold", "Segoe UI", "DejaVu Sans"];

    // Without a language the system may pick Chinese forms for the characters that Japanese shares with it.
    static readonly string[] FallbackLanguages = ["ja"];
    static readonly string[] HangulLanguages = ["ko"];

    readonly ConcurrentDictionary<Rune, Letter> letters = new();
    readonly Lazy<List<SKFont>> fonts = new(() => [Open(Preferred())]);
    readonly Lock gate = new();

    SystemFont()
    {
    }

    /// <summary>The installed fonts are the same for every run, so all share what has been looked up.</summary>
    public static SystemFont Shared { get; } = new();

    public float Advance(Rune character) => Find(character).Advance;

    public bool Covers(Rune character) => Find(character).Index != 0;

    /// <summary>The character's outline at the size <see cref="Em"/>, around the pen's place; none when it has no ink.</summary>
    internal SKPath? Shape(Rune character)
    {
        var letter = Find(character);
        lock (gate)
        {
            return letter.Font.GetGlyphPath(letter.Index);
        }
    }

    static SKTypeface Preferred() => Families
        .Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold))
        .FirstOrDefault(typeface => typeface is not null) ?? SKTypeface.Default;

    static SKFont Open(SKTypeface typeface) =>
        new(typeface, Em) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    Letter Find(Rune character) => letters.GetOrAdd(character, static (key, font) => font.Measure(key), this);

    Letter Measure(Rune character)
    {
        lock (gate)
        {
            var font = FontFor(character.Value);
            var index = font.GetGlyph(character.Value);
            return new Letter(font, index, font.GetGlyphWidths([index], null)[0] / Em);
        }
    }

    SKFont FontFor(int codePoint)
    {
        if (fonts.Value.Find(font => font.ContainsGlyph(codePoint)) is { } known)
        {
            return known;
        }

        var languages = codePoint switch
        {
            >= 0xAC00 and <= 0xD7AF => HangulLanguages,
            >= 0x2E80 and <= 0xFFEF => FallbackLanguages,
            _ => [],
        };
        if (SKFontManager.Default.MatchCharacter("sans-serif", SKFontStyle.Bold, languages, codePoint) is not { } typeface)
        {
            return fonts.Value[0];
        }

        fonts.Value.Add(Open(typeface));
        return fonts.Value[^1];
    }

    sealed record Letter(SKFont Font, ushort Index, float Advance);
}
