/*
 * Set reads the markup once into source, in ems, and then lays out the lines at falling sizes
 * until they fit or the smallest size is reached. Each attempt rebuilds Letters and Size from
 * source, and the line methods read FontSize, so it must be set before they run. An order equal to
 * the last one keeps the earlier result, which lets Label call Set for every query and draw.
 */
using System.Text;

namespace Plumora.Engine;

/// <summary>Breaks a text into lines at the largest size that fits its box, and remembers the result.</summary>
sealed class Typesetter
{
    const float LineHeight = 1.2f;
    const float Baseline = 0.95f;
    const string NeverFirst = "、。，．！？）」』ー…っゃゅょッャュョ!?,.)";

    readonly List<Letter> source = [];
    TextOrder done;

    /// <summary>The visible letters.</summary>
    public List<Letter> Letters { get; } = [];

    public Vector2 Size { get; private set; }

    public int FontSize { get; private set; }

    public bool Fits { get; private set; }

    public void Set(in TextOrder order)
    {
        if (order == done)
        {
            return;
        }

        done = order;
        Markup.Read(order.Text, order.TakesTags, Run.Current.Host.Font, source);
        var box = new Vector2(order.Box.X > 0 ? order.Box.X : float.MaxValue, order.Box.Y > 0 ? order.Box.Y : float.MaxValue);
        // The lower bound makes the last step land exactly on the minimum, as from 31 to 30, and
        // that ends the loop.
        for (FontSize = order.FontSize; ; FontSize = Math.Max(FontSize - 2, order.MinFontSize))
        {
            // A word is cut in two only when shrinking can do no more.
            var isSmallest = FontSize == order.MinFontSize;
            BreakLines(order.Wraps ? box.X : float.MaxValue, cutsWords: isSmallest);
            // The last line's extra spacing does not count: one line at size 48 has a Size.Y of
            // 57.6 but needs only 48. A pixel of excess is allowed.
            Fits = Size.X <= box.X + 1 && Size.Y - (LineHeight - 1) * FontSize <= box.Y + 1;
            if (Fits || isSmallest)
            {
                return;
            }
        }
    }

    // Japanese has no spaces, and may break between any two characters.
    static bool IsIdeographic(Rune character) => character.Value is (>= 0x3000 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);

    void BreakLines(float width, bool cutsWords)
    {
        Letters.Clear();
        Letters.EnsureCapacity(source.Count);
        Size = Vector2.Zero;
        for (var start = 0; start < source.Count;)
        {
            var end = LineEnd(start, width / FontSize, cutsWords);
            AddLine(start, end);
            start = end;
        }
    }

    /// <summary>
    /// Answers the index after the line's last letter. The width is in ems, so 480 pixels at size
    /// 48 are 10.
    /// </summary>
    int LineEnd(int start, float ems, bool cutsWords)
    {
        // Zero means that no break was found, since a break always lies after start.
        var lastBreak = 0;
        for (var index = start; index < source.Count; index++)
        {
            var character = source[index].Character;
            if (character.Value == '\n')
            {
                return index + 1;
            }

            lastBreak = index > start && MayBreakBefore(index) ? index : lastBreak;
            ems -= source[index].Advance;
            // White space may hang over the edge. A word that may not be cut runs on, which makes
            // Size.X too wide and sends Set to a smaller size. A cut leaves at least one letter on
            // the line, so BreakLines always advances.
            if (ems < 0 && !Rune.IsWhiteSpace(character) && (lastBreak > 0 || (cutsWords && index > start)))
            {
                return lastBreak > 0 ? lastBreak : index;
            }
        }

        return source.Count;
    }

    bool MayBreakBefore(int index)
    {
        Rune before = source[index - 1].Character, next = source[index].Character;
        return !NeverFirst.Contains((char)next.Value)
            && (before.Value is ' ' or '-' || IsIdeographic(before) || IsIdeographic(next));
    }

    void AddLine(int start, int end)
    {
        var first = Letters.Count;
        float x = 0, width = 0;
        for (var index = start; index < end; index++)
        {
            var letter = source[index];
            var advance = letter.Advance * FontSize;
            if (!Rune.IsWhiteSpace(letter.Character) && advance > 0)
            {
                // Up is positive, so pens go down from zero: at size 48 the first baseline is at
                // -45.6 and the second at -103.2.
                Letters.Add(letter with { Advance = advance, Pen = new Vector2(x, -Size.Y - Baseline * FontSize) });
                width = x + advance;
            }

            x += advance;
        }

        // The width is known only now, and leaves out trailing spaces, which would push aligned
        // text off its place.
        for (var index = first; index < Letters.Count; index++)
        {
            Letters[index] = Letters[index] with { LineWidth = width };
        }

        Size = new Vector2(Math.Max(Size.X, width), Size.Y + LineHeight * FontSize);
    }
}
