using System.Collections.Concurrent;
using System.Text;

namespace Plumora.Engine;

/// <summary>One white character, with its pivot at the pen's place on the baseline.</summary>
public sealed class Glyph : Picture
{
    static readonly ConcurrentDictionary<(Rune, int, int), Glyph> Cache = new(concurrencyLevel: 1, capacity: 4096);

    Glyph(Rune character, int fontSize, int outline)
    {
        Character = character;
        FontSize = fontSize;
        Outline = outline;

        // Roomy enough for any character of any font; renderers trim what stays empty.
        Pivot = new Vector2(0.25f, 1.1f) * fontSize + new Vector2(outline);
        Size = new Vector2(1.6f, 1.5f) * fontSize + new Vector2(2 * outline);
    }

    public Rune Character { get; }

    /// <summary>The height of an em, in stage pixels.</summary>
    public int FontSize { get; }

    /// <summary>How far the shape is grown on every side, with round joins; 0 for the character itself.</summary>
    public int Outline { get; }

    public static Glyph Of(Rune character, int fontSize, int outline) =>
        Cache.GetOrAdd((character, fontSize, outline), key => new Glyph(key.Item1, key.Item2, key.Item3));
}
