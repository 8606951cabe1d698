/*
 * Checks the text files against themselves and against the source: terms are defined once, are
 * translated into each language with matching placeholders, and exist when the code names them.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Plumora.Tools.Tests;

public partial class TextTests
{
    [Fact]
    public void EveryTermIsDefinedOnce()
    {
        // EnumerateObject also yields a name that is repeated within one file, which reading into
        // a dictionary would hide.
        var terms = Directory.EnumerateFiles(Repository.Content("text"), "*.json")
            .SelectMany(file => JsonElement.Parse(File.ReadAllText(file)).EnumerateObject().Select(term => term.Name));

        Assert.Empty(terms.CountBy(term => term).Where(term => term.Value > 1).Select(term => term.Key).ToList());
    }

    [Fact]
    public void EveryTermHasEveryLanguageWithTheSamePlaceholders() => Assert.All(Texts.Terms, term =>
    {
        string?[] texts = [.. Texts.Languages.Select(language => Texts.Find(term, language))];

        Assert.DoesNotContain(texts, string.IsNullOrWhiteSpace);
        // Sorting lets a language change the order, so "{0} of {1}" matches "{1}: {0}", but "{0}"
        // and "{0:N0}" differ.
        Assert.Single(texts.DistinctBy(text => string.Concat(Placeholder.Matches(text!).Select(place => place.Value).Order())));
    });

    /// <summary>A term that is put together at run time escapes this; the tours of the shots tool meet those.</summary>
    [Fact]
    public void EveryTermThatTheCodeNamesExists()
    {
        var named = Directory.EnumerateFiles(Path.Combine(Repository.Root, "src"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => TermInCode.Matches(File.ReadAllText(file)).Select(match => match.Groups["term"].Value))
            .ToList();

        // Guards the next line, which would pass on an empty list if the pattern stopped matching.
        Assert.Contains("Settings", named);
        Assert.Empty(named.Except(Texts.Terms).ToList());
    }

    [GeneratedRegex(@"\{\d+[^}]*\}")]
    static partial Regex Placeholder { get; }

    /// <summary>
    /// The quoted term must be followed by a comma or a bracket, so a literal joined to something
    /// with + is passed over.
    /// </summary>
    [GeneratedRegex("""
        (Texts\.(Get|Format)|SetTerm|Ui\.(Title|Text|Body|Caption|ButtonText|VideoButton|Tag|Plank|Ribbon|Bubble|Dialog|Window))
        \("(?<term>[^"]+)"[,)]
        """, RegexOptions.IgnorePatternWhitespace)]
    static partial Regex TermInCode { get; }
}
