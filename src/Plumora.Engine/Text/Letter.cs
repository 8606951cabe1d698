using System.Text;

namespace Plumora.Engine;

/// <summary>A character that has been given its place.</summary>
/// <param name="Color">The colour of the tag around it, if any.</param>
/// <param name="Pen">Its place on the baseline, from the top of the text and the start of its line.</param>
readonly record struct Letter(Rune Character, Color? Color, float Advance, Vector2 Pen = default, float LineWidth = 0);

/// <summary>Everything that decides how a text is set.</summary>
readonly record struct TextOrder(string Text, Vector2 Box, int FontSize, int MinFontSize, bool Wraps, bool TakesTags);
