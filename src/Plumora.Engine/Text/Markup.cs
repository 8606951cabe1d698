/*
 * Takes a colour tag or a single character from the front of the text at each step, and fills the
 * caller's list with unplaced letters whose advances are in ems. Tags do not nest: a closing tag
 * returns to no colour.
 */
using System.Text;

namespace Plumora.Engine;

/// <summary>Reads a text with colour tags into letters, one em high.</summary>
static class Markup
{
    const string Open = "<color=";
    const string Close = "</color>";

    public static void Read(ReadOnlySpan<char> text, bool takesTags, IFont font, List<Letter> letters)
    {
        letters.Clear();
        letters.EnsureCapacity(text.Length);
        Color? color = null;
        while (!text.IsEmpty)
        {
            int length;
            if (takesTags && text.StartsWith(Close))
            {
                (color, length) = (null, Close.Length);
            }
            else if (takesTags && text.StartsWith(Open) && text.IndexOf('>') is > 0 and var end
                && Color.TryParse(text[Open.Length..end].Trim('"'), out var tagged))
            {
                (color, length) = (tagged, end + 1);
            }
            else
            {
                // A tag that does not parse lands here too and loses only its "<", so the rest of
                // it shows as text.
                Rune.DecodeFromUtf16(text, out var character, out length);
                letters.Add(new Letter(character, color, Rune.IsControl(character) ? 0 : font.Advance(character)));
            }

            text = text[length..];
        }
    }
}
