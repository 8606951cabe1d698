using System.Globalization;

namespace Plumora.Sdk;

/// <summary>Lists ("1,5,10") and maps ("1:30,20:45") as text, the same in every language.</summary>
public static class OrrinSerializationExtensions
{
    public static string ToString(IEnumerable<int> list) => Join(list);

    public static string ToString(IEnumerable<float> list) => Join(list);

    /// <summary>A malformed text is reported and gives an empty list.</summary>
    public static List<int> ListIntFromString(string? str) => string.IsNullOrEmpty(str) ? [] : ReadList<int>(str);

    /// <summary>A malformed or empty text is reported and gives an empty list.</summary>
    public static List<float> ListFloatFromString(string? str) => ReadList<float>(str ?? "");

    /// <summary>Throws on a malformed entry or a repeated key.</summary>
    public static Dictionary<int, int> DictIntFromString(string str) => ReadMap<int>(str);

    /// <inheritdoc cref="DictIntFromString"/>
    public static Dictionary<int, float> DictFloatFromString(string str) => ReadMap<float>(str);

    public static string RemoveWhiteSpace(string source) => string.Concat(source.Where(each => !char.IsWhiteSpace(each)));

    static string Join<T>(IEnumerable<T> list)
        where T : IFormattable => string.Join(',', list.Select(number => number.ToString(null, CultureInfo.InvariantCulture)));

    static List<T> ReadList<T>(string text)
        where T : IParsable<T>
    {
        try
        {
            return [.. text.Split(',').Select(Parse<T>)];
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            Log.Error("Parse err");
            return [];
        }
    }

    static Dictionary<int, T> ReadMap<T>(string text)
        where T : IParsable<T> => text.Split(',')
        .Select(entry => entry.Split(':') is [var key, var value, ..]
            ? (Parse<int>(key), Parse<T>(value))
            : throw new FormatException($"The entry \"{entry}\" has no value."))
        .ToDictionary();

    static T Parse<T>(string text)
        where T : IParsable<T> => T.Parse(text, CultureInfo.InvariantCulture);
}
