using System.Text.Json;
using System.Text.Json.Nodes;

namespace Plumora.Desktop.Storage;

/// <summary>The optional settings.json in the player's data folder.</summary>
public static class SettingsFile
{
    static readonly JsonDocumentOptions ByHand = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    /// <summary>The settings; none at all when the file is missing, or is faulty, which is logged.</summary>
    public static JsonObject Read(string folder, Action<LogEntry> log)
    {
        var path = Path.Combine(folder, "settings.json");
        try
        {
            return !File.Exists(path) ? []
                : JsonNode.Parse(File.ReadAllText(path), documentOptions: ByHand) as JsonObject
                    ?? Refuse("must hold one object, from line 1");
        }
        catch (JsonException fault) when (fault.LineNumber is not null)
        {
            // The parser's own message can quote the file, and the file holds secrets.
            return Refuse($"does not parse at line {fault.LineNumber + 1}, column {fault.BytePositionInLine + 1}");
        }
        catch (Exception fault) when (fault is JsonException or IOException or UnauthorizedAccessException)
        {
            return Refuse($"could not be read ({fault.Message})");
        }

        JsonObject Refuse(string reason)
        {
            log(new LogEntry(LogLevel.Error, $"{path} {reason}. The game starts with its default settings."));
            return [];
        }
    }
}
