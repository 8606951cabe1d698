/*
 * Decides whether a value's text suits the type of its key's default and the key's rule. Judge
 * gives null or the reason for refusal, and is asked about stored values when they are first
 * needed and about fetched ones on activation.
 */
using System.Globalization;
using System.Text.Json;
using Plumora.Sdk;

namespace Plumora.Clients;

public sealed partial class RemoteValues
{
    const string WrongType = "of the wrong type";

    /// <summary>Why the game would not take this value of the key, or none when it would. An empty text is no value.</summary>
    string? Judge(string key, string text)
    {
        var (value, rule) = (new ConfigValue(text), rules.GetValueOrDefault(key));
        if (text.Length == 0)
        {
            return null;
        }

        if (!Fits(value, defaults.GetValueOrDefault(key)) || (rule.IsDocument && !IsObject(text)))
        {
            return WrongType;
        }

        // Text that does not read as a number passes here, whatever the bounds.
        return rule.Bounds is { } bounds && value.AsDouble is { } number && !bounds.Hold(number)
            ? string.Create(CultureInfo.InvariantCulture, $"beyond {bounds.Least} to {bounds.Most}")
            : null;
    }

    /// <summary>
    /// The default's runtime type picks the test: beside an int default, 3000000000 is refused
    /// although a long holds it.
    /// </summary>
    static bool Fits(ConfigValue value, object? declared) => declared switch
    {
        int => value.AsLong is >= int.MinValue and <= int.MaxValue,
        double => value.AsDouble is >= float.MinValue and <= float.MaxValue,
        bool => value.AsBoolean is not null,
        _ => true,
    };

    static bool IsObject(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            return document.RootElement.ValueKind == JsonValueKind.Object;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
