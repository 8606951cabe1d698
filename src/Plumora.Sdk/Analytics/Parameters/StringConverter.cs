/*
 * Converts code names with plain text replacement, without keeping any state.
 */
using System.Text.RegularExpressions;

namespace Plumora.Sdk.Analytics;

/// <summary>Turns names from the code into texts for reports.</summary>
public static partial class StringConverter
{
    const string Prefix = "Popup";

    /// <summary>"PopupShopItem" becomes "shop_item".</summary>
    public static string ConvertToSnakeCase(string input)
    {
        var name = input.StartsWith(Prefix, StringComparison.Ordinal) ? input[Prefix.Length..] : input;
        // Splits only where a small letter meets a capital, so "PopupFAQPage" becomes "faqpage"
        // and "Level2Up" becomes "level2up".
        return WordBoundary().Replace(name, "$1_$2").ToLowerInvariant();
    }

    public static string ConvertTracking(string input) => input.Replace('-', '\n');

    [GeneratedRegex("([a-z])([A-Z])")]
    private static partial Regex WordBoundary();
}
