using System.Globalization;

namespace Plumora.Engine;

/// <summary>What the player reads, by term, from the tables under content/text.</summary>
public static class Texts
{
    const string English = "en";
    const string RememberedKey = "Language";

    static readonly Lazy<Dictionary<string, Dictionary<string, string>>> Table = new(ReadTables);
    static readonly RunLocal<string> Chosen = new(ChooseLanguage);

    public static IReadOnlyList<string> Languages { get; } = [English, "de", "ja", "ko"];

    public static IReadOnlyCollection<string> Terms => Table.Value.Keys;

    /// <summary>The remembered language or else the system's; English when that is not translated or no font covers it.</summary>
    public static string Language => Chosen.Value;

    /// <summary>A term in the player's language. A missing term is a fault, and stands for itself.</summary>
    public static string Get(string term)
    {
        if ((Find(term, Language) ?? Find(term, English)) is { } text)
        {
            return text;
        }

        Log.Fault(new KeyNotFoundException($"Missing text: {term}"));
        return term;
    }

    /// <summary>A term whose translation has places, such as {0}, for values.</summary>
    public static string Format(string term, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, Get(term), values);

    public static string? Find(string term, string language) => Table.Value.GetValueOrDefault(term)?.GetValueOrDefault(language);

    /// <summary>Changes the language from now on, and for later runs.</summary>
    public static void Remember(string language)
    {
        Prefs.SetString(RememberedKey, language);
        Chosen.Value = ChooseLanguage();
    }

    static string ChooseLanguage()
    {
        var (language, font) = (Prefs.GetString(RememberedKey, App.Device.Language), Run.Current.Host.Font);
        var letters = Terms.SelectMany(term => Find(term, language)?.EnumerateRunes() ?? []).Where(System.Text.Rune.IsLetter);
        return language != English && Languages.Contains(language) && letters.Take(50).All(font.Covers) ? language : English;
    }

    static Dictionary<string, Dictionary<string, string>> ReadTables()
    {
        Dictionary<string, Dictionary<string, string>> all = [];
        foreach (var name in Content.Names("text", ".json"))
        {
            var text = File.ReadAllText(Content.Locate("text", name, ".json"));
            foreach (var (term, translations) in Json.General.Read<Dictionary<string, Dictionary<string, string>>>(text))
            {
                all[term] = translations;
            }
        }

        return all;
    }
}
