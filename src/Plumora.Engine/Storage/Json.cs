using System.Diagnostics.CodeAnalysis;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Plumora.Engine;

/// <summary>
/// The two ways in which records become JSON text. Both know a record only from the code generated for it in its own
/// assembly (see <see cref="Learn"/>), so that nothing about a record is looked up while the game runs.
/// </summary>
public sealed class Json
{
    static readonly JsonRecords Learnt = new(EngineRecords.Default);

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
        TypeInfoResolver = Learnt,
    });

    /// <summary>Maps public fields alone, by their exact names.</summary>
    public static Json Plain { get; } = new(new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = Learnt.WithAddedModifier(JsonRecords.DropProperties),
    });

    public JsonSerializerOptions Options { get; }

    /// <summary>
    /// Adds the records of an assembly, as its generated context describes them, to both mappers. The context must include
    /// fields, since most records are made of them.
    /// </summary>
    public static void Learn(IJsonTypeInfoResolver records) => Learnt.Add(records);

    /// <summary>How this mapper reads and writes a record.</summary>
    /// <exception cref="NotSupportedException">No assembly has told the mappers of such a record.</exception>
    public JsonTypeInfo<T> Info<T>() => (JsonTypeInfo<T>)Options.GetTypeInfo(typeof(T));

    public string Write<T>(T value) => JsonSerializer.Serialize(value, Info<T>());

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public T Read<T>(string text) => JsonSerializer.Deserialize(text, Info<T>()) ?? throw new JsonException("The text is null.");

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
}
