using System.Text.Json.Nodes;

namespace Plumora.Sdk.Analytics;

/// <summary>The "attribution" section of settings.json.</summary>
public sealed record AttributionSettings
{
    public const string Section = "attribution";

    /// <summary>The account's developer key. It is a secret, so it has no built-in value and is never logged.</summary>
    public string? DevKey { get; init; }

    public string? AppId { get; init; }

    public bool Debug { get; init; }

    /// <summary>The campaign that brought this installation. Without one the install is organic.</summary>
    public JsonNode? ConversionData { get; init; }
}
