using System.Diagnostics.CodeAnalysis;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Plumora.Engine;

/// <summary>The two ways in which records become JSON text.</summary>
public sealed class Json
{
    Json(JsonSerializerOptions options) => Options = options;

    /// <summary>Maps public fields and properties, and reads leniently: any case, comments, numbers in quotes.</summary>
    public static Json General { get; } = new(new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    });

    /// <summary>Maps public fields alone, by their exact names.</summary>
    public static Json Plain { get; } = new(new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver().WithAddedModifier(DropProperties),
    });

    public JsonSerializerOptions Options { get; }

    public string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public T Read<T>(string text) => JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException("The text is null.");

    public bool TryRead<T>(string? text, [NotNullWhen(true)] out T? value)
    {
        try
        {
            value = Read<T>(text ?? "")!;
            return true;
        }
        catch (JsonException)
        {
            value = default;
            return false;
        }
    }

    static void DropProperties(JsonTypeInfo type)
    {
        foreach (var member in type.Properties.Where(each => each.AttributeProvider is System.Reflection.PropertyInfo).ToList())
        {
            type.Properties.Remove(member);
        }
    }
}
