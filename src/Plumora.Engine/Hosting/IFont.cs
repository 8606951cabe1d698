using System.Text;

namespace Plumora.Engine;

/// <summary>The measures of the game's one typeface and its fallbacks.</summary>
public interface IFont
{
    /// <summary>How far the pen moves on after a character, in ems.</summary>
    float Advance(Rune character);

    bool Covers(Rune character);
}
